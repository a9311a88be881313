using System.Globalization;

namespace Backblast.Platform;

/// <summary>
/// A flat path, written as points "x,y" with spaces between. A third number rounds that corner by so much along each
/// leg, and a final "z" closes the path.
/// </summary>
internal readonly record struct Path2(Vector2[] Points, bool IsClosed)
{
    private const int StepsPerCorner = 8;

    // A circle's handles are 0.55 of the radius; a touch more keeps rounded corners from looking pinched.
    private const float Handle = 0.57f;

    public static Path2 Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var isClosed = words[^1] == "z";
        var corners = Array.ConvertAll(isClosed ? words[..^1] : words, ParseCorner);
        var points = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
        {
            var before = corners[(i + corners.Length - 1) % corners.Length].Point;
            var after = corners[(i + 1) % corners.Length].Point;
            AddCorner(points, before, corners[i].Point, after, corners[i].Radius);
        }

        if (isClosed && IsSame(points[0], points[^1]))
        {
            points.RemoveAt(points.Count - 1);
        }

        return new([.. points], isClosed);
    }

    private static (Vector2 Point, float Radius) ParseCorner(string word)
    {
        var numbers = Array.ConvertAll(word.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));
        return (new(numbers[0], numbers[1]), numbers.Length > 2 ? numbers[2] : 0);
    }

    private static void AddCorner(List<Vector2> points, Vector2 before, Vector2 corner, Vector2 after, float radius)
    {
        var start = corner + Vector2.Normalize(before - corner) * radius;
        var end = corner + Vector2.Normalize(after - corner) * radius;
        var (first, second) = (Vector2.Lerp(start, corner, Handle), Vector2.Lerp(end, corner, Handle));
        for (var step = 0; step <= (radius > 0 ? StepsPerCorner : 0); step++)
        {
            var t = (float)step / StepsPerCorner;
            var s = 1 - t;
            var point = s * s * s * start + 3 * s * s * t * first + 3 * s * t * t * second + t * t * t * end;
            if (points.Count == 0 || !IsSame(points[^1], point))
            {
                points.Add(point);
            }
        }
    }

    private static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-3f;
}
