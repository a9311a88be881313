/*
 * Builds the six surface descriptions that the shooter kit reads for bullet strikes, shell drops
 * and footsteps, and tells which one belongs to a setting's land or to a prop. Material makes each
 * of them once, while the class initialises, by joining a pair of marks from SurfaceMarks with
 * clips from Sounds. GroundOf and Of build nothing: they pick from these ready-made six, the first
 * by comparing settings with Earth as the fallback, the second by a table lookup. A new surface
 * therefore needs marks, clips, a property here, a place in All and an entry for each prop made of
 * it.
 */
namespace Backblast.Content;

/// <summary>
/// What the shooter kit's grounds and props are made of: the marks and sounds of a bullet striking them, of a spent
/// case landing on them and of a footstep, and how much they turn bullets away or let them through. Stone counts as
/// concrete, and plants, canvas and rubber as earth.
/// </summary>
public static class KitSurfaces
{
    /// <summary>The kit's enemies step with the same sounds, whatever their type, up to this many types.</summary>
    public const int EnemyTypes = 4;

    /// <summary>
    /// Shares its bullet numbers and its shell sounds with Earth, so only the marks, the hit sound
    /// and the steps tell the two apart.
    /// </summary>
    public static Shooter.SurfaceParameters Sand { get; } = Material(
        "Sand",
        SurfaceMarks.Sand,
        Sounds.SandHit,
        shells: Sounds.ShellsInGrit,
        steps: Sounds.SandSteps,
        ricochetChance: 5,
        penetrationWidth: 0.3f);

    /// <summary>
    /// Turns away far more bullets than sand does (40 against 5) and has a third of its penetration
    /// width.
    /// </summary>
    public static Shooter.SurfaceParameters Concrete { get; } = Material(
        "Concrete",
        SurfaceMarks.Concrete,
        Sounds.ConcreteHit,
        shells: Sounds.ShellsOnStone,
        steps: Sounds.ConcreteSteps,
        ricochetChance: 40,
        penetrationWidth: 0.1f);

    /// <summary>
    /// The extreme for hard surfaces: the highest ricochet chance of the six and the smallest
    /// penetration width.
    /// </summary>
    public static Shooter.SurfaceParameters Metal { get; } = Material(
        "Metal",
        SurfaceMarks.Metal,
        Sounds.MetalHit,
        shells: Sounds.ShellsOnMetal,
        steps: Sounds.MetalSteps,
        ricochetChance: 70,
        penetrationWidth: 0.05f);

    /// <summary>
    /// Lies between the hard and the soft surfaces in ricochet chance, yet its penetration width is
    /// second only to that of snow.
    /// </summary>
    public static Shooter.SurfaceParameters Wood { get; } = Material(
        "Wood",
        SurfaceMarks.Wood,
        Sounds.WoodHit,
        shells: Sounds.ShellsOnWood,
        steps: Sounds.WoodSteps,
        ricochetChance: 15,
        penetrationWidth: 0.4f);

    /// <summary>
    /// The opposite extreme to metal: a ricochet chance of zero and the largest penetration width.
    /// </summary>
    public static Shooter.SurfaceParameters Snow { get; } = Material(
        "Snow",
        SurfaceMarks.Snow,
        Sounds.SnowHit,
        shells: Sounds.ShellsInGrit,
        steps: Sounds.SnowSteps,
        ricochetChance: 0,
        penetrationWidth: 0.8f);

    /// <summary>
    /// GroundOf falls back to this for a setting it does not name, so a new setting gets earth
    /// underfoot without any error. Its steps come from the same clips that the Footsteps component
    /// picks from.
    /// </summary>
    public static Shooter.SurfaceParameters Earth { get; } = Material(
        "Earth",
        SurfaceMarks.Earth,
        Sounds.EarthHit,
        shells: Sounds.ShellsInGrit,
        steps: Sounds.Footsteps,
        ricochetChance: 5,
        penetrationWidth: 0.3f);

    /// <summary>
    /// Static initialisers run from top to bottom, so this list has to stay below the six surfaces.
    /// Placed above them, it would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Shooter.SurfaceParameters> All { get; } = [Sand, Concrete, Metal, Wood, Snow, Earth];

    /// <summary>
    /// Also has to stay below the surfaces, for the same reason as All. Of indexes this table
    /// directly, so a prop without an entry throws KeyNotFoundException when it is looked up. A
    /// prop listed twice raises no error: the later line wins.
    /// </summary>
    private static Dictionary<Prop, Shooter.SurfaceParameters> PropMaterials { get; } = new()
    {
        [Props.Sandbags] = Sand,
        [Props.Barrier] = Concrete,
        [Props.CrateRow] = Wood,
        [Props.LogPile] = Wood,
        [Props.LowWall] = Concrete,
        [Props.Hut] = Wood,
        [Props.House] = Concrete,
        [Props.Bunker] = Concrete,
        [Props.Cabin] = Wood,
        [Props.Tent] = Earth,
        [Props.Hangar] = Metal,
        [Props.Warehouse] = Concrete,
        [Props.TownHouse] = Concrete,
        [Props.BlueContainer] = Metal,
        [Props.RustContainer] = Metal,
        [Props.TealContainer] = Metal,
        [Props.YellowContainer] = Metal,
        [Props.Truck] = Metal,
        [Props.Flatbed] = Metal,
        [Props.Jeep] = Metal,
        [Props.Wreck] = Metal,
        [Props.Tank] = Metal,
        [Props.Crate] = Wood,
        [Props.Barrels] = Metal,
        [Props.AmmoBoxes] = Wood,
        [Props.Pallets] = Wood,
        [Props.Tyres] = Earth,
        [Props.CableReel] = Wood,
        [Props.Cone] = Earth,
        [Props.CampFire] = Earth,
        [Props.FuelTank] = Metal,
        [Props.Silo] = Concrete,
        [Props.TankTrap] = Metal,
        [Props.LampPost] = Metal,
        [Props.PowerPole] = Wood,
        [Props.Flag] = Metal,
        [Props.Mast] = Metal,
        [Props.Radar] = Metal,
        [Props.WireFence] = Metal,
        [Props.RailFence] = Wood,
        [Props.BlastWall] = Concrete,
        [Props.Gate] = Metal,
        [Props.Bollard] = Metal,
        [Props.Buoy] = Metal,
        [Props.Boat] = Wood,
        [Props.Tug] = Metal,
        [Props.Freighter] = Metal,
        [Props.Lighthouse] = Concrete,
        [Props.Crane] = Metal,
        [Props.Palm] = Wood,
        [Props.LeaningPalm] = Wood,
        [Props.Pine] = Wood,
        [Props.SnowyPine] = Wood,
        [Props.Broadleaf] = Wood,
        [Props.Birch] = Wood,
        [Props.Cactus] = Wood,
        [Props.Stump] = Wood,
        [Props.FallenLog] = Wood,
        [Props.Boulder] = Concrete,
        [Props.Crag] = Concrete,
        [Props.Rock] = Concrete,
        [Props.Pebble] = Concrete,
        [Props.Bush] = Earth,
        [Props.Fern] = Earth,
        [Props.Flowers] = Earth,
        [Props.Scrub] = Earth,
        [Props.Tuft] = Earth,
        [Props.TallGrass] = Earth,
        [Props.Drift] = Snow,
    };

    /// <summary>The ground of a setting's land.</summary>
    public static Shooter.SurfaceParameters GroundOf(Setting setting) =>
        setting == Setting.Desert ? Sand
        : setting == Setting.Harbour ? Concrete
        : setting == Setting.Snow ? Snow
        : Earth;

    /// <summary>What a prop is made of.</summary>
    public static Shooter.SurfaceParameters Of(Prop prop) => PropMaterials[prop];

    /// <summary>
    /// Both sound arrays need at least one clip, because Heard reads the first. An empty one would
    /// throw during static initialisation and leave the whole class unusable.
    /// </summary>
    private static Shooter.SurfaceParameters Material(
        string name,
        (SceneObject Sparks, SceneObject Hole) marks,
        SoundClip hit,
        SoundClip[] shells,
        SoundClip[] steps,
        int ricochetChance,
        float penetrationWidth)
    {
        // Made once and used for the character and for the enemies alike, so both draw from the
        // same clips.
        var footsteps = new Shooter.SurfaceParameters.FootstepsSounds { FootstepsAudios = Heard(steps) };
        // The character gets one set of footsteps, and the enemies get a list of EnemyTypes
        // entries, all holding that same set. With three takes a, b and c, each set lists a, b, c,
        // a.
        return new Shooter.SurfaceParameters(name)
        {
            Sparks = marks.Sparks,
            Hit = marks.Hole,
            HitAudio = hit,
            ShellDropSounds = Heard(shells),
            CharacterFootstepsSounds = [footsteps],
            EnemyFootstepsSounds = [.. Enumerable.Repeat(footsteps, EnemyTypes)],
            ricochetChance = ricochetChance,
            penetrationWidth = penetrationWidth,
            stepsForAllEnemies = true,
        };
    }

    /// <summary>
    /// The kit never draws the last of several clips: ending on the first again lets every take be heard.
    /// </summary>
    private static List<SoundClip> Heard(SoundClip[] takes) => [.. takes, takes[0]];
}
