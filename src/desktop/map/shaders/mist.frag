// Clouds and the fog of war. Colours are premultiplied.

uniform sampler2D noise;
uniform vec4 thinColor;
uniform vec4 thickColor;
uniform vec2 thresholds;
uniform float opacity;

in vec2 patternPoint;
out vec4 result;

void main()
{
    float thickness = smoothstep(thresholds.x, thresholds.y, texture(noise, patternPoint).r);
    result = mix(thinColor, thickColor, thickness) * opacity;
}
