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
    public static Rig Person { get; } = TestPerson.Rig("Person");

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
}
