namespace Parapet.AI;

/// <summary>
/// The movement wishes that actions and extensions share. None is made toward a point that is not a number.
/// </summary>
internal static class Motion
{
    private const float LookDistance = 100; // metres
    private const float ArrivalRadius = 0.3f; // metres
    private const float ArrivalHeight = 1; // metres
    private const float EyeHeight = 2; // metres

    /// <summary>The magnitude of movement that a speed operand asks for.</summary>
    public static float GetMagnitude(this State state, in Value speed) => state.Dereference(speed).Speed switch
    {
        CharacterSpeed.Walk => CharacterMovement.Walk,
        CharacterSpeed.Sprint => CharacterMovement.Sprint,
        _ => CharacterMovement.Run,
    };

    public static void LookAlong(this Actor actor, Vector3 direction)
    {
        if (direction.IsValid)
        {
            actor.InputLook(actor.Object.Position + direction * LookDistance);
        }
    }

    /// <summary>Looks where a facing operand says, if it says anything, for a character heading forward.</summary>
    public static void Face(this Actor actor, State state, in Value facing, Vector3 forward)
    {
        if (state.GetFacing(facing, forward, out var direction))
        {
            actor.LookAlong(direction);
        }
    }

    public static void MoveAlong(this Actor actor, Vector3 direction, float magnitude)
    {
        if (direction.IsValid)
        {
            actor.InputMovement(new CharacterMovement(direction, magnitude));
        }
    }

    /// <summary>Follows a path to a point for this frame.</summary>
    public static void HeadFor(this Actor actor, Vector3 destination, float magnitude)
    {
        if (destination.IsValid)
        {
            actor.InputMoveTo(destination, magnitude);
        }
    }

    /// <summary>Heads for a point, and finishes on arrival.</summary>
    public static AIResult Travel(this Actor actor, State state, Vector3 destination, in Value speed, in Value facing)
    {
        var magnitude = state.GetMagnitude(speed);
        actor.Face(state, facing, actor.MoveDirection);
        actor.HeadFor(destination, magnitude);

        var gap = destination - actor.Object.Position;
        return AIResult.FinishWhen(MathF.Abs(gap.Y) <= ArrivalHeight && gap.Flat.Length() < ArrivalRadius);
    }

    /// <summary>Whether someone standing at one place could see someone standing at another.</summary>
    public static bool HasViewOf(Vector3 ground, Vector3 otherGround) =>
        !AIUtil.IsObstructed(ground + Vector3.Up * EyeHeight, otherGround + Vector3.Up * EyeHeight);
}
