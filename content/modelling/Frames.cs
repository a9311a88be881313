namespace Backblast.Content;

/// <summary>Coordinate frames for laying upright shapes along a line.</summary>
public static class Frames
{
    private const float NearlyParallel = 0.99f;

    /// <summary>
    /// The frame at <paramref name="from"/> whose +y aims at <paramref name="to"/> and whose +z is nearest forward.
    /// </summary>
    public static Matrix4x4 Along(Vector3 from, Vector3 to) => Along(from, to, Vector3.UnitZ);

    /// <summary>The same, with +z nearest to <paramref name="front"/>.</summary>
    public static Matrix4x4 Along(Vector3 from, Vector3 to, Vector3 front)
    {
        var y = (to - from).Normalized;
        if (MathF.Abs(Vector3.Dot(y, front)) > NearlyParallel)
        {
            front = Vector3.Cross(MathF.Abs(y.X) > NearlyParallel ? Vector3.UnitY : Vector3.UnitX, y);
        }

        var x = Vector3.Cross(y, front).Normalized;
        return Matrix4x4.Create(
            new Vector4(x, 0f), new Vector4(y, 0f), new Vector4(Vector3.Cross(x, y), 0f), new Vector4(from, 1f));
    }
}
