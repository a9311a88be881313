uniform sampler2D picture;

in vec2 quadUv;
in vec4 quadColor;
in vec2 quadEdge;   // x: the value of the field at the shape's edge, y: how far the edge is blurred
out vec4 pixel;

#if defined(SHAPED)
// A clip rectangle and a mask, both in the plane of the quads.
uniform sampler2D shape;
uniform vec4 clipArea;      // xy: the lower corner, zw: the upper
uniform vec4 toShapeX;      // the rows of the map from the plane to the mask's rectangle, 0 to 1 each way
uniform vec4 toShapeY;
uniform vec4 shapeRegion;   // xy, zw: the texture coordinates of the rectangle's lower and upper corners
uniform vec4 shapeField;    // x: 1 where the shape's alpha is a distance field, whose edge is at one half

in vec2 planePoint;

float shapeCover()
{
    vec3 point = vec3(planePoint, 1.0);
    vec2 inShape = vec2(dot(toShapeX.xyz, point), dot(toShapeY.xyz, point));
    float cover = texture(shape, mix(shapeRegion.xy, shapeRegion.zw, clamp(inShape, 0.0, 1.0))).a;
    float blur = max(0.6 * length(vec2(dFdx(cover), dFdy(cover))), 1e-4);
    cover = mix(cover, smoothstep(0.5 - blur, 0.5 + blur, cover), shapeField.x);
    bool isOutside = any(lessThan(inShape, vec2(0.0))) || any(greaterThan(inShape, vec2(1.0)))
        || any(lessThan(planePoint, clipArea.xy)) || any(greaterThanEqual(planePoint, clipArea.zw));
    return isOutside ? 0.0 : cover;
}
#endif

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
#if defined(SHAPED)
    color *= shapeCover();
#endif
    pixel = color;
}
