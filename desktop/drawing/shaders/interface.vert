layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 edge;

uniform vec4 screenSize;
#if defined(IN_WORLD)
uniform mat4 toClip;    // from the plane of a canvas in the world
#endif

out vec2 quadUv;
out vec4 quadColor;
out vec2 quadEdge;
#if defined(SHAPED)
out vec2 planePoint;
#endif

void main()
{
#if defined(IN_WORLD)
    gl_Position = toClip * vec4(position, 0.0, 1.0);
#else
    gl_Position = vec4(position / screenSize.xy * 2.0 - 1.0, 0.0, 1.0);
#endif
    quadUv = uv;
    // Multiplied by alpha here: done per pixel, Mesa's software fast path for plain quads gets it wrong.
    quadColor = vec4(color.rgb * color.a, color.a);
    quadEdge = edge;
#if defined(SHAPED)
    planePoint = position;
#endif
}
