// Writes premultiplied colour, so that one blend mode serves both covering and adding light.
uniform vec4 view[VIEW_SIZE];
uniform vec4 paint[PAINT_SIZE];
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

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
// The share of the texels around a point, in texels, that the key light reaches, each weighed by how near it lies.
float reached(vec2 at, float size)
{
    return texture(shadowMap, vec3(at / size, inShadowMap.z));
}

// The share of a sliding box of texels that the key light reaches.
float sunShare()
{
    float size = view[AmbientAbove].w;
    vec2 at = clamp(inShadowMap.xy * size, 1.5, size - 1.5);
#ifdef SMOOTH
    // A box of three texels whose edges slide: the same as four blended lookups half a texel apart.
    float share = (reached(at + vec2(-0.5, -0.5), size) + reached(at + vec2(0.5, -0.5), size)
        + reached(at + vec2(-0.5, 0.5), size) + reached(at + vec2(0.5, 0.5), size)) * 0.25;
#else
    float share = reached(at, size);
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
