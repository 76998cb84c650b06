layout(location = 0) in vec3 position;
layout(location = 4) in vec2 glowAndBone;

uniform vec4 poses[3 * MAX_POSES];
uniform vec4 view[VIEW_SIZE];

void main()
{
    int first = 3 * (int(glowAndBone.y) + gl_InstanceID);
    vec3 point = vec4(position, 1.0) * mat3x4(poses[first], poses[first + 1], poses[first + 2]);
    mat4 toClip = mat4(view[WorldToShadow], view[WorldToShadow + 1], view[WorldToShadow + 2], view[WorldToShadow + 3]);
    gl_Position = toClip * vec4(point, 1.0);
    gl_Position.z += 0.001;
}
