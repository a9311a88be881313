/*
 * Groups a shape's triangles by material, then drops the vertices that no triangle uses. The order
 * matters: the sorted indices still number the shape's vertices, and KeepUsed rewrites that same
 * array in place to number the kept ones. No entry changes position while this happens, so the
 * section ranges stay true. The shape itself is only read.
 */
namespace Backblast.Content;

/// <summary>
/// Turns a modelled shape into a mesh: triangles sorted by material, unused vertices and streams left out.
/// </summary>
internal static class MeshPacking
{
    public static Mesh Pack(string name, Shape shape, Matrix4x4[]? bindPoses)
    {
        var (indices, sections) = SortByMaterial(shape);
        var vertices = KeepUsed(shape, indices);
        var isMapped = Array.Exists(vertices, vertex => vertex.Paint.Uv != default);
        return new Mesh(name, Array.ConvertAll(vertices, vertex => vertex.Position), indices)
        {
            Colors = Array.ConvertAll(vertices, vertex => vertex.Paint.Color),
            Uvs = isMapped ? Array.ConvertAll(vertices, vertex => vertex.Paint.Uv) : null,
            BoneWeights = bindPoses is null ? null : Array.ConvertAll(vertices, vertex => vertex.Skin),
            BindPoses = bindPoses ?? [],
            Sections = sections,
        };
    }

    private static (int[] Indices, MeshSection[] Sections) SortByMaterial(Shape shape)
    {
        // Sections are numbered by material, so a material that no triangle uses still takes an
        // empty range: with only 0 and 2 in use there are three sections. Max throws on an empty
        // list, hence the test.
        var lastMaterial = shape.Vertices.Count == 0 ? 0 : shape.Vertices.Max(vertex => vertex.Paint.Material);
        var sections = new MeshSection[lastMaterial + 1];
        var indices = new int[shape.Indices.Count];
        var count = 0;
        for (var material = 0; material < sections.Length; material++)
        {
            var start = count;
            for (var first = 0; first < indices.Length; first += 3)
            {
                // The first corner alone decides which material the whole triangle goes under.
                if (shape.Corners[shape.Indices[first]].Paint.Material == material)
                {
                    shape.Indices.CopyTo(first, indices, count, 3);
                    count += 3;
                }
            }

            sections[material] = new MeshSection(start, count - start);
        }

        return (indices, sections);
    }

    /// <summary>Lists the vertices in order of first use, and renumbers the indices to match.</summary>
    private static ModelVertex[] KeepUsed(Shape shape, int[] indices)
    {
        var used = new List<ModelVertex>(shape.Vertices.Count);
        var numbers = new int?[shape.Vertices.Count];
        // Null marks a vertex not met yet, so indices 7, 3, 7 become 0, 1, 0.
        foreach (ref var index in indices.AsSpan())
        {
            if (numbers[index] is not { } number)
            {
                numbers[index] = number = used.Count;
                used.Add(shape.Vertices[index]);
            }

            index = number;
        }

        return [.. used];
    }
}
