namespace Backblast.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Spins a profile about the y axis and closes its ends. A radius of 0 makes a point; a profile may turn back on
    /// itself to make a hollow, and one that ends where it began makes a hoop.
    /// </summary>
    public Shape Lathe(int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var sections = new Section[profile.Length];
        for (var i = 0; i < profile.Length; i++)
        {
            sections[i] = new Section(profile[i].Y, profile[i].Radius * 2f, profile[i].Radius * 2f);
        }

        return Loft(sides, 0f, sections);
    }

    /// <summary>
    /// Stretches a skin over level slices, from round (squareness 0) to boxy (1): limbs, hulls, sacks.
    /// </summary>
    public Shape Loft(int sides, float squareness, params ReadOnlySpan<Section> sections)
    {
        var outline = Outline.Round(sides, squareness);
        var rings = new Vector3[sections.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var slice = sections[i];
            rings[i] = Array.ConvertAll(outline, point => new Vector3(
                slice.X + (point.X * slice.Width),
                slice.Y + (point.Y * slice.Tilt * 2f),
                slice.Z + (point.Y * slice.Depth)));
        }

        return Loft(rings, capped: sections[0] != sections[^1]);
    }

    /// <summary>
    /// Stretches a skin over rings of equally many points. The end rings must be convex to be capped.
    /// </summary>
    public Shape Loft(Vector3[][] rings, bool capped = true)
    {
        var fan = capped ? Enumerable.Range(2, rings[0].Length - 2).Select(i => (0, i - 1, i)).ToList() : [];
        return Stitch(rings, fan);
    }

    /// <summary>Gives depth along z to an outline drawn in x and y, as seen from behind. It may be concave.</summary>
    public Shape Extrude(ReadOnlySpan<(float X, float Y)> outline, float depth, float bevel = 0f)
    {
        var edge = Array.ConvertAll(outline.ToArray(), point => new Vector2(point.X, point.Y));
        var half = depth / 2f;
        if (bevel <= 0f)
        {
            return Stitch([At(edge, -half), At(edge, half)], Outline.Fill(edge));
        }

        var face = Outline.Inset(edge, bevel);
        Vector3[][] rings = [At(face, -half), At(edge, bevel - half), At(edge, half - bevel), At(face, half)];
        return Stitch(rings, Outline.Fill(face));

        static Vector3[] At(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));
    }

    /// <summary>Gives width along x to an outline drawn in z and y, as seen from the side: guns, cabs, hulls.</summary>
    public Shape Profile(ReadOnlySpan<(float Z, float Y)> outline, float width, float bevel = 0f) =>
        Extrude(outline, width, bevel).Warp(point => new Vector3(-point.Z, point.Y, point.X));

    /// <summary>A pipe, rope or wire through some points.</summary>
    public Shape Tube(float radius, int sides, params ReadOnlySpan<Vector3> path) => Tube(radius, radius, sides, path);

    /// <summary>A tube that thins along its way: trunks, branches, aerials.</summary>
    public Shape Tube(float startRadius, float endRadius, int sides, params ReadOnlySpan<Vector3> path)
    {
        var outline = Outline.Round(sides);
        var rings = new Vector3[path.Length][];
        var front = Vector3.UnitZ;
        for (var i = 0; i < path.Length; i++)
        {
            var heading = (path[i] - path[Math.Max(i - 1, 0)]).Normalized
                + (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;
            var frame = Frames.Along(path[i], path[i] + heading, front);
            var width = 2f * float.Lerp(startRadius, endRadius, i / (path.Length - 1f));
            rings[i] = Array.ConvertAll(
                outline, point => Vector3.Transform(new Vector3(point.X, 0f, point.Y) * width, frame));
            front = Vector3.TransformNormal(Vector3.UnitZ, frame);
        }

        return Loft(rings);
    }

    private Shape Stitch(Vector3[][] rings, List<(int A, int B, int C)> cap)
    {
        var shape = Register(new Shape(Random));
        var loops = Array.ConvertAll(rings, ring => AddRing(shape, ring));
        for (var level = 1; level < loops.Length; level++)
        {
            var (lower, upper) = (loops[level - 1], loops[level]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                shape.AddQuad(lower[i], lower[next], upper[next], upper[i]);
            }
        }

        foreach (var (a, b, c) in cap)
        {
            shape.AddTriangle(loops[0][c], loops[0][b], loops[0][a]);
            shape.AddTriangle(loops[^1][a], loops[^1][b], loops[^1][c]);
        }

        return shape.FaceOutward();
    }

    /// <summary>A ring that has shrunk to a point takes one vertex.</summary>
    private static int[] AddRing(Shape shape, Vector3[] ring)
    {
        var indices = new int[ring.Length];
        for (var i = 0; i < ring.Length; i++)
        {
            indices[i] = i > 0 && ring[i] == ring[i - 1] ? indices[i - 1] : shape.AddVertex(ring[i]);
        }

        return indices;
    }
}
