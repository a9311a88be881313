/*
 * Describes the built scenery: covers, buildings, containers, vehicles, goods and harbour pieces.
 * An entry's width, height and depth set the footprint used for layout and, unless Solids or
 * IsRounded says otherwise, the one box that it collides as. The mesh comes from a separate model
 * method with sizes of its own, so a resize has to be made in both places. Entries are shared and
 * hold no position; At and Row return placed copies that refer to them.
 */
namespace Backblast.Content;

/// <summary>The catalogue of scenery. Each entry gives a name, a width, height and depth, and a model.</summary>
public static partial class Props
{
    /// <summary>The height of every low cover, in metres.</summary>
    public const float CoverHeight = 1;

    /// <summary>
    /// The depth is what tells the covers apart in size; here the flat face lies at z = -0.3.
    /// </summary>
    public static Prop Sandbags { get; } = Cover("Sandbags", 0.6f, CoverModels.Sandbags);
    public static Prop Barrier { get; } = Cover("Barrier", 0.6f, CoverModels.Barrier);
    public static Prop CrateRow { get; } = Cover("Crate row", 0.8f, CoverModels.CrateRow);
    public static Prop LogPile { get; } = Cover("Log pile", 0.7f, CoverModels.LogPile);
    public static Prop LowWall { get; } = Cover("Low wall", 0.5f, CoverModels.LowWall);

    /// <summary>
    /// The roof's height equals the prop's, so people stand on top of the collision box. PlacedProp
    /// scales it and adds the lift: at scale 0.5, raised by 1, the roof is at 1 + 2.9 * 0.5 = 2.45.
    /// </summary>
    public static Prop Hut { get; } = new("Hut", 5, 2.9f, 4, BuildingModels.Hut) { StandingHeight = 2.9f };
    public static Prop House { get; } = new("House", 7, 5.6f, 6, BuildingModels.House) { StandingHeight = 5.6f };
    public static Prop Bunker { get; } = new("Bunker", 6, 2.3f, 4.6f, BuildingModels.Bunker) { StandingHeight = 2.3f };
    /// <summary>
    /// A pitched roof would not fit a box, so this one and the tent collide as the hull of their
    /// mesh, and neither offers a height to stand on.
    /// </summary>
    public static Prop Cabin { get; } = new("Cabin", 5, 3.9f, 5, BuildingModels.Cabin) { IsRounded = true };
    public static Prop Tent { get; } = new("Tent", 4, 2.7f, 5, BuildingModels.Tent) { IsRounded = true };
    public static Prop Hangar { get; } = new("Hangar", 8, 4, 10, BuildingModels.Hangar) { IsRounded = true };
    public static Prop Warehouse { get; } = new("Warehouse", 26, 8, 15, BuildingModels.Warehouse);
    /// <summary>
    /// Has no colliders, so it can be seen but not hit or stood on.
    /// </summary>
    public static Prop TownHouse { get; } = new("Town house", 9, 8, 7, BuildingModels.TownHouse) { Solids = [] };

    /// <summary>
    /// The paints of the containers are fixed, so they look alike in every setting apart from snow
    /// and shading.
    /// </summary>
    public static Prop BlueContainer { get; } = Container("Blue container", Livery.Blue);
    public static Prop RustContainer { get; } = Container("Rust container", 0xB85F38);
    public static Prop TealContainer { get; } = Container("Teal container", Livery.Teal);
    public static Prop YellowContainer { get; } = Container("Yellow container", 0xDFA93A);

    /// <summary>
    /// The cargo box spans z = -3.2 to 0.6 and the cab 0.6 to 3.1, so the two meet without a gap
    /// and the front is toward +z.
    /// </summary>
    public static Prop Truck { get; } = new("Truck", 2.4f, 3, 6.4f, VehicleModels.Truck)
    {
        Solids = [Prop.Block(2.4f, 3, 3.8f, z: -1.3f), Prop.Block(2.2f, 2.2f, 2.5f, z: 1.85f)],
    };

    /// <summary>A lorry with an open deck to stand on.</summary>
    public static Prop Flatbed { get; } = new("Flatbed", 2.4f, 2.5f, 6.4f, VehicleModels.Flatbed)
    {
        Solids = [Prop.Block(2.4f, 1.25f, 3.8f, z: -1.3f), Prop.Block(2.2f, 2.2f, 2.5f, z: 1.85f)],
        StandingHeight = 1.25f,
    };

    public static Prop Jeep { get; } = new("Jeep", 1.8f, 1.2f, 3.8f, VehicleModels.Jeep);
    public static Prop Wreck { get; } = new("Wreck", 1.8f, 1.1f, 4, VehicleModels.Wreck);
    /// <summary>
    /// A low box covers the whole hull up to 1.5 and a narrower one in the middle reaches 2.3,
    /// which leaves the space above the hull's ends open.
    /// </summary>
    public static Prop Tank { get; } = new("Tank", 3.2f, 2.3f, 5.6f, VehicleModels.Tank)
    {
        Solids = [Prop.Block(3.2f, 1.5f, 5.6f), Prop.Block(2, 2.3f, 2.4f)],
    };

    /// <summary>
    /// Wrapped in a lambda because the model takes a single paint, not a livery.
    /// </summary>
    public static Prop Crate { get; } = new("Crate", 1, 1, 1, (model, livery) => GoodsModels.Crate(model, livery.Wood));
    public static Prop Barrels { get; } = new("Barrels", 1.35f, 0.92f, 1.3f, GoodsModels.Barrels);
    public static Prop AmmoBoxes { get; } = new("Ammo boxes", 1.3f, 0.8f, 1.1f, GoodsModels.AmmoBoxes);
    public static Prop Pallets { get; } = new("Pallets", 1.3f, 1, 1.2f, GoodsModels.Pallets);
    public static Prop Tyres { get; } = new("Tyres", 1, 0.85f, 1, GoodsModels.Tyres);
    public static Prop CableReel { get; } = new("Cable reel", 1, 1.5f, 1.5f, GoodsModels.CableReel);
    /// <summary>
    /// Without colliders, so it blocks neither movement nor shots.
    /// </summary>
    public static Prop Cone { get; } = new("Cone", 0.45f, 0.7f, 0.45f, GoodsModels.Cone) { Solids = [] };
    public static Prop CampFire { get; } = new("Camp fire", 1.4f, 0.8f, 1.4f, GoodsModels.CampFire) { Solids = [] };

    public static Prop FuelTank { get; } = new("Fuel tank", 2.2f, 2.7f, 5, FixtureModels.FuelTank);
    public static Prop Silo { get; } = new("Silo", 6, 7, 6, FixtureModels.Silo) { IsRounded = true };
    public static Prop TankTrap { get; } = new("Tank trap", 1.1f, 1.1f, 1.1f, FixtureModels.TankTrap);
    /// <summary>
    /// Keeps the default stem of 0.2 m; the 0.6 is only the footprint.
    /// </summary>
    public static Prop LampPost { get; } = Pole("Lamp post", 0.6f, 6, FixtureModels.LampPost);
    public static Prop PowerPole { get; } = Pole("Power pole", 0.6f, 7.5f, FixtureModels.PowerPole);
    public static Prop Flag { get; } = Pole("Flag", 0.6f, 7, FixtureModels.Flag);
    public static Prop Mast { get; } = Pole("Mast", 2.2f, 19, FixtureModels.Mast, thickness: 0.9f);
    /// <summary>
    /// Only a stem 2 m thick collides, so the space under the rest of its 5 m spread stays open.
    /// </summary>
    public static Prop Radar { get; } = Pole("Radar", 5, 8, FixtureModels.Radar, thickness: 2);

    /// <summary>Open wire, which stops neither rockets nor the aim. Lay it with <see cref="Prop.Row"/>.</summary>
    public static Prop WireFence { get; } = new("Wire fence", 4, 2, 0.2f, FixtureModels.WireFence) { Solids = [] };
    /// <summary>
    /// The width doubles as the step when Prop.Row is given none, so it should match the length of
    /// the modelled piece, or a row shows gaps or overlaps.
    /// </summary>
    public static Prop RailFence { get; } = new("Rail fence", 3, 1.1f, 0.2f, FixtureModels.RailFence);
    /// <summary>
    /// Row rounds the count: a run of 10 m holds 2.5 pieces, which MathF.Round takes to the even 2,
    /// centred 2 and 6 m from the start.
    /// </summary>
    public static Prop BlastWall { get; } = new("Blast wall", 4, 3, 0.5f, FixtureModels.BlastWall);

    /// <summary>A sentry box and a raised boom, astride a road that runs along z.</summary>
    public static Prop Gate { get; } = new("Gate", 9.6f, 2.7f, 1.8f, FixtureModels.Gate)
    {
        Solids = [Prop.Block(1.6f, 2.7f, 1.6f, x: -4), Prop.Block(0.4f, 1.1f, 0.4f, x: 3.2f)],
    };

    public static Prop Bollard { get; } = new("Bollard", 0.5f, 0.6f, 0.5f, HarbourModels.Bollard);
    public static Prop Buoy { get; } = new("Buoy", 1.6f, 2.6f, 1.6f, HarbourModels.Buoy) { Solids = [] };
    public static Prop Boat { get; } = new("Boat", 1.9f, 0.8f, 5, HarbourModels.Boat);
    public static Prop Tug { get; } = new("Tug", 5, 3, 14, HarbourModels.Tug);
    /// <summary>
    /// Its length lies along z, and one box of the full size stands for the whole ship.
    /// </summary>
    public static Prop Freighter { get; } = new("Freighter", 14, 11, 76, HarbourModels.Freighter);
    /// <summary>
    /// Layout sees the full 20 m footprint, while only the 5 m tower collides.
    /// </summary>
    public static Prop Lighthouse { get; } = Pole("Lighthouse", 20, 26, HarbourModels.Lighthouse, thickness: 5);

    /// <summary>A portal crane that can be walked under, with its jib toward +z.</summary>
    public static Prop Crane { get; } = new("Crane", 8, 20, 8, HarbourModels.Crane)
    {
        Solids =
        [
            Prop.Block(0.8f, 11, 0.8f, x: -3.4f, z: -3.4f), Prop.Block(0.8f, 11, 0.8f, x: 3.4f, z: -3.4f),
            Prop.Block(0.8f, 11, 0.8f, x: -3.4f, z: 3.4f), Prop.Block(0.8f, 11, 0.8f, x: 3.4f, z: 3.4f),
            Prop.Block(6, 5.5f, 7.6f, y: 11),
        ],
    };

    /// <summary>
    /// Every cover is 3 m wide and CoverHeight tall. IsCover makes CoverFace return that 3 by 1
    /// face instead of null.
    /// </summary>
    private static Prop Cover(string name, float depth, Action<MeshBuilder, Livery> model) =>
        new(name, 3, CoverHeight, depth, model) { IsCover = true };

    /// <summary>
    /// The livery is ignored, yet Prop still keeps one mesh per livery. The 2.6 is both the height
    /// and the deck to stand on, and stacks in Compounds lift by the same amount, so the three must
    /// change together.
    /// </summary>
    private static Prop Container(string name, Paint paint) =>
        new(name, 6, 2.6f, 2.4f, (model, _) => GoodsModels.Container(model, paint)) { StandingHeight = 2.6f };

    /// <summary>Something that collides only as its stem.</summary>
    private static Prop Pole(
        string name, float spread, float height, Action<MeshBuilder, Livery> model, float thickness = 0.2f) =>
        new(name, spread, height, spread, model) { Solids = [Prop.Block(thickness, height, thickness)] };
}
