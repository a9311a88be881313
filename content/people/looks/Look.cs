namespace Backblast.Content;

/// <summary>
/// One kind of person: what they wear and in which colours. The mesh is made once, when first asked for.
/// </summary>
internal sealed class Look(Outfit outfit, Action<SoldierFigure> dress)
{
    public Outfit Outfit { get; } = outfit;

    public Mesh Mesh => field ??= SoldierFigure.Model(Outfit.Name, dress);

    /// <summary>Shared by everyone who has this look.</summary>
    public Material[] Materials => field ??= Outfit.CreateMaterials();
}
