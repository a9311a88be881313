/*
 * Turns a landscape's placed props into a few static meshes for drawing only; Landscape adds their
 * colliders itself. Show groups the props by ground cell, and Merge then runs for each chunk and
 * material, baking every prop's pose and tone into the vertices. Props must be in place before the
 * call, as later ones would not appear.
 */
namespace Backblast.Content;

/// <summary>Neighbouring props merged into one mesh, to be drawn or culled together.</summary>
internal static class SceneryChunk
{
    private const float NearSize = 36; // metres
    private const float FarSize = 110;
    private const float ToneVariation = 0.06f;

    /// <summary>Shows props in chunks, which are smaller on the level ground than beyond it.</summary>
    public static void Show(IEnumerable<PlacedProp> props, Setting setting, Rect level, SceneObject parent)
    {
        foreach (var chunk in props.GroupBy(placed => KeyOf(placed.Spot, level)))
        {
            for (var material = 0; material < Prop.Materials.Length; material++)
            {
                // A chunk without any triangles in this material gets no object.
                if (Merge([.. chunk], setting, material) is { TriangleCount: > 0 } mesh)
                {
                    new SceneObject("Scenery", parent)
                        .Add(new MeshRenderer { Mesh = mesh, Material = Prop.Materials[material], IsStatic = true });
                }
            }
        }
    }

    private static int KeyOf(Vector2 spot, Rect level)
    {
        const int Stride = 100;
        var isNear = level.Contains(spot);
        var cell = spot / (isNear ? NearSize : FarSize);
        // Floor keeps cells on either side of zero apart, and the last bit parts near from far. A
        // near spot at (40, -10) is in cell (1, -1), so its key is 99 * 2 + 1 = 199. Keys stay
        // distinct while rows differ by less than Stride.
        return ((int)MathF.Floor(cell.X) * Stride + (int)MathF.Floor(cell.Y)) * 2 + (isNear ? 1 : 0);
    }

    private static Mesh Merge(PlacedProp[] props, Setting setting, int material)
    {
        var (positions, colors, indices) = (new List<Vector3>(), new List<Color>(), new List<int>());
        foreach (var placed in props)
        {
            var mesh = placed.Prop.MeshIn(setting);
            // Sections are numbered like Prop.Materials, and a mesh may have fewer of them or
            // leave one empty.
            if (material >= mesh.Sections.Length || mesh.Sections[material] is not (var first, > 0 and var count))
            {
                continue;
            }

            // A built mesh numbers its vertices in order of use, so those of a section lie together.
            var (lowest, highest) = (int.MaxValue, 0);
            var section = mesh.Indices.AsSpan(first, count);
            foreach (var index in section)
            {
                (lowest, highest) = (index < lowest ? index : lowest, index > highest ? index : highest);
            }

            // Taken before this prop's vertices are added: with 100 gathered and a section using
            // 40 to 63, the shift is 60 and index 40 becomes 100.
            var shift = positions.Count - lowest;
            foreach (var index in section)
            {
                indices.Add(index + shift);
            }

            var frame = Matrix4x4.CreateScale(placed.Scale) * Matrix4x4.CreateFromQuaternion(placed.Rotation);
            frame.Translation = placed.Position;
            // Depends on position alone, so a prop keeps one tone across its separately merged
            // materials.
            var tone = 1 + Noise.Offset(placed.Position, 0).X * ToneVariation;
            for (var i = lowest; i <= highest; i++)
            {
                positions.Add(Vector3.Transform(mesh.Positions[i], frame));
                colors.Add(mesh.Colors![i].Shaded(tone));
            }
        }

        return new Mesh("Scenery", [.. positions], [.. indices]) { Colors = [.. colors] };
    }
}
