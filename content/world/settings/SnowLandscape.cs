/*
 * Describes the snowbound valley to the Landscape base class through overrides for height, colour,
 * roads and props. The palette also marks itself as snowy, which changes how far pines are
 * painted.
 */
namespace Backblast.Content;

/// <summary>A radar base in a snowbound valley, among pines and under high peaks.</summary>
internal sealed class SnowLandscape(Site site) : Landscape(site)
{
    public static readonly Livery Colors = new(
        Vehicle: 0x5E7570, Canvas: 0x6F8279, Sacking: 0x9A9684, Wall: 0x5D87A3, Roof: 0x46525E, Concrete: 0x9FA6AE,
        Wood: 0x96704C, Rock: 0x6C7686, Leaf: 0x2C5F52, Grass: 0xA8956A, Window: Livery.Lamplight)
    {
        IsSnowy = true,
    };

    /// <summary>
    /// Entries stand in the order of TimeOfDay, which indexes them: morning, noon, late.
    /// </summary>
    public static readonly Daylight[] Lights =
    [
        new((105, 20, 0xFFE2C4, 1.1f), (0x98ABD6, 0xA2AAC0), (0x4A84D0, 0xEADFE0), (0xFFF0E8, 0.4f), FogEnd: 950),
        new((235, 36, 0xFFF4E0, 0.85f), (0x93AAD4, 0xA8B2C4), (0x2468CC, 0xCCE0F2), (0xFFFFFF, 0.35f), FogEnd: 1100),
        new((280, 14, 0xFFB894, 1.25f), (0x8894CC, 0x9490B0), (0x3A4C98, 0xE8BCC0), (0xFFCDBE, 0.5f), FogEnd: 900),
    ];

    private static readonly Color Packed = Color.Hex(0xD5E0F0);

    /// <summary>
    /// Flat where beyond is zero, with full height from 90 on. If Rolling gives 0.5, that is 5 + 12
    /// = 17, and 8.5 at 45.
    /// </summary>
    protected override float Relief(Vector2 spot, float beyond) =>
        Maths.Clamp01(beyond / 90) * (5 + 24 * Rolling(spot.X, spot.Y, 58));

    /// <summary>
    /// Blends two near-whites by position alone, so height does not alter the colour.
    /// </summary>
    protected override Color GroundColor(Vector3 point) =>
        Color.Blend(Livery.Snow.Color, Packed, Rolling(point.X, point.Z, 11, 3));

    protected override void Surface(Road road) => Track(road, bed: 0xC3CCDA, rut: 0x9499A6);

    protected override void Dress()
    {
        Skyline(14, (190, 240), (0.75f, 1.2f), Props.Peak, Props.Horn);
        // Set behind the first ring and drawn about twice as large, so these peaks rise over it.
        Skyline(12, (330, 400), (1.5f, 2.1f), Props.Peak, Props.Horn);
        Settle((6, 16), Compounds.Listening, Compounds.Barracks, Compounds.FuelDepot, Compounds.Barracks);
        Settle((Inside, 12), Compounds.Barracks, Compounds.Camp, Compounds.MotorPool, Compounds.Stores);
        Clumps(6, 3, 12, (25, 80), (0.7f, 1.6f), Props.Crag);
        Clumps(22, 6, 8, (Inside, 24), (0.65f, 1.35f), Props.SnowyPine);
        // Starts at 24, where the range of the detailed snowy pines ends, so the cheaper trees
        // take over at a distance.
        Clumps(42, 9, 15, (24, 120), (0.9f, 1.7f), Props.FarPine);
        Clumps(12, 3, 3.5f, (Inside, 20), (0.5f, 1.3f), Props.Boulder, Props.Rock, Props.Rock);
        Scatter(36, (Inside, 20), (0.7f, 1.6f), Props.Drift);
        Scatter(6, (Inside, 4), (1, 1), Props.Wreck, Props.TankTrap, Props.Stump, Props.TankTrap);
        Patches(50, (1.5f, 5), 0xFFFFFF, strength: 0.6f);
        Patches(40, (0.7f, 3), 0xAFC6E2, strength: 0.4f);
        Strew(80, 4, (0.6f, 1.2f), Props.Tuft);
        Strew(70, 3, (0.5f, 1.6f), Props.Pebble);
        // The same drift as above at a fraction of its size, for small ripples in the snow.
        Strew(40, 1, (0.2f, 0.4f), Props.Drift);
    }
}
