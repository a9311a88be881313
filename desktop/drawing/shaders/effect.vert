layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;

out vec4 effectColor;
out vec2 effectUv;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    effectColor = color;
    effectUv = uv;
}
