namespace Backblast.Testing;

/// <summary>
/// A plain standing person's skeleton, 1.6 m to the head, every bone unturned, for tests of animation and of the
/// characters that sit on it.
/// </summary>
public static class TestPerson
{
    /// <summary>A rig of every person bone, under the given name.</summary>
    public static Rig Rig(string name) => new(name, [.. Enum.GetValues<HumanBone>().Select(Describe)]);

    private static Vector3 Joint(HumanBone bone) => bone switch
    {
        HumanBone.Hips => new(0, 1, 0),
        HumanBone.Spine => new(0, 1.1f, 0),
        HumanBone.Chest => new(0, 1.25f, 0),
        HumanBone.Neck => new(0, 1.5f, 0),
        HumanBone.Head => new(0, 1.6f, 0),
        HumanBone.RightShoulder => new(0.05f, 1.45f, 0),
        HumanBone.RightUpperArm => new(0.2f, 1.45f, 0),
        HumanBone.RightLowerArm => new(0.2f, 1.17f, 0),
        HumanBone.RightHand => new(0.2f, 0.9f, 0),
        HumanBone.RightUpperLeg => new(0.1f, 0.95f, 0),
        HumanBone.RightLowerLeg => new(0.1f, 0.52f, 0.01f),
        HumanBone.RightFoot => new(0.1f, 0.09f, 0),
        HumanBone.RightToes => new(0.1f, 0.03f, 0.13f),
        _ => Joint(bone.Mirror) * new Vector3(-1, 1, 1),
    };

    private static RigBone Describe(HumanBone bone)
    {
        var offset = bone.Parent is { } parent ? Joint(bone) - Joint(parent) : Joint(bone);
        return new RigBone(bone.ToString(), (int?)bone.Parent ?? -1, new BonePose(offset, Quaternion.Identity));
    }
}
