// Places a mesh's vertices in the world, by its object or by its bones.
layout(location = 0) in vec3 position;

#ifdef SKINNED
layout(location = 4) in vec3 boneWeight;
uniform vec4 bones[MAX_BONES * 3];

mat3x4 placement()
{
    int first = int(boneWeight.x) * 3;
    int second = int(boneWeight.y) * 3;
    return mat3x4(
        mix(bones[first], bones[second], boneWeight.z),
        mix(bones[first + 1], bones[second + 1], boneWeight.z),
        mix(bones[first + 2], bones[second + 2], boneWeight.z));
}
#else
uniform vec4 bones[3];

mat3x4 placement()
{
    return mat3x4(bones[0], bones[1], bones[2]);
}
#endif
