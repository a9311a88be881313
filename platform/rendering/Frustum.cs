namespace Backblast.Platform;

/// <summary>The volume that a view-projection matrix shows, for leaving out what cannot be seen.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;
    private readonly Vector4 _near;
    private readonly Vector4 _far;

    /// <param name="viewProjection">Maps the world to clip space, with depth from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        _left = columns.W + columns.X;
        _right = columns.W - columns.X;
        _bottom = columns.W + columns.Y;
        _top = columns.W - columns.Y;
        _near = columns.Z;
        _far = columns.W - columns.Z;
    }

    /// <summary>False only when the box is certainly outside.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Extents, 0);
        return Reaches(_left, center, extents) && Reaches(_right, center, extents)
            && Reaches(_near, center, extents) && Reaches(_far, center, extents)
            && Reaches(_bottom, center, extents) && Reaches(_top, center, extents);
    }

    private static bool Reaches(Vector4 plane, Vector4 center, Vector4 extents) =>
        Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
}
