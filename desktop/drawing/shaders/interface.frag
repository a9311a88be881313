uniform sampler2D picture;

in vec2 quadUv;
in vec4 quadColor;
in vec2 quadEdge;   // x: the value of the field at the shape's edge, y: how far the edge is blurred
out vec4 pixel;

void main()
{
    vec4 color = quadColor;
#if defined(DISTANCE_FIELD)
    float field = texture(picture, quadUv).a;
    float blur = max(0.6 * length(vec2(dFdx(field), dFdy(field))), 1e-4) + quadEdge.y;
    color *= smoothstep(quadEdge.x - blur, quadEdge.x + blur, field);
#elif defined(TEXTURED)
    vec4 texel = texture(picture, quadUv);
    color *= vec4(texel.rgb * texel.a, texel.a);
#endif
    pixel = color;
}
