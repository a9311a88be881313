namespace Backblast.Platform;

/// <summary>Draws a mesh that bends with a set of bones. Only the bones place it, not the renderer's own object.</summary>
public sealed class SkinRenderer : Renderer
{
    public const int MaxBones = 48;

    /// <summary>The bones in the order of the mesh's <see cref="Mesh.BindPoses"/>.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>How far the skin may reach beyond its bones, in metres at a scale of 1.</summary>
    public float Reach { get; set; } = 0.4f;

    public override Bounds Bounds
    {
        get
        {
            var min = Bones.Length > 0 ? Bones[0].Position : Object.Position;
            var max = min;
            foreach (var bone in Bones)
            {
                var position = bone.Position;
                min = Vector3.Min(min, position);
                max = Vector3.Max(max, position);
            }

            return new Bounds((min + max) / 2, max - min + Vector3.Abs(Object.Scale) * (2 * Reach));
        }
    }
}
