layout(location = 0) in vec2 position;
layout(location = 1) in float country;

uniform vec2 center;
uniform vec2 toClip;
uniform sampler2D palette;
uniform vec4 highlight;
uniform vec4 patternBounds; // where a flag or a tile of mist lies on the map: corner and size

out vec2 reliefPoint;
out vec2 patternPoint;
flat out vec4 tint;

void main()
{
    gl_Position = vec4((position - center) * toClip, 0.0, 1.0);
    reliefPoint = vec2(position.x + 0.5, 0.5 - position.y);
    patternPoint = (position - patternBounds.xy) / patternBounds.zw;
#if defined(FLAG)
    tint = highlight;
#elif defined(LAND)
    tint = texelFetch(palette, ivec2(int(country), 0), 0);
#else
    tint = vec4(0.0);
#endif
}
