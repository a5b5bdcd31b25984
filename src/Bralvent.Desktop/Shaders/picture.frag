in vec2 vUv;

uniform sampler2D relief;
uniform vec4 color;

out vec4 pixel;

void main()
{
    pixel = texture(relief, vec2(vUv.x, 1.0 - vUv.y)) * vec4(color.rgb * color.a, color.a);
}
