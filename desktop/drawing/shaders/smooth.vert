out vec2 uv;

void main()
{
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
    uv = screenCorner() * 0.5 + 0.5;
}
