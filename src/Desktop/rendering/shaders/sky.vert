uniform vec3 ViewForward, ViewRight, ViewUp;
out vec3 ray;

// One triangle that covers the picture, behind everything.
void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    ray = ViewForward + ViewRight * corner.x + ViewUp * corner.y;
    gl_Position = vec4(corner.x, -corner.y, 1.0, 1.0);
}
