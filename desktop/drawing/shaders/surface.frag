uniform sampler2DShadow shadowMap;

in vec3 fromEye;
in vec3 inSunMap;
in float clearness;
in vec4 surfaceColor;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 surfaceUv;
#endif

#ifdef CUTOUT
uniform vec4 cutoff;            // x: the least alpha that is drawn
#endif

#ifdef DETAILED
uniform vec4 emission;          // w: gloss
uniform vec4 finish;            // each 0 or 1: x unlit, y additive, z see-through
uniform vec4 pointLights[4];    // two of (position from the eye, 1 / range squared), (light, unused)
in vec3 smoothNormal;

vec3 pointLight(vec4 place, vec3 light, vec3 normal)
{
    vec3 toLight = place.xyz - fromEye;
    float distanceSquared = dot(toLight, toLight) + 0.01;
    float reach = max(1.0 - distanceSquared * place.w, 0.0);
    float facing = max(dot(normal, toLight) * inversesqrt(distanceSquared) * 0.75 + 0.25, 0.0);
    return light * (reach * reach * reach * facing);
}
#endif

float sunShare(vec3 faceNormal)
{
    // Looking the shadow up a little off the surface keeps a face from shading itself.
    vec3 place = inSunMap + mat3(toShadowMap) * (faceNormal * (toSun.w * 1.8));
    // One filtered look-up already blends the four nearest texels. More taps soften nothing that shows at this
    // density, and each costs a software driver dearly.
    float share = texture(shadowMap, place);
    vec3 offCentre = abs(place - 0.5);
    float beyondMap = clamp(max(max(offCentre.x, offCentre.y), offCentre.z) * 20.0 - 9.0, 0.0, 1.0);
    return max(share, beyondMap);
}

void main()
{
    vec4 color = surfaceColor;
#ifdef TEXTURED
    color *= texture(picture, surfaceUv);
#endif
#ifdef CUTOUT
    if (color.a < cutoff.x)
    {
        discard;
    }

    color.a = 1.0;
#endif
    vec3 faceNormal = normalize(cross(dFdy(fromEye), dFdx(fromEye)));
    vec3 normal = faceNormal;
#ifdef DETAILED
    normal = normalize(smoothNormal + faceNormal * 1e-4);
#endif

    float sunFacing = max(dot(normal, toSun.xyz), 0.0);
    float sun = sunShare(faceNormal);

    // The sky is brighter on the sun's side, which keeps the faces of a shaded form apart.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5);
    vec3 light = ambient * (0.92 + 0.16 * dot(normal, toSun.xyz)) + sunLight.rgb * (sunFacing * sun);
#ifdef DETAILED
    light += pointLight(pointLights[0], pointLights[1].rgb, normal);
    light += pointLight(pointLights[2], pointLights[3].rgb, normal);
#endif
    light *= toLinear(color.rgb);

#ifdef DETAILED
    vec3 toEye = -normalize(fromEye);
    float highlight = max(dot(normal, normalize(toEye + toSun.xyz)), 0.0);
    highlight /= 48.0 - 47.0 * highlight;
    float grazing = toLinear(vec3(1.0 - abs(dot(normal, toEye)))).x;
    vec3 sheen = sunLight.rgb * (highlight * highlight * sun) + toLinear(horizonColor.rgb) * (0.5 * grazing * grazing);
    vec3 shown = mix(toDisplay(light + sheen * emission.w + emission.rgb), color.rgb, finish.x);
    shown = mix(horizonColor.rgb * (1.0 - finish.y), shown, clearness);
    float alpha = clamp(color.a, 0.0, 1.0);
    pixel = vec4(shown * mix(1.0, alpha, finish.z), alpha * (1.0 - finish.y));
#else
    pixel = vec4(mix(horizonColor.rgb, toDisplay(light), clearness), 1.0);
#endif
}
