layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec3 normal;

uniform vec4 tint;

out vec3 fromEye;
out vec3 inSunMap;
out float clearness;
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

    // Both change evenly enough across a face to be worked out at its corners only: the shadow map is a flat
    // projection, and the air clears too slowly for the difference to show.
    inSunMap = (toShadowMap * vec4(fromEye, 1.0)).xyz;
    clearness = 1.0 - clamp(skyLight.w + length(fromEye) * groundLight.w, 0.0, 1.0);
    clearness *= clearness;
    surfaceColor = color * tint;
#ifdef TEXTURED
    surfaceUv = uv;
#endif
#ifdef DETAILED
    smoothNormal = vec4(normal, 0.0) * toWorld;
#endif
}
