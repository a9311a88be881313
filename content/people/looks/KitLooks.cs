using static Backblast.Content.Tones;

namespace Backblast.Content;

/// <summary>
/// The shooter kit's player: slate fatigues under sand-coloured webbing and an orange scarf, colours that no costume of
/// the cover mode wears. From behind he is told by his radio pack and its aerial.
/// </summary>
internal static class KitLooks
{
    public static Look Operator { get; } = new(
        new Outfit("Operator")
        {
            Cloth = (0x5C6C7C, 0x3E4A58, 0x8494A2),
            Gear = (Vest: 0xB0925E, Pouch: 0x8E744A, Strap: 0x3C3428, Hat: 0x6A7460),
            Trim = (Accent: 0xFF7A1E, Metal: 0xB8BEC4, Lens: 0x3A4048),
            Body = (Flesh: 0xDDA47C, Hair: 0x3A2A20, Glove: 0x2C2C32, Boot: 0x40362E),
        },
        figure => figure.Body(Sleeves.Long).Face().Moustache().Helmet(Hat).Sunglasses()
            .Belt().ChestRig().BeltKit().KneePads().Scarf().Radio());
}
