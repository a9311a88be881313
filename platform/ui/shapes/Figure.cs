namespace Backblast.Platform;

/// <summary>
/// A flat shape built up from fills, strokes and cuts, for letters and icons. Paths are points "x,y" with spaces
/// between; a third number rounds that corner, a final "z" closes the path, and "|" starts another.
/// </summary>
public sealed class Figure
{
    private const int DiscSides = 48;

    private bool _isCutting;

    internal List<(Vector2[][] Contours, bool IsCut)> Pieces { get; } = [];

    public Figure Fill(string paths)
    {
        foreach (var path in paths.Split('|'))
        {
            Pieces.Add(([Path2.Parse(path).Points], _isCutting));
        }

        return this;
    }

    public Figure Stroke(float width, string paths) => Stroke(new Pen(width), paths);

    public Figure Stroke(Pen pen, string paths)
    {
        foreach (var path in paths.Split('|'))
        {
            Pieces.Add((pen.Trace(Path2.Parse(path)), _isCutting));
        }

        return this;
    }

    public Figure Disc(float x, float y, float radius) => Star(x, y, radius, radius, DiscSides / 2);

    public Figure Ring(float x, float y, float radius, float width)
    {
        var circle = new Path2(Spokes(new(x, y), radius, radius, DiscSides / 2), IsClosed: true);
        Pieces.Add((new Pen(width).Trace(circle), _isCutting));
        return this;
    }

    /// <summary>A star with one point straight up.</summary>
    public Figure Star(float x, float y, float outer, float inner, int points)
    {
        Pieces.Add(([Spokes(new(x, y), outer, inner, points)], _isCutting));
        return this;
    }

    /// <summary>Takes whatever the callback draws out of what is there so far.</summary>
    public Figure Cut(Action<Figure> draw)
    {
        _isCutting = true;
        draw(this);
        _isCutting = false;
        return this;
    }

    internal (Vector2 Min, Vector2 Max) Extent()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (contours, _) in Pieces)
        {
            foreach (var contour in contours)
            {
                foreach (var point in contour)
                {
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                }
            }
        }

        return (min, max);
    }

    private static Vector2[] Spokes(Vector2 centre, float outer, float inner, int points)
    {
        var spokes = new Vector2[points * 2];
        for (var i = 0; i < spokes.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            spokes[i] = centre + new Vector2(sin, cos) * (i % 2 == 0 ? outer : inner);
        }

        return spokes;
    }
}
