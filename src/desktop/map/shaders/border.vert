layout(location = 0) in vec2 position;
layout(location = 1) in vec2 mitre;
layout(location = 2) in float side;

uniform vec2 center;
uniform vec2 toClip;
uniform vec2 pixelSize;
uniform float reach; // pixels from the middle of the line to where it has faded out

out float across;

void main()
{
    across = side * reach;
    gl_Position = vec4((position - center) * toClip + mitre * across * pixelSize, 0.0, 1.0);
}
