in vec3 place;
in vec4 paint;
uniform sampler2D picture;
out vec4 result;

void main()
{
    result = paint * texture(picture, place.xy);
}
