/*
 * Describes the forest to the Landscape base class through its height, colour, road and prop
 * overrides. Its static palette and lights are read by Setting before any site exists.
 */
namespace Backblast.Content;

/// <summary>A camp in a glade at the end of the day, walled in by trees and wooded hills.</summary>
internal sealed class ForestLandscape(Site site) : Landscape(site)
{
    public static readonly Livery Colors = new(
        Vehicle: 0x66774A, Canvas: 0x8C8F5E, Sacking: 0xAE9C72, Wall: 0xA98258, Roof: 0x5C6468, Concrete: 0xA5A69C,
        Wood: 0xA37848, Rock: 0x8A8D92, Leaf: 0x3F7A4A, Grass: 0x7FA648, Window: Livery.Lamplight);

    /// <summary>
    /// TimeOfDay indexes these, so here Morning gives sunset, Noon dusk and Late twilight. Keep
    /// three entries in that order.
    /// </summary>
    public static readonly Daylight[] Lights =
    [
        new((245, 14, 0xFFA35C, 1.45f), (0x9A92BC, 0x76684E), (0x34407E, 0xFFA066), (0xFFA878, 0.45f), FogEnd: 580),
        new((292, 21, 0xFFB676, 1.55f), (0x9A98C8, 0x746A60), (0x3C4690, 0xF4AC84), (0xFFB89A, 0.5f), FogEnd: 560),
        new((70, 19, 0xFFA488, 1.25f), (0x8E96D0, 0x64647A), (0x262E70, 0xC88CA0), (0xE89CA4, 0.45f), FogEnd: 520),
    ];

    private static readonly Color Meadow = Color.Hex(0x8AA850);
    private static readonly Color Moss = Color.Hex(0x588646);

    /// <summary>
    /// The ground is flat where beyond is zero and reaches full height at 110, so the hills rise
    /// gently from the glade.
    /// </summary>
    protected override float Relief(Vector2 spot, float beyond) =>
        Maths.Clamp01(beyond / 110) * (6 + 30 * Rolling(spot.X, spot.Y, 70));

    /// <summary>
    /// Slopes darken with height: full brightness at ground level, 0.85 at a height of 3, and 0.7
    /// from 6 upward.
    /// </summary>
    protected override Color GroundColor(Vector3 point) =>
        Color.Blend(Meadow, Moss, Rolling(point.X, point.Z, 12, 3)).Shaded(1 - 0.3f * Maths.Clamp01(point.Y / 6));

    protected override void Surface(Road road) => Track(road, bed: 0xA48660, rut: 0x836648);

    protected override void Dress()
    {
        Skyline(13, (230, 320), (1, 1.6f), Props.Ridge);
        Settle((2, 12), Compounds.Logging, Compounds.Listening, Compounds.Logging);
        Settle((Inside, 6), Compounds.Camp, Compounds.Camp, Compounds.MotorPool, Compounds.Stores);
        Clumps(16, 4, 7, (Inside, 6), (0.8f, 1.3f), Props.Pine, Props.Broadleaf, Props.Pine, Props.Birch);
        // Naming a prop more than once raises its share of the mix; three of these five entries
        // are pines.
        Scatter(85, (3, 22), (0.9f, 1.6f), Props.Pine, Props.Pine, Props.Pine, Props.Broadleaf, Props.Birch);
        // This belt and the next meet at 50, and this one begins inside the scattered trees, which
        // reach 22 to 26 at their edge only by scale, so keep the ranges adjoining or the wall of
        // trees opens.
        Skyline(190, (26, 50), (1.1f, 1.8f), Props.FarPine);
        Skyline(230, (50, 140), (1.3f, 2.2f), Props.FarPine);
        Clumps(10, 3, 3.5f, (Inside, 10), (0.5f, 1.3f), Props.Boulder, Props.Rock, Props.Rock);
        Scatter(44, (Inside, 14), (0.7f, 1.4f), Props.Bush, Props.Bush, Props.Stump, Props.Bush, Props.FallenLog);
        Patches(50, (1.5f, 5), 0xA9B85A, strength: 0.4f);
        Patches(40, (0.7f, 2.6f), 0x8A6E48, strength: 0.5f);
        Strew(190, 5, (0.7f, 1.4f), Props.Tuft);
        Strew(40, 3, (0.5f, 1.4f), Props.Pebble);
        Strew(50, 2, (0.7f, 1.2f), Props.Fern, Props.Flowers);
    }
}
