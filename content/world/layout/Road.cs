namespace Backblast.Content;

/// <summary>A road that curves along some points, given as x and z. It is surfaced as its setting's roads are.</summary>
public sealed class Road(params (float X, float Z)[] points)
{
    private const int Roundings = 2;

    public float Width { get; init; } = 5.5f;

    /// <summary>The middle line, with its corners rounded off.</summary>
    internal Vector2[] Course => field ??= Rounded(Array.ConvertAll(points, point => new Vector2(point.X, point.Z)));

    private static Vector2[] Rounded(Vector2[] line)
    {
        for (var pass = 0; pass < Roundings; pass++)
        {
            var cuts = line.Zip(line.Skip(1), (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) });
            line = [line[0], .. cuts.SelectMany(pair => pair), line[^1]];
        }

        return line;
    }
}
