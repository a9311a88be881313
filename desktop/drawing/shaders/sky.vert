uniform mat4 toViewDirection;

out vec3 direction;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    direction = (toViewDirection * vec4(corner, 1.0, 0.0)).xyz;
}
