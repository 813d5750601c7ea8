// Lights and fogs each vertex twice, in the sun and in shadow; a pixel only chooses between the two.
// Positions are relative to the camera, which keeps them precise far down the track.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 model;
uniform vec4 tint;
uniform vec4 surface; // each 0 or 1: lit, fogged, double-sided, opaque
uniform float covers; // 0 for light that is added to the picture
uniform vec2 textureOffset;

uniform mat4 viewProjection;
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 ambientSky;
uniform vec3 ambientGround;
uniform vec3 shade;
uniform vec3 fogColor;
uniform vec3 fogShape; // start, density, limit
uniform mat4 toShadowMap;
uniform float normalOffset;

out vec4 inSun;
#if SHADOW_TAPS > 0
out vec3 inShadow;
out vec3 shadowPoint;
#endif
#if TEXTURED
out vec2 texturePoint;
out vec3 haze;
#endif

// Gamma 2.2 to within a shade, at a fraction of the cost of a power.
vec3 encoded(vec3 light)
{
    vec3 root = sqrt(light);
    return mix(root, sqrt(root), 0.155);
}

vec3 shown(vec3 paint, vec3 light, float unlit)
{
    return min(paint * mix(encoded(light), vec3(1.0), unlit), 1.0);
}

void main()
{
    vec3 point = (model * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(point, 1.0);

    mat3 axes = mat3(model);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 facing = axes * (normalAndGlow.xyz / max(squaredScale, 1e-12));
    facing *= inversesqrt(max(dot(facing, facing), 1e-12));
    facing *= 1.0 - 2.0 * surface.z * step(0.0, dot(facing, point));

    vec4 paint = color * tint;
    float alpha = max(paint.a, surface.w);
    float unlit = max(normalAndGlow.w, 1.0 - surface.x);
    float sun = max(dot(facing, toSun), 0.0);
    vec3 ambient = mix(ambientGround, ambientSky, facing.y * 0.5 + 0.5);
    float fog = surface.y * fogShape.z * (1.0 - exp(-fogShape.y * max(length(point) - fogShape.x, 0.0)));
    float clarity = (1.0 - fog) * alpha;
    vec3 fogLight = fogColor * (fog * alpha * covers);
#if TEXTURED
    texturePoint = uv + textureOffset;
    haze = fogLight;
    fogLight = vec3(0.0);
#endif

    inSun = vec4(shown(paint.rgb, ambient + sunLight * sun, unlit) * clarity + fogLight, alpha * covers);
#if SHADOW_TAPS > 0
    // A face turned from the sun looks the same in shadow, so the edge of the map never shows on it.
    vec3 dimmed = ambient * mix(vec3(1.0), shade, min(sun * 3.0, 1.0));
    inShadow = shown(paint.rgb, dimmed, unlit) * clarity + fogLight;
    shadowPoint = (toShadowMap * vec4(point + facing * normalOffset, 1.0)).xyz;
#endif
}
