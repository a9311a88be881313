// Gives the held picture's share of each pixel; the blending adds the new picture's share to it.
uniform sampler2D picture;
uniform vec4 share;

out vec4 pixel;

void main()
{
    pixel = vec4(texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb * share.rgb, 1.0);
}
