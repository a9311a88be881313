namespace Backblast.Platform.Tests;

/// <summary>Small rigs, clips and animators for the animation tests.</summary>
internal static class TestRigs
{
    /// <summary>A mast with a jib on it. Clips move them along x, so that a pose reads as one number.</summary>
    public static Rig Crane { get; } = new(
        "Crane",
        new RigBone("Mast", -1, BonePose.Identity),
        new RigBone("Jib", 0, BonePose.Identity));

    /// <summary>A person 1.8 m tall standing on the origin, facing +z, with straight arms hanging at the sides.</summary>
    public static Rig Person { get; } = new("Person", [.. Enum.GetValues<HumanBone>().Select(Describe)]);

    /// <summary>Holds both bones of the crane at x.</summary>
    public static AnimationClip At(float x, float length = 1) => new($"At {x}", Crane, length, 1, Holding(x));

    public static PoseSource Holding(float x) =>
        (_, pose) => pose.Fill(new BonePose(new Vector3(x, 0, 0), Quaternion.Identity));

    /// <summary>An animator on a new object that has the rig's bones.</summary>
    public static Animator Animate(Rig rig, AnimationParameter[] parameters, params AnimationLayer[] layers)
    {
        var owner = new SceneObject(rig.Name);
        rig.Build(owner);
        return owner.Add(new Animator { Graph = new AnimationGraph(rig.Name, rig, parameters, layers) });
    }

    public static SceneObject Mast(Animator animator) => animator.Object.Children[0];

    public static SceneObject Jib(Animator animator) => Mast(animator).Children[0];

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
