/*
 * Flattens what a camera gathers into two lists that are refilled each frame: the models, and the
 * matrix rows that they index by range. Place also fetches each mesh's geometry, which marks it as
 * used in GpuAssets even when it is out of view. Spans from Models and RowsOf serve only until the
 * next Gather.
 */
using System.Runtime.InteropServices;

namespace Backblast.Desktop;

/// <summary>
/// Every mesh that the camera's layers hold this frame, in view or not, with the matrices that place it.
/// </summary>
internal sealed class ModelList(GpuAssets assets)
{
    private readonly List<Renderer> _renderers = new(1024);
    private readonly List<Model> _models = new(1024);
    private readonly List<Vector4> _rows = new(8192);

    public ReadOnlySpan<Model> Models => CollectionsMarshal.AsSpan(_models);

    /// <summary>Three rows for a rigid model, and three for each bone of a skinned one.</summary>
    public ReadOnlySpan<Vector4> RowsOf(in Model model) => CollectionsMarshal.AsSpan(_rows)[model.Rows];

    public void Gather(Camera camera)
    {
        _models.Clear();
        _rows.Clear();
        camera.Gather(_renderers);
        foreach (var renderer in _renderers)
        {
            _models.Add(Place(renderer, renderer.Mesh!));
        }
    }

    private Model Place(Renderer renderer, Mesh mesh)
    {
        var model = new Model { Renderer = renderer, Mesh = mesh, Geometry = assets.GeometryOf(mesh) };
        var firstRow = _rows.Count;
        // A skin without bones or bind poses is placed as a rigid model, so every model has at
        // least three rows.
        if (renderer is SkinRenderer skin && Math.Min(skin.Bones.Length, mesh.BindPoses.Length) is > 0 and var bones)
        {
            model.IsSkinned = true;
            model.Bounds = skin.Bounds;
            for (var i = 0; i < Math.Min(bones, SkinRenderer.MaxBones); i++)
            {
                AddRows(mesh.BindPoses[i] * skin.Bones[i].WorldMatrix);
            }
        }
        else
        {
            var matrix = renderer.Placement;
            model.Bounds = mesh.Bounds.Transformed(matrix);
            AddRows(matrix);
        }

        model.Rows = firstRow.._rows.Count;
        // The sign of the determinant, judged for a skin by its first bone: a scale of -1, 1, 1
        // gives a cross product of 0, 0, -1 and a dot product of -1, so it is mirrored.
        var across = Vector3.Cross(_rows[firstRow].AsVector3(), _rows[firstRow + 1].AsVector3());
        model.IsMirrored = Vector3.Dot(across, _rows[firstRow + 2].AsVector3()) < 0;
        return model;
    }

    private void AddRows(in Matrix4x4 matrix)
    {
        // Transposing moves the translation into each row's W; the fourth row is left out, being
        // 0, 0, 0, 1 for an affine matrix.
        var rows = Matrix4x4.Transpose(matrix);
        _rows.AddRange(rows.X, rows.Y, rows.Z);
    }
}
