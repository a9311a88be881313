uniform mat4 sunViewProjection;

void main()
{
    gl_Position = sunViewProjection * vec4(vec4(position, 1.0) * placement(), 1.0);

    // Casters nearer the sun than the map reaches are pressed flat against it, so that they still cast.
    gl_Position.z = max(gl_Position.z, -1.0);
}
