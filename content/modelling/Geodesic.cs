/*
 * Sphere fills the shape it is given with an icosahedron and has Split cut each triangle into
 * four, once per level of detail: 20 triangles, then 80, then 320. Vertices are shared between
 * neighbours, so a later warp does not tear the surface.
 */
namespace Backblast.Content;

/// <summary>Unit spheres of near-equal triangles, made by splitting the faces of an icosahedron.</summary>
internal static class Geodesic
{
    private const int Belt = 5;

    /// <summary>
    /// The shape must be empty, because Icosahedron uses its own vertex numbers from 0.
    /// </summary>
    public static Shape Sphere(Shape empty, int detail)
    {
        var sphere = Icosahedron(empty);
        for (var pass = 0; pass < detail; pass++)
        {
            Split(sphere);
        }

        return sphere;
    }

    private static Shape Icosahedron(Shape shape)
    {
        for (var i = 0; i < Belt * 2; i++)
        {
            // Ten points 36 degrees apart, the even ones above the middle and the odd ones below.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / Belt);
            shape.AddVertex(new Vector3(sin, i % 2 == 0 ? 0.5f : -0.5f, cos).Normalized);
        }

        var (top, bottom) = (shape.AddVertex(Vector3.UnitY), shape.AddVertex(-Vector3.UnitY));
        for (var i = 0; i < Belt * 2; i += 2)
        {
            // The remainder closes the belt: at i = 8, next is 0 and nextLower is 1.
            var (lower, next, nextLower) = (i + 1, (i + 2) % (Belt * 2), (i + 3) % (Belt * 2));
            shape.AddQuad(i, lower, next, top);
            shape.AddQuad(lower, bottom, nextLower, next);
        }

        return shape;
    }

    private static void Split(Shape shape)
    {
        var middles = new Dictionary<(int, int), int>();
        // Copied because the list is cleared and refilled while the old triangles are read.
        int[] coarse = [.. shape.Indices];
        shape.Indices.Clear();
        for (var first = 0; first < coarse.Length; first += 3)
        {
            var (a, b, c) = (coarse[first], coarse[first + 1], coarse[first + 2]);
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            shape.Indices.AddRange(a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca);
        }

        int Middle(int from, int to)
        {
            // Sorting the ends gives both triangles on an edge the same key, so 3 to 7 and 7 to 3
            // share a middle.
            var edge = (Math.Min(from, to), Math.Max(from, to));
            // The count before adding is the index the new vertex is about to get.
            if (middles.TryAdd(edge, shape.Vertices.Count))
            {
                shape.AddVertex((shape.Vertices[from].Position + shape.Vertices[to].Position).Normalized);
            }

            return middles[edge];
        }
    }
}
