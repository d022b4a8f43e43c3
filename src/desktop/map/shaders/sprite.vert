layout(location = 0) in vec2 position; // pixels, y down
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;

uniform vec2 viewSize;

out vec2 point;
out vec4 tint;

void main()
{
    point = texturePoint;
    tint = color;
    gl_Position = vec4((position / viewSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
