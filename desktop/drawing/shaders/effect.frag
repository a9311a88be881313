// Colours come multiplied by their alpha, so that one blend serves smoke (which covers) and fire (which adds).
uniform sampler2D picture;

in vec4 effectColor;
in vec2 effectUv;
out vec4 pixel;

void main()
{
    pixel = texture(picture, effectUv) * effectColor;
}
