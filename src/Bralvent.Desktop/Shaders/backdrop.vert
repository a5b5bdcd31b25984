uniform vec2 reach; // the window's half size, in half stage heights

out vec2 vPlace;

// One triangle that covers the window, at the far plane.
void main()
{
    vec2 corner = vec2((gl_VertexID & 1) * 4 - 1, (gl_VertexID & 2) * 2 - 1);
    vPlace = corner * reach;
    gl_Position = vec4(corner, 1.0, 1.0);
}
