uniform sampler2D sprite;

in vec2 point;
in vec4 tint;
out vec4 result;

void main()
{
    result = texture(sprite, point) * tint;
}
