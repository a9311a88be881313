namespace Parapet;

/// <summary>The rules of walking about that <see cref="Actor"/> and <see cref="AIMovement"/> have in common.</summary>
internal static class Steering
{
    /// <summary>This near its target, in metres, a character is put on it.</summary>
    public const float ArrivalDistance = 0.03f;

    /// <summary>This near its target, in metres, a step would overshoot, so the character is slid there.</summary>
    public const float SlideDistance = 0.2f;

    private const float SlideRate = 6f;
    private const float ProbeHeight = 0.5f; // metres
    private const float ProbeDistance = 0.5f; // metres

    public static float ApproachSpeed(CharacterMotor motor) =>
        motor.IsInCover ? CharacterMovement.Run : CharacterMovement.Walk;

    public static void Slide(SceneObject character, Vector3 target) =>
        character.Position = Util.Lerp(character.Position, target, SlideRate);

    /// <summary>Whether the navigation mesh lets a character go straight along a vector.</summary>
    public static bool CanMove(Vector3 position, Vector3 vector) =>
        !AIUtil.IsNavigationBlocked(position, position + vector);

    /// <summary>Where a character feels for obstacles from.</summary>
    public static Vector3 ProbeOrigin(SceneObject character) => character.Position + Vector3.Up * ProbeHeight;

    /// <summary>Whether the next step is clear of anything solid, other actors aside.</summary>
    public static bool IsWayFree(SceneObject character, Vector3 direction) => Util.IsFree(
        character, ProbeOrigin(character), direction, ProbeDistance, coverMeansFree: false, actorMeansFree: true);

    /// <summary>A free direction square to a blocked one, or the blocked one when there is none.</summary>
    public static Vector3 FreeSideOf(SceneObject character, Vector3 direction)
    {
        var side = Vector3.Cross(direction, Vector3.Up);
        if (IsWayFree(character, side))
        {
            return side;
        }

        return IsWayFree(character, -side) ? -side : direction;
    }
}
