namespace Backblast.Content;

/// <summary>
/// One kind of person: what they wear and in which colours. The mesh is made once, when first asked for, on
/// whichever thread asks first.
/// </summary>
internal sealed class Look(Outfit outfit, Action<SoldierFigure> dress)
{
    private readonly Lazy<Mesh> _mesh = new(() => SoldierFigure.Model(outfit.Name, dress));
    private (Mesh Body, Mesh Head)? _parted;

    public Outfit Outfit { get; } = outfit;

    public Mesh Mesh => _mesh.Value;

    /// <summary>The same person in two skins: all but the head, and the head with all that is worn on it.</summary>
    public (Mesh Body, Mesh Head) Parted => _parted ??= SkinSplit.Split(Mesh, HumanBone.Head, $"{Outfit.Name} head");

    /// <summary>Shared by everyone who has this look.</summary>
    public Material[] Materials => field ??= Outfit.CreateMaterials();
}
