namespace Backblast.Content;

/// <summary>Where the left fist holds a weapon, relative to the weapon. Models and clips are both made to it.</summary>
public sealed record WeaponGrip(Vector3 LeftFist, Quaternion Turn)
{
    public const string MarkerName = "LeftGrip";

    /// <summary>A second upright grip under the tube.</summary>
    public static WeaponGrip Launcher { get; } = new(new Vector3(0, 0, 0.22f), Quaternion.Euler(-10, 40, 0));

    /// <summary>Palm up under the handguard, of shotguns and sniper rifles too.</summary>
    public static WeaponGrip Rifle { get; } = new(new Vector3(0, 0.045f, 0.25f), Quaternion.Euler(-35, 45, 55));

    /// <summary>Cupped around the right fist.</summary>
    public static WeaponGrip Pistol { get; } = new(new Vector3(-0.04f, -0.025f, 0), Quaternion.Euler(0, 25, 10));

    /// <summary>The pose of the left hand bone, relative to the weapon.</summary>
    public BonePose LeftHand => new BonePose(LeftFist, Turn) * HumanSkeleton.Socket.Inverse;

    /// <summary>Adds a child to the weapon whose pose is the one that the left hand bone should take.</summary>
    public SceneObject AddMarker(SceneObject weapon) =>
        new(MarkerName, weapon) { LocalPosition = LeftHand.Position, LocalRotation = LeftHand.Rotation };
}
