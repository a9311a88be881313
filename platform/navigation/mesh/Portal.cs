namespace Backblast.Platform;

/// <summary>The way from one polygon into the next: a stretch of a line of constant z. Both its ends lie on the rim.</summary>
internal sealed class Portal(Polygon into, float z, float left, float right)
{
    public readonly Polygon Into = into;
    public readonly float Z = z;
    public readonly float Left = left;
    public readonly float Right = right;

    /// <summary>The portal's number within its mesh.</summary>
    public int Index;
}
