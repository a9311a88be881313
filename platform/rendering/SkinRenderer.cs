namespace Backblast.Platform;

/// <summary>
/// Draws a mesh that bends with a set of bones. Only the bones place it, not the renderer's own object.
/// </summary>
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
            var first = Bones.Length > 0 ? Bones[0] : Object;
            var bounds = new Bounds(first.Position, first.Position);
            foreach (var bone in Bones)
            {
                bounds = bounds.Including(bone.Position);
            }

            return bounds.Expanded(Reach * Math.Abs(first.Scale.Y));
        }
    }
}
