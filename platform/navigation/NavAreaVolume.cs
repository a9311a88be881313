namespace Backblast.Platform;

/// <summary>
/// Marks the navigation ground inside a box, centred on its object and along the world's axes, with an area number. It
/// counts when a surface bakes: a polygon whose middle lies inside takes its area.
/// </summary>
public sealed class NavAreaVolume : Component
{
    public Vector3 Size = Vector3.One;

    /// <summary>0 to 31.</summary>
    public int Area;

    public Bounds Bounds => Bounds.Around(Object.Position, Size);
}
