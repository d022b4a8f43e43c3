// Stretches the ground over the view and applies the values of a Grade.

uniform sampler2D ground;
uniform vec2 texelSize;
uniform float exposure, contrast, saturation, vignette, sharpen, grain;
uniform vec3 shadows, highlights;

in vec2 point;
out vec4 result;

// The map is pale, so contrast turns about a light grey.
const float MiddleTone = 0.66;

void main()
{
    vec3 color = texture(ground, point).rgb;
    vec3 around = 0.5 * (texture(ground, point + texelSize * 0.75).rgb + texture(ground, point - texelSize * 0.75).rgb);
    color += (color - around) * sharpen;

    float light = dot(color, vec3(0.299, 0.587, 0.114));
    color = mix(vec3(light), color, saturation);
    color = ((color - MiddleTone) * contrast + MiddleTone) * exposure;
    color *= mix(shadows, highlights, smoothstep(0.35, 0.9, light));

    vec2 fromMiddle = point - 0.5;
    color *= 1.0 - vignette * smoothstep(0.04, 0.55, dot(fromMiddle, fromMiddle));

    vec2 speck = fract(gl_FragCoord.xy * vec2(0.1031, 0.1973));
    speck += dot(speck, speck.yx + 33.33);
    color += (fract(speck.x * speck.y) - 0.5) * grain;
    result = vec4(color, 1.0);
}
