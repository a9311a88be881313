namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>The corners of the camera's near plane as if the camera stood at the position, turned as it is.</summary>
    public static ClipPlanePoints NearPoints(Vector3 position, Camera camera)
    {
        var view = camera.Object;
        var near = camera.NearDistance;
        var height = near * Maths.Tan(camera.FieldOfView / 2);
        var width = height * Screen.Aspect;
        var middle = position + view.Forward * near;
        var (right, up) = (view.Right * width, view.Up * height);
        return new ClipPlanePoints
        {
            UpperRight = middle + right + up,
            UpperLeft = middle - right + up,
            LowerRight = middle + right - up,
            LowerLeft = middle - right - up,
        };
    }

    /// <summary>Whether the object's position lies within the camera's view, its edges included.</summary>
    public static bool canSeeObject(SceneObject item, Camera camera) =>
        camera.Frustum.Touches(new Bounds(item.Position, item.Position));
}
