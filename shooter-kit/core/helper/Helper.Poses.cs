namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    private const float PoseTolerance = 0.2f; // metres, and degrees

    /// <summary>Whether each part of the positions and of the Euler angles differs by less than 0.2, angles unwrapped.</summary>
    public static bool ReachedPositionAndRotation(Vector3 position1, Vector3 position2, Vector3 angles1, Vector3 angles2) =>
        ReachedPositionAndRotation(position1, position2, PoseTolerance)
        && ReachedPositionAndRotation(angles1, angles2, PoseTolerance);

    /// <summary>
    /// Whether the positions differ by less than <paramref name="positionError"/> in each part and the Euler angles by
    /// less than <paramref name="rotationError"/>, the shorter way round; if so, the first pose becomes the second.
    /// </summary>
    public static bool ReachedPositionAndRotationAccurate(
        ref Vector3 position1,
        Vector3 position2,
        ref Vector3 angles1,
        Vector3 angles2,
        float rotationError,
        float positionError)
    {
        if (!ReachedPositionAndRotation(position1, position2, positionError)
            || !IsNear(angles1.X, angles2.X, rotationError)
            || !IsNear(angles1.Y, angles2.Y, rotationError)
            || !IsNear(angles1.Z, angles2.Z, rotationError))
        {
            return false;
        }

        position1 = position2;
        angles1 = angles2;
        return true;
    }

    /// <summary>Whether each part of the positions differs by less than <paramref name="positionDelta"/>.</summary>
    public static bool ReachedPositionAndRotation(Vector3 position1, Vector3 position2, float positionDelta)
    {
        var gap = Vector3.Abs(position1 - position2);
        return gap.X < positionDelta && gap.Y < positionDelta && gap.Z < positionDelta;
    }

    /// <summary>The share <paramref name="speed"/>, from 0 to 1, of the way from the position to the new one.</summary>
    public static Vector3 MoveObjInNewPosition(Vector3 position, Vector3 newPosition, float speed) =>
        position + (newPosition - position) * Maths.Clamp01(speed);

    private static bool IsNear(float angle1, float angle2, float error)
    {
        var difference = angle1 - angle2;
        return MathF.Abs(difference > HalfTurn ? difference - FullTurn : difference) < error;
    }
}
