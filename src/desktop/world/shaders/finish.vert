layout(location = 0) in vec3 position;

// The x of the third entry is 1 to keep the picture's rows in order, and -1 to turn it over.
uniform vec4 paint[3];

out vec2 uv;

void main()
{
    uv = position.xy * vec2(0.5, 0.5 * paint[2].x) + 0.5;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
