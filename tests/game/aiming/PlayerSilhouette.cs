/*
 * Finds where a ray first meets the shown triangles under an object, which tells a test whether a
 * character stands in the line of sight. FirstHit goes through the renderers, Posed brings the
 * corners of each mesh into world space, and Crossing tests one triangle at a time. Nothing is
 * kept between calls, so each call poses the meshes anew.
 */
namespace Backblast.Game.Tests;

/// <summary>The triangles that a character's shown meshes cover, posed and skinned as the renderer draws them.</summary>
public static class PlayerSilhouette
{
    /// <summary>How far along the ray the first shown triangle under the object lies, if any does.</summary>
    public static float? FirstHit(SceneObject root, Ray ray)
    {
        float? nearest = null;
        foreach (var renderer in root.GetAllInChildren<Renderer>())
        {
            if (!renderer.IsRunning || renderer.Mesh is not { } mesh || renderer.Opacity <= 0)
            {
                continue;
            }

            var corners = Posed(renderer, mesh);
            for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
                if (Crossing(ray, a, b, c) is { } distance && distance < (nearest ?? float.MaxValue))
                {
                    nearest = distance;
                }
            }
        }

        return nearest;
    }

    private static Vector3[] Posed(Renderer renderer, Mesh mesh)
    {
        var posed = new Vector3[mesh.Positions.Length];
        if (renderer is SkinRenderer { Bones.Length: > 0 } skin && mesh.BoneWeights is { } weights)
        {
            // The shorter list sets the length, and a weight that names a bone beyond it throws.
            var bones = new Matrix4x4[Math.Min(skin.Bones.Length, mesh.BindPoses.Length)];
            for (var i = 0; i < bones.Length; i++)
            {
                // The bind pose comes first: it takes a corner from the mesh into the bone's
                // space, and the bone's matrix then takes it into the world.
                bones[i] = mesh.BindPoses[i] * skin.Bones[i].WorldMatrix;
            }

            for (var i = 0; i < posed.Length; i++)
            {
                var (point, weight) = (mesh.Positions[i], weights[i]);
                // A SecondShare of 0.25 leaves three quarters of the pull to the first bone.
                posed[i] = Vector3.Lerp(
                    Vector3.Transform(point, bones[weight.First]),
                    Vector3.Transform(point, bones[weight.Second]),
                    weight.SecondShare);
            }

            return posed;
        }

        var placement = renderer.Object.WorldMatrix;
        for (var i = 0; i < posed.Length; i++)
        {
            posed[i] = Vector3.Transform(mesh.Positions[i], placement);
        }

        return posed;
    }

    private static float? Crossing(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(ray.Direction, ac);
        var determinant = Vector3.Dot(ab, p);
        // Near zero the ray runs along the triangle's plane, or the triangle has no area, and the
        // divisions below would be meaningless. The sign is ignored, so both faces count.
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return null;
        }

        var offset = ray.Origin - a;
        var u = Vector3.Dot(offset, p) / determinant;
        var q = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(ray.Direction, q) / determinant;
        var distance = Vector3.Dot(ac, q) / determinant;
        // The shares u along ab and v along ac must stay within the triangle: 0.5 and 0.6 add up
        // to 1.1, which lies beyond the edge bc.
        return u >= 0 && v >= 0 && u + v <= 1 && distance > 0 ? distance : null;
    }
}
