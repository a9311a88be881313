namespace Parapet;

/// <summary>Shows a planned throw as the line on its object.</summary>
[ExecutionOrder(CharacterMotor.Order + 1)]
public sealed class PathPreview : Component
{
    public Vector3[] Points = [];

    /// <summary>How many of the points belong to the path.</summary>
    public int PointCount;

    protected override void OnLateUpdate()
    {
        var shown = Object.GetOrAdd<Line>().Points;
        shown.Clear();
        shown.AddRange(Points.AsSpan(0, Math.Clamp(PointCount, 0, Points.Length)));
    }
}
