namespace Backblast.Content;

/// <summary>
/// Where everything on the range stands, in metres, with +z to the north. The base is fenced from x -38 to 42 and from
/// z -28 to 60. The player starts on the parade square in the south; the course lies to the west, the firing lanes to
/// the east, and the tall grass and the enemy's ground to the north.
/// </summary>
public static class RangeLayout
{
    /// <summary>The highest step that the kit's mover climbs, in metres; the navigation mesh climbs no more.</summary>
    public const float Climbable = 0.3f;

    /// <summary>The steepest ground that the kit's mover walks up, in degrees, and the navigation mesh too.</summary>
    public const float SlopeLimit = 45;

    /// <summary>Where the firing lanes start, along z.</summary>
    public const float FiringLine = -6;

    public const float LaneWidth = 6; // metres

    public const float CorridorWidth = 1.6f; // metres between the walls

    public static Setting Setting => Setting.Desert;

    public static Rect Fence { get; } = new(-38, -28, 80, 88);

    /// <summary>Where the player stands at the start, and the way he faces.</summary>
    public static (Vector3 Position, float Yaw) Spawn { get; } = (new(0, 0, -18), 0);

    public static CourseBlock FairStep { get; } = new("Step 0.30 m", (-8, -8), new(3, Climbable, 3));

    /// <summary>Just too high to step onto, beside the one that isn't, and far enough from it to stand alone.</summary>
    public static CourseBlock HighStep { get; } = new("Step 0.35 m", (-12.5f, -8), new(3, 0.35f, 3));

    /// <summary>A raised bank, whose front the slopes climb and whose east end the gentler stairs do.</summary>
    public static CourseBlock Bank { get; } = new("Bank", (-24, 7), new(18, 1.6f, 6));

    /// <summary>Up the bank's front, from the gentlest in the east to one too steep to stand on in the west.</summary>
    public static IReadOnlyList<CourseSlope> Slopes { get; } =
    [
        new(15, Crest: (-18.5f, 4), Rise: 1.6f, Width: 3),
        new(30, Crest: (-22.5f, 4), Rise: 1.6f, Width: 3),
        new(40, Crest: (-26.5f, 4), Rise: 1.6f, Width: 3),
        new(55, Crest: (-30.5f, 4), Rise: 1.6f, Width: 3),
    ];

    /// <summary>The one slope that is too steep to walk up.</summary>
    public static CourseSlope TooSteep => Slopes[3];

    public static CourseStairs BankStairs { get; } =
        new("Bank stairs", Foot: (-12.6f, 8), Heading: 270, Risers: 8, Riser: 0.2f, Tread: 0.3f, Width: 1.6f);

    /// <summary>The ledge to fall from: a deck 3 m up, railed to the west and north and open to the east.</summary>
    public static CourseBlock Deck { get; } = new("Deck", (-27, 20), new(6, 3, 6));

    public static CourseStairs DeckStairs { get; } =
        new("Deck stairs", Foot: (-28.6f, 13.4f), Heading: 0, Risers: 12, Riser: 0.25f, Tread: 0.3f, Width: 1.6f);

    public static CourseOverhang Overhang { get; } = new((-6, 8), Ceiling: 2.2f, Width: 4, Depth: 5);

    /// <summary>A corridor and a corner of high walls, for the camera to be pressed against.</summary>
    public static IReadOnlyList<CourseWall> Walls { get; } =
    [
        .. CourseWall.Corridor((-18, -24), (-18, -14), width: CorridorWidth),
        new((-34, -24), (-26, -24)),
        new((-34, -24), (-34, -16)),
    ];

    /// <summary>Tall grass that hides who crouches in it, on the way to the enemy's ground.</summary>
    public static RangeArea StealthZone { get; } = new("Stealth zone", (-4, 27), (10, 6));

    /// <summary>The enemy's ground, with its patrols, covers and door, kept clear for them.</summary>
    public static RangeArea EnemyZone { get; } = new("Enemy zone", (-4, 47), (28, 20));

    /// <summary>The way into the enemy's ground, in the middle of its southern side.</summary>
    public static RangeArea Door { get; } = new("Door", (-4, 37), (2, 1));

    /// <summary>Ground between the firing line and the berm, for targets on stands.</summary>
    public static RangeArea Targets { get; } = new("Targets", (25, 16), (24, 24));

    public static RangeArea WeaponRack { get; } = new("Weapon rack", (8, -13), (5, 2));

    public static RangeArea DummyBench { get; } = new("Dummy bench", (6, 12), (8, 3));

    /// <summary>Every area that stays clear for what later stands there.</summary>
    public static IReadOnlyList<RangeArea> Kept { get; } = [EnemyZone, Door, Targets, WeaponRack, DummyBench];

    /// <summary>The middle of each firing lane, along x.</summary>
    public static IReadOnlyList<float> Lanes { get; } = [15, 21, 27, 33];

    /// <summary>Concrete laid on the ground: the parade square that the player starts on, the firing point.</summary>
    public static IReadOnlyList<RangeArea> Paving { get; } =
        [new("Parade square", (1, -19), (10, 9)), new("Firing point", (24, -7.25f), (28, 5.5f))];

    /// <summary>The bank of earth that stops what is fired down the lanes.</summary>
    public static CourseBlock Berm { get; } = new("Berm", (25, 38), new(26, 3.5f, 8));
}
