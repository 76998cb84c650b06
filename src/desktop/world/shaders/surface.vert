// Software renderers pay dearly for each pixel, so everything but the shadow test is worked out here.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec2 glowAndBone;

// Three columns for each bone of a rig, or for each copy of a plain mesh.
uniform vec4 poses[3 * MAX_POSES];
uniform vec4 view[VIEW_SIZE];
uniform vec4 paint[PAINT_SIZE];
uniform vec4 lights[2 * MAX_LIGHTS];

out vec4 base;
out vec2 fog;
#ifdef LIT
out vec3 sunlit;
out vec3 inShadowMap;
#else
out float cover;
#endif
#if defined(TEXTURED) || !defined(LIT)
out vec2 surfaceUv;
#endif

vec4 transform(int first, vec4 point)
{
    return mat4(view[first], view[first + 1], view[first + 2], view[first + 3]) * point;
}

#ifdef LIT
vec3 pointLights(vec3 point, vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(paint[Tiling].w); i++)
    {
        vec3 way = lights[2 * i].xyz - point;
        float reach = length(way) + 0.001;
        float left = max(0.0, 1.0 - reach / lights[2 * i].w);
        sum += lights[2 * i + 1].rgb * left * left * clamp(dot(facing, way) / reach * 0.6 + 0.6, 0.0, 1.0);
    }
    return sum;
}

void light(vec3 point, vec3 facing)
{
    vec3 albedo = color.rgb * paint[Paint].rgb;
    float key = smoothstep(-0.1, 0.95, -dot(facing, view[KeyDirection].xyz));
    vec3 ambient = mix(view[AmbientBelow].rgb, view[AmbientAbove].rgb, facing.y * 0.5 + 0.5);
    vec3 toEye = normalize(view[Eye].xyz - point * view[Eye].w);
    float edge = 1.0 - abs(dot(facing, toEye));
    float gloss = pow(max(0.0, dot(facing, normalize(toEye - view[KeyDirection].xyz))), 12.0);

    vec3 shaded = mix(color.rgb * paint[Shade].rgb, albedo, key) * ambient + albedo * pointLights(point, facing);
    shaded += paint[Rim].rgb * paint[Rim].a * edge * edge * (0.65 + 0.35 * facing.y) * (0.45 + albedo);
    shaded = mix(shaded, albedo * 1.15, glowAndBone.x) + paint[Emission].rgb;
    base.rgb = mix(shaded, paint[Flash].rgb, paint[Flash].a);
    sunlit = view[KeyRadiance].rgb * key * (albedo + 0.5 * gloss * paint[Rim].a);
    sunlit *= (1.0 - glowAndBone.x) * (1.0 - paint[Flash].a);

    // Stepping out along the normal keeps a surface from shadowing itself. Depth 0 is never in shadow.
    inShadowMap = transform(WorldToShadow, vec4(point + facing * view[KeyDirection].w, 1.0)).xyz * 0.5 + 0.5;
    inShadowMap.z *= paint[Switches].x;
}
#endif

void main()
{
    int first = 3 * (int(glowAndBone.y) + gl_InstanceID);
    mat3x4 pose = mat3x4(poses[first], poses[first + 1], poses[first + 2]);
    vec4 point = vec4(vec4(position, 1.0) * pose, 1.0);
    gl_Position = transform(WorldToClip, point);
    fog = vec2(dot(view[DistanceFogPlane], point), dot(view[HeightFogPlane], point)) * paint[Switches].y;
    base = color * paint[Paint];
#ifdef LIT
    // The cofactors keep normals square to the surface under uneven scale.
    mat3 axes = mat3(pose);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    vec3 facing = normal * cofactors * sign(dot(axes[0], cofactors[0]));
    light(point.xyz, facing / max(length(facing), 1e-20));
#else
    base.rgb = mix(base.rgb + paint[Emission].rgb, paint[Flash].rgb, paint[Flash].a);
#endif
#if defined(TEXTURED) || !defined(LIT)
    surfaceUv = uv;
#endif
#ifndef LIT
    cover = paint[Switches].z * (1.0 - glowAndBone.x * paint[Switches].w);
#endif
}
