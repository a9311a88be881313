namespace Backblast.Platform;

/// <summary>A flat convex face of a <see cref="ConvexSolid"/>, wound as a mesh's triangles are.</summary>
/// <param name="Corners">The corners in order.</param>
/// <param name="Section">The section of the mesh, and so the material, that it belongs to.</param>
internal sealed record SolidFace(SolidCorner[] Corners, int Section)
{
    public IEnumerable<(SolidCorner From, SolidCorner To)> Edges =>
        Corners.Select((corner, i) => (corner, Corners[(i + 1) % Corners.Length]));

    public IEnumerable<(SolidCorner A, SolidCorner B, SolidCorner C)> Triangles =>
        Enumerable.Range(1, Corners.Length - 2).Select(i => (Corners[0], Corners[i], Corners[i + 1]));
}
