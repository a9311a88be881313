namespace Backblast.Platform;

/// <summary>
/// A way between two points of the navigation that the mesh itself does not join, such as a jump down a ledge. Its ends
/// are stretches of <see cref="Width"/> across the way, and are given from the link's object. Walkers whose way needs it
/// cross it; while they are on it they say so, and they leave it when it is completed.
/// </summary>
public sealed class NavLink : Component
{
    /// <summary>Where the link begins, from the object's position.</summary>
    public Vector3 Start;

    /// <summary>Where the link ends, from the object's position.</summary>
    public Vector3 End = Vector3.Forward;

    /// <summary>Metres across; 0 for a single point at each end.</summary>
    public float Width;

    /// <summary>Whether the link can also be crossed from its end to its start.</summary>
    public bool IsBidirectional = true;

    public Vector3 StartPoint => Object.Position + Start;

    public Vector3 EndPoint => Object.Position + End;

    protected override void OnEnable() => NavMesh.AddLink(this);

    protected override void OnDisable() => NavMesh.RemoveLink(this);

    /// <summary>The point across the start (or the end) stretch nearest to a position.</summary>
    internal Vector3 PointAcross(bool atEnd, Vector3 near)
    {
        Vector3 center = atEnd ? EndPoint : StartPoint;
        Vector3 way = (End - Start).Flat.Normalized;
        var across = new Vector3(way.Z, 0f, -way.X);
        float half = Width / 2f;
        return center + across * Maths.Clamp(Vector3.Dot(near - center, across), -half, half);
    }
}
