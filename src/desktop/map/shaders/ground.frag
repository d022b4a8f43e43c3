// Sea or land, by the symbols of Shading that are defined.

uniform sampler2D earth;     // land height in green, sea depth in blue
uniform sampler2D hillShade;
uniform sampler2D noise;
uniform sampler2D flag;
uniform vec2 hillShadeSize;
uniform float elevation;     // 0 flat, 1 the usual relief
uniform float detail;        // how much of the made-up detail shows
uniform float flood;         // 0 at sea level, 1 at the highest water
uniform float flagOpacity;

in vec2 reliefPoint;
in vec2 patternPoint;
flat in vec4 tint;           // premultiplied
out vec4 result;

const vec3 Shallows = vec3(0.600, 0.757, 0.831);
const vec3 Deeps = vec3(0.345, 0.535, 0.680);
const vec3 Floodwater = vec3(0.470, 0.690, 0.830);
const vec3 Paper = vec3(0.937, 0.918, 0.855);
const vec3 ChartSea = vec3(0.125, 0.165, 0.220);
const vec3 ChartLand = vec3(0.860, 0.865, 0.870);
const float FlatShade = 128.0 / 255.0;
const float ShadeStrength = 0.78;
const float HighestFlood = 0.15;
const vec2 DetailTiles = vec2(36.0, 18.0);

// Above 0 the land faces the light, below 0 it lies in shadow.
float slopeLight()
{
#ifdef MAGNIFIED
    // A quadratic spline through nine texels, read as four linear samples.
    vec2 inside = fract(reliefPoint * hillShadeSize);
    vec2 offset = (inside * (inside - 1.0) + 0.5) / hillShadeSize;
    vec2 low = reliefPoint - offset;
    vec2 high = reliefPoint + offset;
    float light = 0.25 * (texture(hillShade, low).r + texture(hillShade, vec2(high.x, low.y)).r
        + texture(hillShade, high).r + texture(hillShade, vec2(low.x, high.y)).r) - FlatShade;

    // High and steep land is rugged, plains hardly at all.
    float height = texture(earth, reliefPoint).g;
    float ruggedness = min(0.05 + height * height * 0.9 + abs(light) * 2.2, 0.7);
    return light + (texture(noise, reliefPoint * DetailTiles).g - 0.5) * ruggedness * detail;
#else
    return texture(hillShade, reliefPoint).r - FlatShade;
#endif
}

vec3 painted(vec3 color)
{
#ifdef FLAG
    color = mix(color, texture(flag, patternPoint).rgb, flagOpacity);
#endif
    return tint.rgb + color * (1.0 - tint.a);
}

vec3 land()
{
    // Slopes in the light gain less than those in shadow lose, or the pale land would burn out.
    float light = slopeLight() * elevation * ShadeStrength;
    vec3 color = painted(Paper) * (1.0 + min(light, light * 0.55));
#ifdef FLOOD
    float waterline = flood * HighestFlood;
    color = mix(Floodwater, color, mix(0.3, 1.0, smoothstep(waterline * 0.8, waterline, texture(earth, reliefPoint).g)));
#endif
    return color;
}

vec3 sea()
{
    return mix(Shallows, Deeps, min(texture(earth, reliefPoint).b * 1.2 + flood * 0.3, 1.15));
}

void main()
{
#if defined(CHART) && defined(SEA)
    result = vec4(ChartSea, 1.0);
#elif defined(CHART)
    result = vec4(painted(ChartLand), 1.0);
#elif defined(SEA)
    result = vec4(sea(), 1.0);
#else
    result = vec4(land(), 1.0);
#endif
}
