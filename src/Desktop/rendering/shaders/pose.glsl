// Puts a mesh's vertex into the world. Comes before every vertex shader that draws models.
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inBytes; // gloss, glow, bone, second bone
layout(location = 5) in float inSecondWeight;

uniform mat4 WorldToClip;

// Three rows for each matrix.
#ifdef SKINNED
uniform vec4 Pose[3 * 64];
#else
uniform vec4 Pose[3];
#endif

#ifdef BLENDSHAPE
layout(location = 6) in vec3 inBlendPosition;
layout(location = 7) in vec3 inBlendNormal;
uniform float BlendWeight;
#endif

void pose(out vec3 position, out vec3 normal)
{
#ifdef SKINNED
    ivec2 bone = 3 * ivec2(inBytes.zw);
    vec4 x = mix(Pose[bone.x], Pose[bone.y], inSecondWeight);
    vec4 y = mix(Pose[bone.x + 1], Pose[bone.y + 1], inSecondWeight);
    vec4 z = mix(Pose[bone.x + 2], Pose[bone.y + 2], inSecondWeight);
#else
    vec4 x = Pose[0], y = Pose[1], z = Pose[2];
#endif

#ifdef BLENDSHAPE
    vec4 p = vec4(mix(inPosition, inBlendPosition, BlendWeight), 1.0);
    vec3 n = mix(inNormal, inBlendNormal, BlendWeight);
#else
    vec4 p = vec4(inPosition, 1.0);
    vec3 n = inNormal;
#endif
    position = vec3(dot(x, p), dot(y, p), dot(z, p));

    // Cofactors keep normals true under uneven scales and, unlike an inverse, survive a bone scaled to nothing.
    vec3 yz = cross(y.xyz, z.xyz);
    n = vec3(dot(yz, n), dot(cross(z.xyz, x.xyz), n), dot(cross(x.xyz, y.xyz), n));
    normal = n * inversesqrt(dot(n, n) + 1e-30) * (dot(x.xyz, yz) < 0.0 ? -1.0 : 1.0);
}
