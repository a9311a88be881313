namespace Backblast.Content;

/// <summary>
/// A person's pose as an animator thinks of it: where the hips, feet and hands are and how the trunk faces. Turns are
/// pitch, yaw and roll in degrees against the character's own axes. It holds only floats, so that
/// a <see cref="Curve{T}"/> can ease each as a channel of its own.
/// </summary>
internal record struct Pose
{
    public static readonly Vector3 FlipPlace = new(-1, 1, 1);
    public static readonly Vector3 FlipTurn = new(1, -1, -1);

    public Vector3 Hips;
    public Vector3 Pelvis;
    public Vector3 Chest;
    public Vector3 Head;
    public Foot LeftFoot;
    public Foot RightFoot;
    public Hand LeftHand;
    public Hand RightHand;

    /// <summary>The left hand's place on the weapon in the right; see <see cref="WeaponGrip.LeftHand"/>.</summary>
    public BonePose Grip;

    /// <summary>At 1 the left hand is on <see cref="Grip"/>, at 0 at <see cref="LeftHand"/>.</summary>
    public float OnGrip;

    /// <summary>Degrees by which the finished pose is pitched forward about the hips, as in a roll.</summary>
    public float Tumble;

    /// <summary>Left for right. The left hand lets go of any weapon.</summary>
    public readonly Pose Mirrored => this with
    {
        Hips = Hips * FlipPlace,
        Pelvis = Pelvis * FlipTurn,
        Chest = Chest * FlipTurn,
        Head = Head * FlipTurn,
        LeftFoot = RightFoot.Mirrored,
        RightFoot = LeftFoot.Mirrored,
        LeftHand = RightHand.Mirrored,
        RightHand = LeftHand.Mirrored,
        OnGrip = 0,
    };

    /// <summary>With both hands on a weapon.</summary>
    public readonly Pose Holding(WeaponGrip grip, Hand right) =>
        this with { RightHand = right, Grip = grip.LeftHand, OnGrip = 1 };

    /// <summary>With the left hand doing what the right is given to do.</summary>
    public readonly Pose WithHands(Hand right) =>
        this with { RightHand = right, LeftHand = right.Mirrored, OnGrip = 0 };

    /// <summary>With the left foot standing as the right is given to.</summary>
    public readonly Pose WithFeet(Foot right) => this with { RightFoot = right, LeftFoot = right.Mirrored };

    /// <summary>With the left hand off the weapon.</summary>
    public readonly Pose Reaching(Hand left) => this with { LeftHand = left, OnGrip = 0 };

    /// <summary>With the right hand, and so the weapon, moved and turned a little.</summary>
    public readonly Pose Nudged(Vector3 move, Vector3 turn = default) =>
        this with { RightHand = RightHand with { At = RightHand.At + move, Aim = RightHand.Aim + turn } };
}
