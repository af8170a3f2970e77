// One triangle over the whole picture, behind everything.

#ifdef VERTEX
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 1.0, 1.0);
}
#else
uniform vec4 horizon;

void main()
{
    pixel = vec4(deepened(horizon.rgb), 1.0);
}
#endif
