namespace Backblast.Content;

/// <summary>A rectangle of ground, square to the axes, kept by name for one thing.</summary>
/// <param name="At">Its middle.</param>
public sealed record RangeArea(string Name, (float X, float Z) At, (float Width, float Depth) Size)
{
    public Vector3 Middle => new(At.X, 0, At.Z);
}
