// Finds which way an edge runs through the pixel and blurs along it, never across it.
in vec2 point;
uniform sampler2D picture;
uniform vec2 pixel;
out vec4 result;

const float LeastContrast = 0.05;
const float LongestReach = 2.0;

float brightness(float x, float y)
{
    return dot(texture(picture, point + vec2(x, y) * pixel).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    if (abs(rising) + abs(falling) < LeastContrast)
        discard;

    vec2 along = normalize(vec2(falling - rising, falling + rising));
    along *= pixel * min(0.5 / (min(abs(along.x), abs(along.y)) + 0.05), LongestReach);
    vec3 sum = texture(picture, point - along).rgb + texture(picture, point + along).rgb
        + texture(picture, point - along * 0.3).rgb + texture(picture, point + along * 0.3).rgb;
    result = vec4(sum / 4.0, 1.0);
}
