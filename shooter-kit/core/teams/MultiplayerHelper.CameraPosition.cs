namespace Tamblor.Brask.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>A pose of the lobby's camera.</summary>
    public sealed class CameraPosition
    {
        public Vector3 position;

        public Quaternion rotation;
    }
}
