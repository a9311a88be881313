/*
 * Sorts a skin's triangles by the bone weights of their corners, then builds a mesh from each
 * group. `Split` marks the triangles once and calls `Keep` twice with opposite wishes, so a
 * triangle within the skin's sections lands in exactly one mesh. Vertices on the cut are copied
 * into both.
 */
namespace Backblast.Content;

/// <summary>
/// Cuts a skin in two along one bone: what follows that bone alone, and the rest. Both keep the skeleton, the bind
/// poses and the materials, so that they bend together as the whole did.
/// </summary>
internal static class SkinSplit
{
    /// <summary>
    /// Just under one, so that rounding in the weights does not push a vertex off its bone.
    /// </summary>
    private const float Whole = 0.999f;

    /// <summary>The triangles whose every corner follows only <paramref name="bone"/>, and all the others.</summary>
    public static (Mesh Others, Mesh Part) Split(Mesh skin, HumanBone bone, string partName)
    {
        var isPart = new bool[skin.TriangleCount];
        for (var triangle = 0; triangle < isPart.Length; triangle++)
        {
            isPart[triangle] = true;
            for (var corner = 0; corner < 3; corner++)
            {
                // The skin must have bone weights; without them this throws.
                var weight = skin.BoneWeights![skin.Indices[(triangle * 3) + corner]];
                isPart[triangle] &= ShareOf((int)bone, weight) >= Whole;
            }
        }

        return (Keep(skin, skin.Name, isPart, wanted: false), Keep(skin, partName, isPart, wanted: true));
    }

    /// <summary>
    /// Adds both slots, since both may name the same bone: shares of 0.7 and 0.3 on it count as 1.
    /// </summary>
    private static float ShareOf(int bone, BoneWeight weight) =>
        (weight.First == bone ? 1 - weight.SecondShare : 0) + (weight.Second == bone ? weight.SecondShare : 0);

    private static Mesh Keep(Mesh skin, string name, bool[] isPart, bool wanted)
    {
        // Maps an old vertex number to its new one, with -1 for not yet used, while `used` lists
        // the old numbers in their new order. Kept triangles 5, 9, 2 and 9, 2, 4 become 0, 1, 2
        // and 1, 2, 3.
        var numbers = new int[skin.Positions.Length];
        Array.Fill(numbers, -1);
        var used = new List<int>();
        var indices = new List<int>();
        var sections = new MeshSection[skin.Sections.Length];
        for (var section = 0; section < sections.Length; section++)
        {
            var (first, count) = skin.Sections[section];
            var start = indices.Count;
            for (var index = first; index < first + count; index += 3)
            {
                // Dividing by three gives the triangle's number only if each section starts on a
                // multiple of three.
                if (isPart[index / 3] != wanted)
                {
                    continue;
                }

                for (var corner = 0; corner < 3; corner++)
                {
                    var vertex = skin.Indices[index + corner];
                    if (numbers[vertex] < 0)
                    {
                        numbers[vertex] = used.Count;
                        used.Add(vertex);
                    }

                    indices.Add(numbers[vertex]);
                }
            }

            // A section left with no triangles is still written, with a count of zero, so that
            // later sections keep their places and their materials.
            sections[section] = new MeshSection(start, indices.Count - start);
        }

        return new Mesh(name, [.. used.Select(vertex => skin.Positions[vertex])], [.. indices])
        {
            Colors = Pick(skin.Colors, used),
            Uvs = Pick(skin.Uvs, used),
            Normals = Pick(skin.Normals, used),
            BoneWeights = Pick(skin.BoneWeights, used),
            BindPoses = skin.BindPoses,
            Sections = sections,
        };
    }

    /// <summary>
    /// An absent channel stays absent; the others follow the order of `used`, which keeps them in
    /// step with the positions.
    /// </summary>
    private static T[]? Pick<T>(T[]? values, List<int> used) =>
        values is null ? null : [.. used.Select(vertex => values[vertex])];
}
