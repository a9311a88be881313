namespace Parapet;

/// <summary>A request to move.</summary>
public struct CharacterMovement(Vector3 direction, float magnitude, float minDuration = 0, bool isSlowedDown = false)
{
    public const float Walk = 0.5f;
    public const float Run = 1f;
    public const float Sprint = 2f;

    private const float MovingSquaredLength = 0.1f;
    private const float RunningAbove = 0.6f;
    private const float SprintingAbove = 1.1f;

    public Vector3 Direction = direction;

    /// <summary>The gait: <see cref="Walk"/>, <see cref="Run"/> or <see cref="Sprint"/>.</summary>
    public float Magnitude = magnitude;

    /// <summary>Seconds for which the request is held at least.</summary>
    public float MinDuration = minDuration;

    public bool IsSlowedDown = isSlowedDown;

    public readonly Vector3 Value => Direction * Magnitude;

    public readonly bool IsMoving => Value.LengthSquared() > MovingSquaredLength;

    public readonly bool IsRunning => IsMoving && Magnitude is > RunningAbove and <= SprintingAbove;

    public readonly bool IsSprinting => IsMoving && Magnitude > SprintingAbove;
}
