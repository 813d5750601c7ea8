in vec4 inSun;
out vec4 result;

#if TEXTURED
in vec2 texturePoint;
in vec3 haze;
uniform sampler2D picture;
#endif

#if SHADOW_TAPS > 0
in vec3 inShadow;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

float sunAt(vec2 texels)
{
    return texture(shadowMap, shadowPoint + vec3(texels * shadowTexel, 0.0));
}

float sunShare()
{
#if SHADOW_TAPS == 1
    float sun = texture(shadowMap, shadowPoint);
#else
    float sun = (sunAt(vec2(-0.3, -0.8)) + sunAt(vec2(0.8, -0.3)) + sunAt(vec2(0.3, 0.8)) + sunAt(vec2(-0.8, 0.3))) / 4.0;
#endif
    // Shadows fade out toward the rim of the map.
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    return min(sun + max(max(fromCentre.x, fromCentre.y) * 16.0 - 7.0, 0.0), 1.0);
}
#endif

void main()
{
    result = inSun;
#if SHADOW_TAPS > 0
    result.rgb = mix(inShadow, inSun.rgb, sunShare());
#endif
#if TEXTURED
    vec4 texel = texture(picture, texturePoint);
    result = result * texel + vec4(haze * texel.a, 0.0);
#endif
}
