namespace Backblast.Platform;

/// <summary>A ribbon through points that a script gives it.</summary>
public sealed class Line : Ribbon
{
    /// <summary>In world space.</summary>
    public List<Vector3> Points { get; set; } = [];

    public override int PointCount => Points.Count;

    public override (Vector3 Position, float Along) PointAt(int index) =>
        (Points[index], index / Math.Max(1f, Points.Count - 1));
}
