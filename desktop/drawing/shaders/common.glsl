// Put in front of every shader. The block mirrors FrameConstants.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 toShadowMap;   // from a position relative to the eye
    vec4 eye;           // w: seconds
    vec4 toSun;         // w: the size of a shadow texel in metres
    vec4 sunLight;
    vec4 skyLight;      // w: fog at the eye, below zero
    vec4 groundLight;   // w: fog per metre
    vec4 horizonColor;
    vec4 zenithColor;
    vec4 cloudColor;    // w: cover
};

// Light adds up in linear terms. A gamma of 2 is near enough to sRGB, and far cheaper without a graphics card.
vec3 toLinear(vec3 color)
{
    return color * color;
}

// Leaves ordinary light as it is and rolls highlights off gently instead of clipping them.
vec3 toDisplay(vec3 light)
{
    const float knee = 0.6;
    const float shoulder = 0.5;
    vec3 excess = max(light - knee, 0.0);
    return sqrt(clamp(light, 0.0, knee) + shoulder * excess / (excess + shoulder));
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}
