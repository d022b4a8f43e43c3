// Sea or land, by the symbols of Shading that are defined.

uniform sampler2D relief; // hill shade, land height, sea depth
uniform vec2 reliefSize;
uniform float elevation;  // 0 flat, 1 the usual relief
uniform float flood;      // 0 at sea level, 1 at the highest water
uniform sampler2D pattern;
uniform float flagOpacity;
uniform vec4 cover;       // shown in place of the flag, as far as it is opaque

in vec2 reliefPoint;
in vec2 patternPoint;
flat in vec4 tint;        // premultiplied
out vec4 result;

const vec3 Shallows = vec3(0.600, 0.757, 0.831);
const vec3 Deeps = vec3(0.325, 0.522, 0.675);
const vec3 Floodwater = vec3(0.470, 0.690, 0.830);
const vec3 Lowland = vec3(0.945, 0.925, 0.860);
const vec3 Highland = vec3(0.925, 0.895, 0.850);
const vec3 ChartSea = vec3(0.125, 0.165, 0.220);
const vec3 ChartLand = vec3(0.800, 0.810, 0.820);
const float FlatShade = 128.0 / 255.0;
const float ShadeStrength = 0.85;
const float HighestFlood = 0.15;

vec3 readRelief()
{
#if defined(CHART)
    return vec3(FlatShade, 0.0, 0.0);
#elif defined(MAGNIFIED)
    // A quadratic spline through nine texels, read as four linear samples.
    vec2 texel = reliefPoint * reliefSize;
    vec2 inside = fract(texel);
    vec2 offset = (inside * (inside - 1.0) + 0.5) / reliefSize;
    vec2 low = reliefPoint - offset;
    vec2 high = reliefPoint + offset;
    return 0.25 * (texture(relief, low).rgb + texture(relief, vec2(high.x, low.y)).rgb
        + texture(relief, high).rgb + texture(relief, vec2(low.x, high.y)).rgb);
#else
    return texture(relief, reliefPoint).rgb;
#endif
}

vec3 sea(vec3 earth)
{
#ifdef CHART
    return ChartSea;
#else
    return mix(Shallows, Deeps, min(earth.b * 1.2 + flood * 0.3, 1.15));
#endif
}

vec3 land(vec3 earth)
{
#ifdef CHART
    vec3 color = ChartLand;
#else
    vec3 color = mix(Lowland, Highland, earth.g * elevation);
#endif
#ifdef FLAG
    color = mix(color, mix(texture(pattern, patternPoint).rgb, cover.rgb, cover.a), flagOpacity);
#endif
    color = tint.rgb + color * (1.0 - tint.a);

    // Slopes in the light gain less than those in shadow lose, or the pale land would burn out.
    float shade = (earth.r - FlatShade) * elevation * ShadeStrength;
    color *= 1.0 + min(shade, shade * 0.6);
#ifdef FLOOD
    float waterline = flood * HighestFlood;
    color = mix(color, Floodwater, 0.6 * (1.0 - smoothstep(waterline * 0.8, waterline, earth.g)));
#endif
    return color;
}

void main()
{
#ifdef SEA
    result = vec4(sea(readRelief()), 1.0);
#else
    result = vec4(land(readRelief()), 1.0);
#endif
}
