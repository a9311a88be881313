uniform sampler2D picture;  // red: the thickness of the clouds, green: how much light they catch

in vec3 direction;
out vec4 pixel;

void main()
{
    vec3 view = normalize(direction);
    float height = max(view.y, 0.0);
    float low = 1.0 - height;
    low *= low;
    vec3 sky = mix(zenithColor.rgb, horizonColor.rgb, low * low);

    // Glow and clouds die away toward the horizon, where the sky has to match the fog.
    float aboveHaze = smoothstep(0.0, 0.12, height);
    float offSun = 1.0 - dot(view, toSun.xyz);
    float glow = 0.35 / (1.0 + offSun * 14.0) + 0.9 / (1.0 + offSun * 500.0) + smoothstep(0.0007, 0.0005, offSun);
    vec3 sunColor = sqrt(min(sunLight.rgb, 1.0));
    sky = mix(sky, sunColor * 0.6 + 0.4, min(glow, 1.0) * aboveHaze);

    vec2 clouds = texture(picture, view.xz * (0.32 / (height + 0.3)) + eye.w * vec2(0.0012, 0.0005)).rg;
    float thickness = clouds.r - (0.76 - 0.6 * cloudColor.w);
    vec3 shade = mix(cloudColor.rgb, zenithColor.rgb, 0.22) * 0.92;
    vec3 cloud = mix(cloudColor.rgb, shade, clamp(thickness * 4.0, 0.0, 1.0) * (1.0 - clouds.g));
    sky = mix(sky, cloud, smoothstep(0.0, 0.1, thickness) * aboveHaze * 0.94);

    // A little noise hides the steps of so slow a gradient.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(sky + dither / 255.0, 1.0);
}
