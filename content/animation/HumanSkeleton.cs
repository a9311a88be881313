namespace Backblast.Content;

/// <summary>
/// The skeleton of every person: 1.8 m tall, facing +z, arms hanging in a slight A. At rest no bone is rotated, and
/// the fists hang palm to the thigh with the thumb forward.
/// </summary>
public static class HumanSkeleton
{
    public static Rig Rig { get; } = new("Human", [.. Enum.GetValues<HumanBone>().Select(Describe)]);

    /// <summary>
    /// Where a held thing sits relative to either hand bone. The thing's origin is the centre of the fist, its +z
    /// (the muzzle) runs on from the wrist, and its +y leaves the fist on the thumb's side.
    /// </summary>
    public static BonePose Socket { get; } = new(new Vector3(0, -0.08f, 0), Quaternion.Euler(90, 0, 0));

    /// <summary>Where a bone starts at rest, measured from the ground between the feet.</summary>
    public static Vector3 Joint(HumanBone bone) => bone switch
    {
        HumanBone.Hips => new(0, 0.98f, 0),
        HumanBone.Spine => new(0, 1.08f, 0),
        HumanBone.Chest => new(0, 1.26f, 0),
        HumanBone.Neck => new(0, 1.5f, 0),
        HumanBone.Head => new(0, 1.58f, 0),
        HumanBone.RightShoulder => new(0.05f, 1.45f, 0),
        HumanBone.RightUpperArm => new(0.2f, 1.44f, 0),
        HumanBone.RightLowerArm => new(0.275f, 1.16f, 0),
        HumanBone.RightHand => new(0.345f, 0.9f, 0),
        HumanBone.RightUpperLeg => new(0.1f, 0.94f, 0),
        HumanBone.RightLowerLeg => new(0.1f, 0.52f, 0),
        HumanBone.RightFoot => new(0.1f, 0.09f, 0),
        HumanBone.RightToes => new(0.1f, 0.03f, 0.13f),
        _ => Joint(bone.Mirror) * new Vector3(-1, 1, 1),
    };

    /// <summary>Makes the bone objects below <paramref name="owner"/>, indexed by <see cref="HumanBone"/>.</summary>
    public static SceneObject[] Build(SceneObject owner) => Rig.Build(owner);

    /// <summary>Hangs an item from a hand bone, in its <see cref="Socket"/>.</summary>
    public static void PutInHand(SceneObject item, SceneObject hand)
    {
        item.Parent = hand;
        item.LocalPosition = Socket.Position;
        item.LocalRotation = Socket.Rotation;
    }

    private static RigBone Describe(HumanBone bone)
    {
        var offset = bone.Parent is { } parent ? Joint(bone) - Joint(parent) : Joint(bone);
        return new RigBone(bone.ToString(), (int?)bone.Parent ?? -1, new BonePose(offset, Quaternion.Identity));
    }
}
