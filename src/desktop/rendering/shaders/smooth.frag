// Finds which way an edge runs through the pixel and blends along it, never across it.
// It reads whole pixels only: under software OpenGL, filtered reads made it four times as dear.
uniform sampler2D picture;
out vec4 result;

// Differences well below this count as no edge at all.
const float Faint = 0.02;

vec3 at(ivec2 offset)
{
    ivec2 place = clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(picture, 0) - 1);
    return texelFetch(picture, place, 0).rgb;
}

float contrast(vec3 centre, vec3 before, vec3 after)
{
    return dot(abs(before - centre) + abs(after - centre), vec3(1.0)) + Faint;
}

void main()
{
    vec3 centre = at(ivec2(0, 0));
    vec3 left = at(ivec2(-1, 0)), right = at(ivec2(1, 0));
    vec3 below = at(ivec2(0, -1)), above = at(ivec2(0, 1));
    float sideways = contrast(centre, left, right);
    float upward = contrast(centre, below, above);
    float level = upward / (sideways + upward); // 1 on a level edge, 0 on an upright one

    // The steps of an edge close to an axis are long, so it takes in a further pixel each way.
    ivec2 reach = level > 0.5 ? ivec2(2, 0) : ivec2(0, 2);
    float far = max(abs(level - 0.5) * 1.6 - 0.3, 0.0);
    float near = 0.35 + far;
    vec3 sum = centre + mix(below + above, left + right, level) * near + (at(reach) + at(-reach)) * far;
    result = vec4(sum / (1.0 + 2.0 * (near + far)), 1.0);
}
