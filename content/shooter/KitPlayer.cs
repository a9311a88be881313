using static Backblast.Platform.HumanBone;

namespace Backblast.Content;

/// <summary>
/// The body that the shooter kit's character sits on: the soldier with his head as a skin of its own on the layer
/// that the first-person view leaves out, his animation graph, his bones by role, the eleven parts that take damage
/// and fall limp at death, the objects that carry his aim, the anchor of the first-person view and the place of the
/// camera rig. The kit's scripts are added to <see cref="Root"/> by whoever builds the scene.
/// </summary>
public sealed class KitPlayer
{
    public const string Name = "Player";
    public const string DirectionName = "DirectionObject";
    public const string HandDirectionName = "HandDirectionObject";
    public const string CameraPositionName = "CameraPosition";
    public const string CameraRigName = "Camera";

    /// <summary>The first-person anchor, in the head's axes: between the eyes and a little in front of them.</summary>
    public static readonly Vector3 EyesFromHead = new(0, 0.09f, 0.13f);

    /// <summary>Where the camera rig starts, behind the right shoulder, until it places itself.</summary>
    private static readonly Vector3 RigStart = new(0.5f, 1.7f, -2.5f);

    private KitPlayer(Vector3 position, float yaw, SceneObject? parent)
    {
        Root = new SceneObject(Name, parent) { Layer = GameLayers.KitCharacter };
        Root.SetPose(position, Quaternion.Euler(0, yaw, 0));
        Model = SoldierModel.Build(Root, SoldierKind.KitPlayer);
        Bones = KitBodyBones.Of(Model);
        Ragdolls.AddBodies(Model, GameLayers.KitCharacter, isKinematic: true);
        BodyParts = [.. PartBones.Select(bone => Model[bone])];

        DirectionObject = new SceneObject(DirectionName, Bones.TopBody) { Layer = Root.Layer };
        HandDirectionObject = new SceneObject(HandDirectionName, Bones.TopBody) { Layer = Root.Layer };
        CameraPosition = new SceneObject(CameraPositionName, Bones.Head)
        {
            Layer = Root.Layer,
            LocalPosition = EyesFromHead,
        };
        CameraRig = new SceneObject(CameraRigName, Root) { LocalPosition = RigStart };
        Animator = Root.Add(new Animator { Graph = KitGraph.Player, ApplyRootMotion = true });
    }

    /// <summary>
    /// The bones of the damage parts, by the kit's numbering: 0 and 1 the body, 2 the head, 3 to 6 the legs and 7 to
    /// 10 the arms, each with a kinematic rigid body jointed to its neighbours.
    /// </summary>
    public static IReadOnlyList<HumanBone> PartBones { get; } =
    [
        Hips, Chest, Head,
        LeftUpperLeg, LeftLowerLeg, RightUpperLeg, RightLowerLeg,
        LeftUpperArm, LeftLowerArm, RightUpperArm, RightLowerArm,
    ];

    /// <summary>Stands at his feet and faces his way; the kit's character goes here.</summary>
    public SceneObject Root { get; }

    public SoldierModel Model { get; }

    public Animator Animator { get; }

    public KitBodyBones Bones { get; }

    /// <summary>The kit's <c>BodyParts</c>, in its order.</summary>
    public SceneObject[] BodyParts { get; }

    /// <summary>A child of the upper body whose facing is the body's aim.</summary>
    public SceneObject DirectionObject { get; }

    /// <summary>As <see cref="DirectionObject"/>, for the hands.</summary>
    public SceneObject HandDirectionObject { get; }

    /// <summary>The first-person anchor on the head, at <see cref="EyesFromHead"/>.</summary>
    public SceneObject CameraPosition { get; }

    /// <summary>A direct child of the root, empty, for the camera rig and its camera.</summary>
    public SceneObject CameraRig { get; }

    /// <summary>The head, on <see cref="GameLayers.KitHead"/>.</summary>
    public SkinRenderer HeadSkin => Model.Head!;

    public static KitPlayer Build(Vector3 position = default, float yaw = 0, SceneObject? parent = null) =>
        Scenes.Assemble(() => new KitPlayer(position, yaw, parent));

    /// <summary>What death does to the body: the animation lets go and every part falls as it will.</summary>
    public void GoLimp()
    {
        Animator.Enabled = false;
        foreach (var part in BodyParts)
        {
            part.Require<RigidBody>().IsKinematic = false;
        }
    }
}
