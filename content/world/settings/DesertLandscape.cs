/*
 * Describes the desert to the Landscape base class, which it supplies with ground height, ground
 * colour, road surface and props. Colors and Lights are static because Setting reads them without
 * a site.
 */
namespace Backblast.Content;

/// <summary>An outpost among dunes and palms, ringed by red mesas.</summary>
internal sealed class DesertLandscape(Site site) : Landscape(site)
{
    public static readonly Livery Colors = new(
        Vehicle: 0x8A8A58, Canvas: 0xB5A877, Sacking: 0xC2A672, Wall: 0xE8D2AC, Roof: 0x4F8F94, Concrete: 0xC9BFAE,
        Wood: 0xAE7F4C, Rock: 0xBE7A50, Leaf: 0x5C9440, Grass: 0xA9A24E, Window: Livery.Glass);

    /// <summary>
    /// Indexed by the value of TimeOfDay, so the order must stay morning, noon, late, and a missing
    /// entry would make LightAt throw.
    /// </summary>
    public static readonly Daylight[] Lights =
    [
        new((118, 27, 0xFFE9C4, 1.15f), (0x96A2C6, 0x9A7F66), (0x3F86D6, 0xF0E0C8), (0xFFF6E8, 0.35f), FogEnd: 900),
        new((228, 50, 0xFFF2D8, 1f), (0x8FA0C4, 0xA08464), (0x2C78D8, 0xD5E4EA), (0xFFFFFF, 0.3f), FogEnd: 1000),
        new((285, 17, 0xFFC488, 1.4f), (0x9490BC, 0x966E58), (0x4668B0, 0xFAC896), (0xFFD9B8, 0.45f), FogEnd: 850),
    ];

    private static readonly Color Sand = Color.Hex(0xE6C288);
    private static readonly Color Ochre = Color.Hex(0xD3A066);

    /// <summary>
    /// Height is zero where beyond is zero and grows to its full value at 55. If Rolling gives 0.5,
    /// the dune is 7.5 high from there on and 3.75 at half the distance.
    /// </summary>
    protected override float Relief(Vector2 spot, float beyond) =>
        Maths.Clamp01(beyond / 55) * (1 + 13 * Rolling(spot.X, spot.Y, 46));

    protected override Color GroundColor(Vector3 point) => Color.Blend(Sand, Ochre, Rolling(point.X, point.Z, 13, 3));

    protected override void Surface(Road road) => Track(road, bed: 0xC39768, rut: 0xAB8058);

    protected override void Dress()
    {
        Skyline(13, (130, 190), (0.8f, 1.35f), Props.Mesa, Props.Butte, Props.Mesa);
        // The farther ring uses larger scales, so its mesas still show above the nearer ones. At
        // 340 it lies well within the shortest FogEnd, 850.
        Skyline(14, (260, 340), (1.5f, 2.3f), Props.Mesa, Props.Mesa, Props.Butte);
        Settle((6, 16), Compounds.Village, Compounds.Village, Compounds.FuelDepot, Compounds.Listening);
        Settle((Inside, 12), Compounds.Village, Compounds.Camp, Compounds.MotorPool, Compounds.Stores);
        Clumps(9, 4, 14, (22, 75), (0.7f, 1.7f), Props.Crag);
        Clumps(11, 5, 6, (Inside, 20), (0.8f, 1.25f), Props.Palm, Props.LeaningPalm, Props.Bush);
        Clumps(12, 3, 3.5f, (Inside, 20), (0.5f, 1.3f), Props.Boulder, Props.Rock, Props.Rock);
        Scatter(26, (Inside, 40), (0.7f, 1.3f), Props.Cactus);
        Scatter(6, (Inside, 4), (1, 1), Props.Wreck, Props.TankTrap, Props.Tyres, Props.TankTrap);
        Patches(50, (1.5f, 5), 0xF3DAA6, strength: 0.45f);
        Patches(50, (0.7f, 3), 0xB98552, strength: 0.3f);
        Strew(150, 4, (0.7f, 1.4f), Props.Tuft);
        Strew(110, 4, (0.4f, 1.5f), Props.Pebble);
        Strew(30, 1, (0.6f, 1.1f), Props.Scrub);
    }
}
