// Writes premultiplied colour, so that one blend mode serves both covering and adding light.
uniform vec4 view[VIEW_SIZE];
uniform vec4 paint[PAINT_SIZE];
uniform sampler2D picture;
uniform sampler2D shadowMap;

in vec4 base;
in vec2 fog;
#ifdef LIT
in vec3 sunlit;
in vec3 inShadowMap;
#else
in float cover;
#endif
#if defined(TEXTURED) || !defined(LIT)
in vec2 surfaceUv;
#endif

out vec4 result;

#ifdef LIT
float lit(ivec2 texel, int x, int y)
{
    return step(inShadowMap.z, texelFetch(shadowMap, texel + ivec2(x, y), 0).r);
}

// The share of a sliding box of texels that the key light reaches.
float sunShare()
{
    float size = view[AmbientAbove].w;
    vec2 at = clamp(inShadowMap.xy * size, 1.5, size - 1.5);
#ifdef SMOOTH
    ivec2 t = ivec2(at);
    vec2 f = fract(at);
    vec3 across = vec3(1.0 - f.x, 1.0, f.x);
    vec3 rows = vec3(
        dot(across, vec3(lit(t, -1, -1), lit(t, 0, -1), lit(t, 1, -1))),
        dot(across, vec3(lit(t, -1, 0), lit(t, 0, 0), lit(t, 1, 0))),
        dot(across, vec3(lit(t, -1, 1), lit(t, 0, 1), lit(t, 1, 1))));
    float share = dot(rows, vec3(1.0 - f.y, 1.0, f.y)) * 0.25;
#else
    ivec2 t = ivec2(at - 0.5);
    vec2 f = fract(at - 0.5);
    float share = mix(mix(lit(t, 0, 0), lit(t, 1, 0), f.x), mix(lit(t, 0, 1), lit(t, 1, 1), f.x), f.y);
#endif
    vec3 off = abs(inShadowMap * 2.0 - 1.0);
    return max(share, clamp(max(off.x, max(off.y, off.z)) * 50.0 - 49.0, 0.0, 1.0));
}
#endif

void main()
{
#ifdef LIT
    vec4 color = vec4(base.rgb + sunlit * sunShare(), base.a);
    float cover = paint[Switches].z;
#else
    vec4 color = base * mix(paint[FadeStart], paint[FadeEnd], clamp(surfaceUv.y, 0.0, 1.0));
    color.a *= 1.0 + 0.9 * clamp((surfaceUv.y - paint[Tiling].z) * 120.0, 0.0, 1.0);
#endif
#ifdef TEXTURED
    color *= texture(picture, surfaceUv * paint[Tiling].xy);
#endif
    vec2 density = clamp(fog, 0.0, 1.0) * vec2(view[DistanceFog].a, view[HeightFog].a);
    color.rgb = mix(color.rgb, view[HeightFog].rgb * cover, density.y);
    color.rgb = mix(color.rgb, view[DistanceFog].rgb * cover, density.x);
    color.a = max(min(color.a, 1.0), 1.0 - paint[Switches].w);
    result = vec4(color.rgb * color.a, color.a * cover);
}
