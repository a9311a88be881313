// Copies the picture, and marks its edges in the depth buffer so that the costly smoothing runs only there.
uniform sampler2D picture;

out vec4 pixel;

const float faintestEdge = 0.04;

void main()
{
    ivec2 place = ivec2(gl_FragCoord.xy);
    pixel = texelFetch(picture, place, 0);

    // Derivatives give the two neighbours inside this pixel's two-by-two block; only the other two need reading.
    ivec2 outer = clamp(place + (place & 1) * 2 - 1, ivec2(0), textureSize(picture, 0) - 1);
    float middle = brightness(pixel.rgb);
    float beside = brightness(texelFetch(picture, ivec2(outer.x, place.y), 0).rgb) - middle;
    float over = brightness(texelFetch(picture, ivec2(place.x, outer.y), 0).rgb) - middle;
    float contrast = max(max(abs(beside), abs(over)), max(abs(dFdx(middle)), abs(dFdy(middle))));
    gl_FragDepth = contrast > faintestEdge ? 1.0 : 0.0;
}
