namespace Backblast.Content;

/// <summary>The ways a person stands, from which the clips set out and to which they return.</summary>
internal static class Stances
{
    /// <summary>Square and still, arms hanging: the trunk on which poses for the arms alone are made.</summary>
    public static readonly Pose Upright = new Pose { Hips = new(0, 0.97f, 0) }
        .WithFeet(new(0.12f, 0, 0, yaw: 6))
        .WithHands(new(0.28f, -0.43f, 0.07f, pitch: 72));

    /// <summary>At ease but alert, the left foot a little ahead.</summary>
    public static readonly Pose Standing = Upright with
    {
        Hips = new(0.01f, 0.962f, -0.01f),
        Pelvis = new(2, 14, 0),
        Chest = new(4, 9, 0),
        Head = new(2, 0, 0),
        LeftFoot = new(-0.16f, 0, 0.08f, yaw: -4),
        RightFoot = new(0.17f, 0, -0.12f, yaw: 28),
    };

    /// <summary>Feet wide and knees bent, to take a weapon's kick or deal a blow.</summary>
    public static readonly Pose Braced = Standing with
    {
        Hips = new(0, 0.925f, -0.01f),
        Pelvis = new(5, 30, 0),
        Chest = new(7, 24, 0),
        LeftFoot = new(-0.15f, 0, 0.2f, yaw: 8),
        RightFoot = new(0.2f, 0, -0.24f, yaw: 48),
    };

    /// <summary>Down on the right knee.</summary>
    public static readonly Pose Crouching = Upright with
    {
        Hips = new(0.01f, 0.43f, -0.14f),
        Pelvis = new(14, 12, 0),
        Chest = new(26, 6, 0),
        Head = new(4, 0, 0),
        LeftFoot = new(-0.17f, 0, 0.17f, yaw: -10),
        RightFoot = new(0.12f, 0, -0.4f, yaw: 14, tilt: 62),
        LeftHand = Hand.Left(-0.17f, -0.14f, 0.36f, pitch: 20, yaw: 30, roll: -60),
        RightHand = new(0.2f, -0.3f, 0.2f, pitch: 45, yaw: -10, roll: 40),
    };

    /// <summary>
    /// Hunched along a low wall on the right, which is how one faces its left end, peering toward it.
    /// </summary>
    public static readonly Pose LowCoverLeft = Crouching with
    {
        Hips = new(0.02f, 0.38f, -0.17f),
        Pelvis = new(16, 14, 0),
        Chest = new(32, 16, -2),
        Head = new(6, 42, 0),
    };

    public static readonly Pose LowCoverRight = LowCoverLeft.Mirrored;

    /// <summary>
    /// Back to a tall wall and looking along it toward its left end, which lies to the character's right.
    /// </summary>
    public static readonly Pose TallCoverLeft = Upright with
    {
        Hips = new(0.03f, 0.92f, -0.08f),
        Pelvis = new(0, 10, 0),
        Chest = new(-2, 18, -3),
        Head = new(0, 72, 0),
        LeftFoot = new(-0.2f, 0, 0.04f, yaw: -10),
        RightFoot = new(0.22f, 0, -0.02f, yaw: 42),
    };

    public static readonly Pose TallCoverRight = TallCoverLeft.Mirrored;
}
