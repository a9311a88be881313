// Smooths stair steps in a finished picture: finds the edge through each pixel, follows it both ways to where it
// steps, and blends across it by how near that step is. It has no branches, since a software driver runs them all.
uniform sampler2D picture;
uniform vec4 pixelSize;

in vec2 uv;
out vec4 pixel;

const float beyondSearch = 13.0;

float brightnessAt(vec2 place)
{
    return brightness(texture(picture, place).rgb);
}

// A whole pixel needs no filtering, which costs a software driver four reads.
float brightnessOf(ivec2 pixel)
{
    return brightness(texelFetch(picture, clamp(pixel, ivec2(0), textureSize(picture, 0) - 1), 0).rgb);
}

// x: the pixels to where the edge ends, y: how the brightness changes there.
vec2 findEnd(vec2 start, vec2 along, float level, float threshold)
{
    const vec4 reach = vec4(1.0, 2.5, 4.5, 8.0);
    vec4 change = vec4(
        brightnessAt(start + along * reach.x), brightnessAt(start + along * reach.y),
        brightnessAt(start + along * reach.z), brightnessAt(start + along * reach.w)) - level;
    vec2 end = vec2(beyondSearch, 0.0);
    end = abs(change.w) > threshold ? vec2(reach.w - 1.0, change.w) : end;
    end = abs(change.z) > threshold ? vec2(reach.z, change.z) : end;
    end = abs(change.y) > threshold ? vec2(reach.y, change.y) : end;
    return abs(change.x) > threshold ? vec2(reach.x, change.x) : end;
}

void main()
{
    vec2 size = pixelSize.xy;
    ivec2 place = ivec2(gl_FragCoord.xy);
    float middle = brightnessOf(place);
    float left = brightnessOf(place - ivec2(1, 0));
    float right = brightnessOf(place + ivec2(1, 0));
    float below = brightnessOf(place - ivec2(0, 1));
    float above = brightnessOf(place + ivec2(0, 1));

    // Each of these averages the four pixels around one of this pixel's corners.
    float rising = brightnessAt(uv + size * 0.5) - brightnessAt(uv - size * 0.5);
    float falling = brightnessAt(uv + size * vec2(-0.5, 0.5)) - brightnessAt(uv + size * vec2(0.5, -0.5));
    bool isLevel = abs(rising + falling) + abs(above + below - 2.0 * middle) * 0.5
        >= abs(rising - falling) + abs(left + right - 2.0 * middle) * 0.5;

    vec2 sides = (isLevel ? vec2(below, above) : vec2(left, right)) - middle;
    bool isFirst = abs(sides.x) > abs(sides.y);
    float contrast = isFirst ? sides.x : sides.y;
    vec2 across = (isLevel ? vec2(0.0, size.y) : vec2(size.x, 0.0)) * (isFirst ? -1.0 : 1.0);
    vec2 along = isLevel ? vec2(size.x, 0.0) : vec2(0.0, size.y);

    float level = middle + contrast * 0.5;
    vec2 back = findEnd(uv + across * 0.5, -along, level, abs(contrast) * 0.25);
    vec2 ahead = findEnd(uv + across * 0.5, along, level, abs(contrast) * 0.25);
    vec2 nearer = back.x < ahead.x ? back : ahead;
    float share = nearer.y * contrast > 0.0 ? 0.5 - (nearer.x - 0.5) / (back.x + ahead.x - 1.0) : 0.0;

    // A lone pixel or a diagonal has no run to follow, and is blended by how much it stands out.
    float range = max(max(max(left, right), max(below, above)), middle)
        - min(min(min(left, right), min(below, above)), middle);
    float standsOut = abs((left + right + below + above) * 0.25 - middle) / (range + 0.01);
    share = max(share, min(standsOut * standsOut, 0.3));
    pixel = texture(picture, uv + across * share);
}
