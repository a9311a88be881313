/*
 * Holds fixed groups of props, each made once, when the class is first used, from entries of the
 * Props catalogue. Positions are x and z in metres about the group's own origin, followed by an
 * optional yaw and scale. Compound.At turns and shifts a whole group into place, keeping heights,
 * and Compound.Radius is worked out from the same positions, so moving a prop outward also
 * enlarges the ground that the group claims.
 */
namespace Backblast.Content;

/// <summary>Ready-made groups of props, which fill the middle distance and can be placed by hand too.</summary>
public static class Compounds
{
    public static Compound Camp { get; } = new(
        Props.Tent.At(-3.4f, 2, -15), Props.Tent.At(3.2f, 2.4f, 20), Props.CampFire.At(0, -2.6f),
        Props.Flag.At(0, 4), Props.AmmoBoxes.At(4.2f, -2.2f, 30), Props.FallenLog.At(-2.6f, -3.4f, 60, 0.6f));

    public static Compound Village { get; } = new(
        Props.House.At(-3.5f, 2), Props.Hut.At(4.2f, 0.5f, 8), Props.Palm.At(1.2f, 5.5f),
        Props.Barrels.At(-6.2f, -2.6f), Props.LeaningPalm.At(-1, -3.6f, 200, 0.85f));

    public static Compound Barracks { get; } = new(
        Props.Hangar.At(-3, 1), Props.Cabin.At(5.2f, 0), Props.LampPost.At(1.6f, -4.6f), Props.Barrels.At(6, -4.2f));

    public static Compound Logging { get; } = new(
        Props.Cabin.At(0, 2), Props.FallenLog.At(-4.6f, -1, 80), Props.Stump.At(3, -3), Props.LampPost.At(4, -0.6f));

    public static Compound FuelDepot { get; } = new(
        Props.Silo.At(-3.6f, 2), Props.Silo.At(3.4f, 2.6f, 70, 0.8f), Props.FuelTank.At(1, -3.6f, 90),
        Props.Barrels.At(-4.4f, -3.4f));

    public static Compound Listening { get; } = new(
        Props.Radar.At(-3.6f, 1.5f, 25), Props.Mast.At(4.6f, 3.6f), Props.Bunker.At(3, -2.4f));

    /// <summary>
    /// Vehicles head along +z, so yaws near 180 turn their fronts toward -z, the group's best side.
    /// </summary>
    public static Compound MotorPool { get; } = new(
        Props.Truck.At(-2, 0.5f, 150), Props.Jeep.At(2.6f, -0.5f, 205), Props.Tyres.At(4.4f, 2.4f));

    public static Compound Stores { get; } = new(
        Props.Pallets.At(-1.5f, 0.4f, 10), Props.Barrels.At(1, 0.8f), Props.AmmoBoxes.At(0.2f, -1.3f, -12));

    public static Compound ContainerPair { get; } = new(
        Props.TealContainer.At(0, 1.4f), Props.YellowContainer.At(0.8f, -1.4f, 4));

    /// <summary>
    /// Containers are 2.6 high, so the tiers stand at 0, 2.6 and 5.2. Rows 2.6 apart in z leave 0.2
    /// between boxes 2.4 deep.
    /// </summary>
    public static Compound ContainerStack { get; } = new(
        Props.BlueContainer.At(0, -2.6f), Props.RustContainer.At(0.3f, 0), Props.TealContainer.At(-0.2f, 2.6f),
        Props.YellowContainer.At(0, 0, 2).Raised(2.6f), Props.RustContainer.At(0.2f, 2.6f).Raised(2.6f),
        Props.BlueContainer.At(-0.3f, 2.5f, -2).Raised(5.2f));
}
