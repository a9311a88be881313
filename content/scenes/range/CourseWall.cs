namespace Backblast.Content;

/// <summary>
/// A straight concrete wall along a line on the ground. Its ends reach past the line's ends, to close a corner.
/// </summary>
public sealed record CourseWall((float X, float Z) From, (float X, float Z) To, float Height = 3)
{
    public const float Thickness = 0.3f; // metres

    /// <summary>Two walls either side of a line, a clear width apart.</summary>
    public static CourseWall[] Corridor((float X, float Z) from, (float X, float Z) to, float width)
    {
        var run = new Vector2(to.X - from.X, to.Z - from.Z).Normalized;
        var aside = new Vector2(run.Y, -run.X) * ((width + Thickness) / 2);
        return [Shifted(aside), Shifted(-aside)];

        CourseWall Shifted(Vector2 by) => new((from.X + by.X, from.Z + by.Y), (to.X + by.X, to.Z + by.Y));
    }

    public Vector3 Middle => new((From.X + To.X) / 2, 0, (From.Z + To.Z) / 2);

    public float Length => Vector2.Distance(new(From.X, From.Z), new(To.X, To.Z));

    /// <summary>The way along it, as a yaw in degrees.</summary>
    public float Heading => Maths.Atan2(To.X - From.X, To.Z - From.Z);
}
