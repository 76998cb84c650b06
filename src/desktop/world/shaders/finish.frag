// Copies a drawn picture to where it is shown. paint: the vignette, the outline, and a texel's size.
uniform vec4 paint[3];
uniform sampler2D picture;

in vec2 uv;

out vec4 result;

vec4 near(float x, float y)
{
    return textureLod(picture, uv + vec2(x, y) * paint[2].xy, 0.0);
}

#ifdef SMOOTH
float brightness(vec4 color)
{
    return dot(color, vec4(0.3, 0.5, 0.2, 0.5));
}

// Finds the way that an edge runs from the pixel's four corners, and blurs along it but not across.
vec4 smoothed()
{
    float a = brightness(near(-0.5, -0.5)), b = brightness(near(0.5, -0.5));
    float c = brightness(near(-0.5, 0.5)), d = brightness(near(0.5, 0.5));
    vec2 along = vec2((a + b) - (c + d), (b + d) - (a + c));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -2.0, 2.0) * 0.45;
    return 0.5 * (near(along.x, along.y) + near(-along.x, -along.y));
}
#endif

void main()
{
#ifdef SMOOTH
    vec4 color = smoothed();
#else
    vec4 color = near(0.0, 0.0);
#endif
#ifdef OUTLINED
    float radius = 0.025 / paint[2].y, cover = 0.0;
    for (int i = 0; i < 16; i++)
        cover = max(cover, near(radius * cos(0.3927 * i), radius * sin(0.3927 * i)).a);
    color += vec4(paint[1].rgb, 1.0) * paint[1].a * cover * (1.0 - color.a);
#endif
    vec2 off = uv * 2.0 - 1.0;
    float corner = smoothstep(0.35, 2.0, dot(off, off));
    result = vec4(mix(color.rgb, paint[0].rgb * color.a, paint[0].a * corner), color.a);
}
