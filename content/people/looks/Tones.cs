namespace Backblast.Content;

/// <summary>
/// The paints of a person. Each shows a part of one of the three costume materials (cloth, gear, body), so an
/// <see cref="Outfit"/>'s three textures colour the whole figure.
/// </summary>
internal static class Tones
{
    public const int ClothMaterial = 0;
    public const int GearMaterial = 1;
    public const int BodyMaterial = 2;

    public static readonly Paint Cloth = new(Color.White, ClothMaterial);

    public static readonly Paint Vest = Swatches.Pick(0, GearMaterial);
    public static readonly Paint Pouch = Swatches.Pick(1, GearMaterial);
    public static readonly Paint Strap = Swatches.Pick(2, GearMaterial);
    public static readonly Paint Hat = Swatches.Pick(3, GearMaterial);
    public static readonly Paint Accent = Swatches.Pick(4, GearMaterial);
    public static readonly Paint Metal = Swatches.Pick(5, GearMaterial);
    public static readonly Paint Lens = Swatches.Pick(6, GearMaterial);

    public static readonly Paint Flesh = Swatches.Pick(0, BodyMaterial);
    public static readonly Paint Hair = Swatches.Pick(1, BodyMaterial);
    public static readonly Paint Glove = Swatches.Pick(2, BodyMaterial);
    public static readonly Paint Boot = Swatches.Pick(3, BodyMaterial);
    public static readonly Paint Ink = Swatches.Pick(4, BodyMaterial);
    public static readonly Paint Ivory = Swatches.Pick(5, BodyMaterial);
}
