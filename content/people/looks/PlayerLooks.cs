/*
 * Defines the player's costumes as looks, pairing an outfit's colours with a delegate that dresses
 * a figure. The delegates start from Hero, which puts on the body and shared kit, then add
 * headgear and a load for the back. Creating the list makes no meshes or textures; a Look does
 * that when first asked.
 */
using static Backblast.Content.Tones;

namespace Backblast.Content;

/// <summary>
/// The player's costumes, by their number in the store. Each is told apart from behind by its head and pack.
/// </summary>
internal static class PlayerLooks
{
    /// <summary>
    /// The position is the costume's number, Ranger being 0, so reordering the list changes which
    /// costume a number selects.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } = [Ranger(), Nomad(), Polar(), Phantom()];

    /// <summary>
    /// Hat names two things here: in Gear it is a colour, in the delegate a paint from Tones that
    /// shows that colour, 0x5F7C42.
    /// </summary>
    private static Look Ranger() => new(
        new Outfit("Ranger")
        {
            Cloth = (0x6F8C48, 0x486438, 0x9CA862),
            Gear = (Vest: 0x4C5C3C, Pouch: 0xB89862, Strap: 0x4A3A2C, Hat: 0x5F7C42),
            Trim = (Accent: 0xFFB424, Metal: 0xB4BAC0, Lens: 0x58D0F0),
            Body = (Flesh: 0xEDB088, Hair: 0x6A4226, Glove: 0x4A3A2C, Boot: 0x6A4A30),
        },
        figure => Hero(figure, Sleeves.Rolled).Beard().Helmet(Hat).HelmetGoggles().Scarf().Rucksack().SpareRockets());

    /// <summary>
    /// Bedroll brings a rocket of its own, so SpareRockets is not added.
    /// </summary>
    private static Look Nomad() => new(
        new Outfit("Nomad")
        {
            Cloth = (0xDCBC84, 0xB08850, 0xF0DEB0),
            Gear = (Vest: 0x7A5234, Pouch: 0x9C6A3E, Strap: 0x4C3424, Hat: 0xC49C5E),
            Trim = (Accent: 0x14B0AC, Metal: 0xE0B85A, Lens: 0x2C3038),
            Body = (Flesh: 0xB87A50, Hair: 0x241C1A, Glove: 0x4C3424, Boot: 0x8A6440),
        },
        figure => Hero(figure, Sleeves.Short).Sunglasses().WideHat(brim: 0.165f).Scarf().Rucksack().Bedroll());

    private static Look Polar() => new(
        new Outfit("Polar")
        {
            Cloth = (0xE6EEF4, 0x8CA8C4, 0xC2D4E4),
            Gear = (Vest: 0x40587C, Pouch: 0x2E78D0, Strap: 0x283448, Hat: 0x2E78D0),
            Trim = (Accent: 0xFF8A2A, Metal: 0xC4CCD4, Lens: 0xFFA63A),
            Body = (Flesh: 0xF4C0A0, Hair: 0xD08A3C, Glove: 0x283448, Boot: 0x3C4658),
        },
        figure => Hero(figure, Sleeves.Long).Beard().WoollyHat().FurCollar().Rucksack().ClimbingKit());

    /// <summary>
    /// The radio takes the rucksack's place, and no Rucksack call is made.
    /// </summary>
    private static Look Phantom() => new(
        new Outfit("Phantom")
        {
            Cloth = (0x4A5270, 0x30354A, 0x687294),
            Gear = (Vest: 0x363B4E, Pouch: 0x5C6482, Strap: 0x262934, Hat: 0x4A5270),
            Trim = (Accent: 0xFFC83C, Metal: 0x9098A8, Lens: 0x6CFF8A),
            Body = (Flesh: 0x8C5A3C, Hair: 0x1E202A, Glove: 0x1E202A, Boot: 0x282A34),
        },
        figure => Hero(figure, Sleeves.Long).Mask(Strap).Helmet(Hat).NightGoggles().ShoulderPlates(Accent).Radio());

    /// <summary>
    /// Body comes first, as the rest is worn over it. The same figure is returned, so callers go on
    /// chaining.
    /// </summary>
    private static SoldierFigure Hero(SoldierFigure figure, Sleeves sleeves) =>
        figure.Body(sleeves).Face().Belt().PlateCarrier().BeltKit().KneePads();
}
