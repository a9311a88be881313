uniform mat4 toViewDirection;

out vec3 direction;

void main()
{
    vec2 corner = screenCorner();
    gl_Position = vec4(corner, 1.0, 1.0);
    direction = (toViewDirection * vec4(corner, 1.0, 0.0)).xyz;
}
