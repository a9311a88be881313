/*
 * Treats an outline as points whose last joins back to the first, running either way round. Area
 * is positive for anticlockwise outlines, and Inset and Fill use its sign so that both directions
 * work alike. Inset keeps the count and order of points, so indices from Fill suit the outline
 * before and after insetting.
 */
namespace Backblast.Content;

/// <summary>Flat closed outlines: making them, shrinking them and filling them with triangles.</summary>
internal static class Outline
{
    /// <summary>
    /// A ring one unit across with a flat side facing +y. Squareness 0 is a circle, 1 nearly a square.
    /// </summary>
    public static Vector2[] Round(int sides, float squareness = 0f)
    {
        var power = float.Lerp(1f, 0.2f, squareness);
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            // The half step sets the first and last points level on either side of +y; four sides
            // start at 45 degrees.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            points[i] = new Vector2(Swell(sin), Swell(cos)) / 2f;
        }

        return points;

        // A power below 1 pushes values towards 1: at squareness 1, 0.707 becomes 0.93. Rounding
        // residue is cleared because 1e-7 would grow to 0.04.
        float Swell(float value) =>
            MathF.Abs(value) < 1e-4f ? 0f : MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);
    }

    /// <summary>Moves every edge inward by a distance.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance)
    {
        const float SharpestMitre = 0.3f;
        var inward = MathF.Sign(Area(points)) * distance;
        var result = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = Left(points[i] - points[(i + points.Length - 1) % points.Length]);
            var after = Left(points[(i + 1) % points.Length] - points[i]);
            // Dividing by 1 + dot makes the move measure one along both edge normals, so a right
            // angle gives a length of 1.41. The floor on the divisor shortens the move at spikes,
            // where 1 + dot nears 0.
            var mitre = (before + after) / MathF.Max(1f + Vector2.Dot(before, after), SharpestMitre);
            result[i] = points[i] + (mitre * inward);
        }

        return result;
    }

    /// <summary>
    /// Fills an outline, concave or not, by clipping ears. The triangles run the way the outline does.
    /// </summary>
    public static List<(int A, int B, int C)> Fill(Vector2[] points)
    {
        var turn = MathF.Sign(Area(points));
        var open = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (open.Count >= 3)
        {
            var ear = 0;
            // The last candidate is taken untested, so each round removes a point and the outer
            // loop ends even when no corner qualifies.
            while (ear < open.Count - 1 && !IsEar(points, open, ear, turn))
            {
                ear++;
            }

            triangles.Add(Around(open, ear));
            open.RemoveAt(ear);
        }

        return triangles;
    }

    private static bool IsEar(Vector2[] points, List<int> open, int at, float turn)
    {
        var (a, b, c) = Around(open, at);
        // Straight and inward corners fail the first test; a point on the triangle's edge blocks
        // it too.
        return Side(a, b, c) > 0f && !open.Exists(other =>
            other != a && other != b && other != c
            && Side(a, b, other) >= 0f && Side(b, c, other) >= 0f && Side(c, a, other) >= 0f);

        float Side(int from, int to, int point) =>
            turn * Cross(points[to] - points[from], points[point] - points[from]);
    }

    private static (int, int, int) Around(List<int> open, int at) =>
        (open[(at + open.Count - 1) % open.Count], open[at], open[(at + 1) % open.Count]);

    private static float Area(Vector2[] points)
    {
        var twice = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            twice += Cross(points[i], points[(i + 1) % points.Length]);
        }

        return twice / 2f;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static Vector2 Left(Vector2 edge) => new Vector2(-edge.Y, edge.X).Normalized;
}
