uniform vec4 color; // premultiplied
uniform float reach;

in float across;
out vec4 result;

void main()
{
    result = color * clamp(reach - abs(across), 0.0, 1.0);
}
