namespace Backblast.Desktop;

/// <summary>A renderer as it stands in the frame being drawn.</summary>
internal struct Model
{
    public Renderer Renderer;
    public Mesh Mesh;
    public Geometry Geometry;
    public Bounds Bounds;
    public bool IsSkinned;

    /// <summary>Whether its matrix turns it inside out, as a negative scale does.</summary>
    public bool IsMirrored;

    /// <summary>Where its matrices are among the rows of the <see cref="ModelList"/>.</summary>
    public Range Rows;

    public readonly bool IsStatic => Renderer is MeshRenderer { IsStatic: true };
}
