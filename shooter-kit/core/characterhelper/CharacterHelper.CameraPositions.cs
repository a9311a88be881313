namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>The body's aim point: it looks from the orbit above the character.</summary>
    public const string BodyPositionType = "body";

    private const float CameraHeightAboveFloor = 2; // metres

    /// <summary>
    /// Where the third-person orbit puts its point: the given distance behind the turn, about the character at 2 m
    /// above the floor, or at the head while it jumps, so that the camera rises and falls with the jump.
    /// </summary>
    public static Vector3 CalculatePosition(
        float RotationX, float RotationY, float distance, Controller thisController, float height, bool isJump)
    {
        var character = thisController.Object.Position;
        var baseHeight = isJump ? thisController.BodyObjects.Head.Position.Y : height + CameraHeightAboveFloor;
        return new Vector3(character.X, baseHeight, character.Z)
            + Quaternion.Euler(RotationX, RotationY, 0) * new Vector3(0, 0, -distance);
    }

    /// <summary>
    /// Where the top-down view puts its point: the given distance behind the turn, pitched by the top-down angle and
    /// 2 m above the floor; for the body's aim point level with the world's origin and not pitched.
    /// </summary>
    public static Vector3 CalculatePosition(
        float RotationY, float distance, Controller thisController, float tdAngle, float height, string type)
    {
        var isBody = type == BodyPositionType;
        var character = thisController.Object.Position;
        var baseHeight = isBody ? 0 : height + CameraHeightAboveFloor;
        return new Vector3(character.X, baseHeight, character.Z)
            + Quaternion.Euler(isBody ? 0 : tdAngle, RotationY, 0) * new Vector3(0, 0, -distance);
    }
}
