layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

// Takes the corners, which are in the world or in pixels, to the screen.
uniform vec4 object[4];

out vec2 texturePlace;
out vec4 tint;

void main()
{
    gl_Position = mat4(object[0], object[1], object[2], object[3]) * vec4(position, 1.0);
    texturePlace = uv;
    tint = color;
}
