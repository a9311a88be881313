namespace Backblast.Content;

/// <summary>The colours of one person, as <c>0xRRGGBB</c>, and the three textures made from them.</summary>
internal sealed class Outfit(string name)
{
    private const int Ink = 0x1E1C22;
    private const int Ivory = 0xF4F0E6;

    public string Name { get; } = name;

    /// <summary>The ground of the camouflage, and its dark and light patches.</summary>
    public required (int Ground, int Dark, int Light) Cloth { get; init; }

    public required (int Vest, int Pouch, int Strap, int Hat) Gear { get; init; }

    public required (int Accent, int Metal, int Lens) Trim { get; init; }

    public required (int Flesh, int Hair, int Glove, int Boot) Body { get; init; }

    /// <summary>A little light of their own, which keeps enemies in sight at dusk and in shadow.</summary>
    public (int Cloth, int Gear) Glow { get; init; }

    public Texture ClothTexture => field ??= Camouflage.Paint($"{Name} cloth", Cloth.Ground, Cloth.Dark, Cloth.Light);

    public Texture GearTexture => field ??= Swatches.Strip(
        $"{Name} gear", Gear.Vest, Gear.Pouch, Gear.Strap, Gear.Hat, Trim.Accent, Trim.Metal, Trim.Lens);

    public Texture BodyTexture => field ??= Swatches.Strip(
        $"{Name} body", Body.Flesh, Body.Hair, Body.Glove, Body.Boot, Ink, Ivory);

    /// <summary>A new set of the three materials, in the order of <see cref="Tones"/>.</summary>
    public Material[] CreateMaterials() =>
    [
        new($"{Name} cloth") { Texture = ClothTexture, Emission = Color.Hex(Glow.Cloth) },
        new($"{Name} gear") { Texture = GearTexture, Emission = Color.Hex(Glow.Gear) },
        new($"{Name} body") { Texture = BodyTexture },
    ];
}
