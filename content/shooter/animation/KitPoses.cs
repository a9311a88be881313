namespace Backblast.Content;

/// <summary>The shooter kit player's own poses, and the rule that steadies a pose for the view from his eyes.</summary>
internal static class KitPoses
{
    /// <summary>Fists up before the face, down on the right knee.</summary>
    public static readonly Pose CrouchGuard = Stances.Crouching.WithHands(new(0.1f, 0.22f, 0.3f, pitch: -65, yaw: -30))
        with
    {
        Chest = new(20, 8, 0),
        Head = new(8, 0, 0),
    };

    /// <summary>Standing with both fists up, ready to strike.</summary>
    public static readonly Pose Guard = Stances.Standing.WithHands(new(0.1f, 0.25f, 0.3f, pitch: -65, yaw: -30)) with
    {
        Chest = new(10, 12, 0),
        Head = new(8, 0, 0),
    };

    /// <summary>Off the ground with the arms out for balance and the knees drawn up a little.</summary>
    public static readonly Pose Airborne = Stances.Upright.WithHands(new(0.45f, 0.02f, 0.14f, pitch: 10, yaw: 50)) with
    {
        Hips = new(0, 0.97f, 0),
        Chest = new(10, 0, 0),
        Head = new(12, 0, 0),
        LeftFoot = new(-0.12f, 0.2f, 0.16f, tilt: 15),
        RightFoot = new(0.12f, 0.12f, -0.16f, tilt: 40),
    };

    /// <summary>Deep on bent knees, the landing of a long fall.</summary>
    public static readonly Pose Absorbing = Stances.Upright.WithHands(new(0.3f, -0.28f, 0.3f, pitch: 40, yaw: 20)) with
    {
        Hips = new(0, 0.56f, -0.12f),
        Pelvis = new(30, 0, 0),
        Chest = new(48, 0, 0),
        Head = new(-10, 0, 0),
        LeftFoot = new(-0.16f, 0, 0.1f, yaw: -12),
        RightFoot = new(0.17f, 0, -0.06f, yaw: 16),
    };

    private const float SteadyTurn = 0.3f; // of the trunk's sway that the view from the eyes keeps

    /// <summary>
    /// The pose as the first-person view wants it: the head square to the way the body faces and the trunk barely
    /// swaying, so that the eyes, and the camera on them, ride level. The legs are left as they are.
    /// </summary>
    public static Pose Steady(Pose pose) => pose with
    {
        Pelvis = pose.Pelvis with { Y = pose.Pelvis.Y * SteadyTurn, Z = pose.Pelvis.Z * SteadyTurn },
        Chest = pose.Chest with { Y = pose.Chest.Y * SteadyTurn, Z = pose.Chest.Z * SteadyTurn },
        Head = Vector3.Zero,
    };
}
