using static Backblast.Content.Tones;

namespace Backblast.Content;

/// <summary>
/// The enemy. All wear hot reds over black, which no landscape has, and each kind has its own outline.
/// </summary>
internal static class EnemyLooks
{
    /// <summary>Lean, under a round helmet.</summary>
    public static Look Rifleman { get; } = new(
        new Outfit("Rifleman")
        {
            Cloth = (0xE0302A, 0xBC2226, 0xF04634),
            Gear = (Vest: 0x34333C, Pouch: 0x55525C, Strap: 0x26252C, Hat: 0xE0302A),
            Trim = (Accent: 0xF6F0E2, Metal: 0xA9AEB6, Lens: 0xFFC53A),
            Body = (Flesh: 0xE8AE84, Hair: 0x3A2A22, Glove: 0x2E2D34, Boot: 0x2E2D34),
            Glow = (Cloth: 0x701410, Gear: 0x280808),
        },
        figure => figure.Body().Face().Mask(Strap).Helmet(Hat).Belt().ChestRig().KneePads());

    /// <summary>A peaked cap and a flaring coat.</summary>
    public static Look Sentry { get; } = new(
        new Outfit("Sentry")
        {
            Cloth = (0xCC1F42, 0xC21C3E, 0xD42446),
            Gear = (Vest: 0x2C2A34, Pouch: 0x4A4450, Strap: 0x26242C, Hat: 0xCC1F42),
            Trim = (Accent: 0xFFCB45, Metal: 0xFFCB45, Lens: 0x30323C),
            Body = (Flesh: 0xF0BC98, Hair: 0x5A4034, Glove: 0xF0EADC, Boot: 0x26242C),
            Glow = (Cloth: 0x680C1C, Gear: 0x20080C),
        },
        figure => figure.Body(trousers: Pouch).Face().Moustache().PeakedCap().Greatcoat());

    /// <summary>Broad and armoured, with a snout and a hump.</summary>
    public static Look Grenadier { get; } = new(
        new Outfit("Grenadier")
        {
            Cloth = (0x4A3C42, 0x382E36, 0x5C464A),
            Gear = (Vest: 0xFF5A14, Pouch: 0x3A3840, Strap: 0x26252C, Hat: 0xFF5A14),
            Trim = (Accent: 0xFFD23A, Metal: 0x9AA0A8, Lens: 0xB6FF5A),
            Body = (Flesh: 0xC98C62, Hair: 0x26252C, Glove: 0xE0302A, Boot: 0x2E2D34),
            Glow = (Cloth: 0x1C0806, Gear: 0x602006),
        },
        figure => figure.Body().GasMask().Helmet(Hat).Belt().HeavyArmour().KneePads(Vest).Canisters());

    /// <summary>Bare arms under a wide hat.</summary>
    public static Look TowerGunner { get; } = new(
        new Outfit("Tower gunner")
        {
            Cloth = (0xF03C28, 0xCC2A24, 0xFF5A34),
            Gear = (Vest: 0x34333C, Pouch: 0x55525C, Strap: 0x26252C, Hat: 0xD82628),
            Trim = (Accent: 0x2C2A32, Metal: 0xFFC845, Lens: 0x22242C),
            Body = (Flesh: 0xD0905E, Hair: 0x2A201C, Glove: 0x2E2D34, Boot: 0x3C302C),
            Glow = (Cloth: 0x70180E, Gear: 0x280808),
        },
        figure => figure.Body(Sleeves.Short).Face().Beard().Sunglasses().WideHat().Scarf().Belt().Bandoliers());
}
