layout(location = 0) in vec3 position;
layout(location = 1) in vec3 detail;
layout(location = 2) in vec4 color;
uniform mat4 toClip;
out vec3 place;
out vec4 paint;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    place = detail;
    paint = color;
}
