namespace Backblast.Content;

/// <summary>
/// One kind of person: what they wear and in which colours. The mesh is made once, when first asked for, on
/// whichever thread asks first.
/// </summary>
internal sealed class Look(Outfit outfit, Action<SoldierFigure> dress)
{
    private readonly Lazy<Mesh> _mesh = new(() => SoldierFigure.Model(outfit.Name, dress));

    public Outfit Outfit { get; } = outfit;

    public Mesh Mesh => _mesh.Value;

    /// <summary>Shared by everyone who has this look.</summary>
    public Material[] Materials => field ??= Outfit.CreateMaterials();
}
