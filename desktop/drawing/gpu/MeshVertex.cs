/*
 * Gathers one vertex from a mesh's separate arrays, with white or zeros for those it lacks.
 */
namespace Backblast.Desktop;

/// <summary>A vertex as the surface and shadow shaders read it.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector4 Color, Vector2 Uv, Vector3 Normal, Vector3 Bones)
{
    /// <summary>
    /// Floats in each field, in the order of the record's parameters; the two must change together.
    /// </summary>
    public static ReadOnlySpan<int> Attributes => [3, 4, 2, 3, 3];

    public static MeshVertex Of(Mesh mesh, int index)
    {
        var weight = mesh.BoneWeights?[index] ?? default;
        return new MeshVertex(
            mesh.Positions[index],
            mesh.Colors?[index].Rgba ?? Vector4.One,
            mesh.Uvs?[index] ?? default,
            mesh.Normals?[index] ?? default,
            new Vector3(weight.First, weight.Second, weight.SecondShare));
    }
}
