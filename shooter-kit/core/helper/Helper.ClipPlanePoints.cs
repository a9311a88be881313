namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>The four corners of a camera's near plane.</summary>
    public struct ClipPlanePoints
    {
        public Vector3 UpperRight;

        public Vector3 UpperLeft;

        public Vector3 LowerRight;

        public Vector3 LowerLeft;
    }
}
