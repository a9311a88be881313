layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec3 normal;

uniform vec4 tint;

out vec3 fromEye;
out vec4 surfaceColor;
#ifdef TEXTURED
out vec2 surfaceUv;
#endif
#ifdef DETAILED
out vec3 smoothNormal;
#endif

void main()
{
    mat3x4 toWorld = placement();
    vec3 world = vec4(position, 1.0) * toWorld;
    gl_Position = viewProjection * vec4(world, 1.0);
    fromEye = world - eye.xyz;
    surfaceColor = color * tint;
#ifdef TEXTURED
    surfaceUv = uv;
#endif
#ifdef DETAILED
    smoothNormal = vec4(normal, 0.0) * toWorld;
#endif
}
