namespace Backblast.Platform;

/// <summary>
/// How a surface looks: its colour times its texture times the mesh's vertex colours. A change shows on every
/// renderer that shares the material; <see cref="Renderer.OwnMaterial"/> gives one that is not shared.
/// </summary>
public sealed class Material(string name) : IAsset
{
    /// <summary>Shows a mesh's vertex colours, lit. Shared by everything, so never change it.</summary>
    public static Material Default { get; } = new("Default");

    public string Name { get; } = name;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Light that the surface gives off on top of what falls on it.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The strength of the sun's highlight and the sky's sheen, 0 to 1: metal, water, ice.</summary>
    public float Gloss { get; set; }

    /// <summary>Whether the colour shows as it is, whatever the light.</summary>
    public bool IsUnlit { get; set; }

    public bool IsDoubleSided { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>
    /// Above 0 the material is a cut-out, as leaves, wire fences and a scope's reticle are: where its alpha falls
    /// below this the surface is not drawn at all, and everywhere else it is opaque and hides what is behind it.
    /// </summary>
    public float AlphaCutoff { get; set => field = Maths.Clamp01(value); }

    public bool IsCutOut => AlphaCutoff > 0;

    /// <summary>The alpha of <see cref="Color"/>. Below 1 it fades the surface, an opaque one too.</summary>
    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Whether what lies behind the surface shows through it. A cut-out's opacity only sets where it is cut.
    /// </summary>
    public bool IsSeeThrough => Blend != BlendMode.Opaque || (Opacity < 1 && !IsCutOut);

    public Material Copy() => (Material)MemberwiseClone();
}
