in vec3 ray;
uniform vec3 top;
uniform vec3 glow;
uniform vec3 horizon;
out vec4 result;

// The sine of the angle above the horizon at which the sky has its deepest colour.
const float FullHeight = 0.34;

void main()
{
    float low = 1.0 - clamp(ray.y * inversesqrt(dot(ray, ray)) / FullHeight, 0.0, 1.0);
    float share = low * low;
    result = vec4(mix(mix(top, glow, share), mix(glow, horizon, share), share), 1.0);
}
