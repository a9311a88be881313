namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    private const float NoOcclusion = -1;

    /// <summary>
    /// How near to <paramref name="from"/> something stands in the way of a camera placed at <paramref name="to"/>:
    /// the nearest hit of lines to the corners of its near plane and to the point just behind it, or -1 for none.
    /// The renderers that an earlier test hid are shown again first.
    /// </summary>
    public static float CheckCameraPoints(
        Vector3 from, Vector3 to, List<SceneObject> disabledObjects, SceneObject transform, Camera camera)
    {
        for (var i = disabledObjects.Count - 1; i >= 0; i--)
        {
            ShowRenderer(disabledObjects[i], true);
            disabledObjects.RemoveAt(i);
        }

        var corners = Helper.NearPoints(to, camera);
        var mask = Helper.LayerMask();
        var nearest = NoOcclusion;
        Nearest(ref nearest, from, corners.UpperLeft, mask);
        Nearest(ref nearest, from, corners.UpperRight, mask);
        Nearest(ref nearest, from, corners.LowerRight, mask);
        Nearest(ref nearest, from, corners.LowerLeft, mask);
        Nearest(ref nearest, from, to - camera.NearDistance * transform.Forward, mask);
        return nearest;
    }

    /// <summary>
    /// Hides what stands first in the way of a camera placed at <paramref name="to"/>, and shows again at most one
    /// object that an earlier call hid and that is no longer in the way.
    /// </summary>
    public static void CheckCameraPoints(Vector3 from, Vector3 to, List<SceneObject> disabledObjects, Camera camera)
    {
        var corners = Helper.NearPoints(to, camera);
        var mask = Helper.LayerMask();
        SceneObject? hidden = null;
        if ((Physics.Linecast(from, corners.UpperLeft, out var hit, mask)
                || Physics.Linecast(from, corners.UpperRight, out hit, mask)
                || Physics.Linecast(from, corners.LowerLeft, out hit, mask)
                || Physics.Linecast(from, corners.LowerRight, out hit, mask))
            && hit.Object.Get<MeshRenderer>() is not null)
        {
            hidden = hit.Object;
            if (!disabledObjects.Contains(hidden))
            {
                disabledObjects.Add(hidden);
            }

            ShowRenderer(hidden, false);
        }

        for (var i = 0; i < disabledObjects.Count; i++)
        {
            if (disabledObjects[i] != hidden)
            {
                ShowRenderer(disabledObjects[i], true);
                disabledObjects.RemoveAt(i);
                return;
            }
        }
    }

    private static void Nearest(ref float nearest, Vector3 from, Vector3 to, int mask)
    {
        if (Physics.Linecast(from, to, out var hit, mask) && (nearest < 0 || hit.Distance < nearest))
        {
            nearest = hit.Distance;
        }
    }

    private static void ShowRenderer(SceneObject item, bool isShown)
    {
        if (item.IfExists()?.Get<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = isShown;
        }
    }
}
