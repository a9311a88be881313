// A corner of the one triangle that covers the whole screen, which needs no vertex data.
vec2 screenCorner()
{
    return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
}
