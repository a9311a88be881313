/*
 * Combines the paints that each setting chooses for itself with static ones that are the same
 * everywhere. Model builders take the former from the instance they are given and the latter from
 * the type.
 */
namespace Backblast.Content;

/// <summary>The colours that a setting gives its props.</summary>
public sealed record Livery(
    Paint Vehicle, Paint Canvas, Paint Sacking, Paint Wall, Paint Roof, Paint Concrete, Paint Wood, Paint Rock,
    Paint Leaf, Paint Grass, Paint Window)
{
    public static readonly Paint Snow = 0xF2F6FC;
    public static readonly Paint Steel = 0x7E878E;
    public static readonly Paint Iron = 0x3D4248;
    public static readonly Paint Rubber = 0x2B2C30;
    public static readonly Paint Rust = 0x92512F;
    public static readonly Paint Bark = 0x6A4A34;
    public static readonly Paint Glass = 0x39566B;
    public static readonly Paint White = 0xE9E6DC;
    public static readonly Paint Yellow = 0xEDB52E;
    public static readonly Paint Red = 0xC2412F;
    public static readonly Paint Blue = 0x34699E;
    public static readonly Paint Teal = 0x2F8C86;
    public static readonly Paint Olive = 0x5F6E43;
    /// <summary>
    /// Serves as the Window paint in the forest and snow settings, so their windows look lit.
    /// </summary>
    public static readonly Paint Lamplight = Glowing(0xFFDD8A);

    /// <summary>
    /// False unless set in an initialiser; TreeModels.FarPine reads it to whiten its tips.
    /// </summary>
    public bool IsSnowy { get; init; }

    /// <summary>Paint that shows as it is, whatever the light.</summary>
    public static Paint Glowing(int rgb) => new(Color.Hex(rgb), Material: 1);
}
