// Copies depth from a map of the same size: drawn under a scissor, it restores one patch.
uniform sampler2D picture;

void main()
{
    gl_FragDepth = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).r;
}
