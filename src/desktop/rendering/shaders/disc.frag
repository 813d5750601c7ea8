in vec3 place; // x and y from -1 to 1 across the disc; z is 1 over the width of its soft rim
in vec4 paint;
out vec4 result;

void main()
{
    result = paint * smoothstep(0.0, 1.0, (1.0 - length(place.xy)) * place.z);
}
