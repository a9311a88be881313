namespace Backblast.Content;

/// <summary>
/// Gives its object's renderer the mesh that goes with the texture on its first material, so that a texture swap
/// changes shape as well as colour.
/// </summary>
public sealed class MeshByTexture : Component
{
    private Renderer _renderer = null!;

    public Texture[] Textures { get; set; } = [];

    /// <summary>One for each of the <see cref="Textures"/>.</summary>
    public Mesh[] Meshes { get; set; } = [];

    protected override void OnEnable()
    {
        _renderer = Object.Require<Renderer>();
        Match();
    }

    protected override void OnLateUpdate() => Match();

    private void Match()
    {
        if (Array.IndexOf(Textures, _renderer.Material.Texture) is >= 0 and var shown)
        {
            _renderer.Mesh = Meshes[shown];
        }
    }
}
