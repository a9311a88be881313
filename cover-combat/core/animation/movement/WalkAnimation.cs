namespace Parapet;

/// <summary>Marks the walking states, and picks the leg that would lead a jump.</summary>
public sealed class WalkAnimation : MotorBehaviour
{
    private const float MinGroundTime = 0.4f; // seconds
    private const float MinSpeed = 0.4f;
    private const float DirectionDeadZone = 0.1f;

    // The part of the stride in which the right leg leads a forward walk.
    private const float RightLegFrom = 0.1f;
    private const float RightLegUntil = 0.6f;

    protected override void Enter(CharacterMotor motor, in StateInfo state) => motor.Playing.Walking++;

    protected override void Exit(CharacterMotor motor, in StateInfo state) => motor.Playing.Walking--;

    protected override void Update(CharacterMotor motor, in StateInfo state)
    {
        var animator = motor.Animator;
        if (motor.GroundTimer < MinGroundTime
            || motor.internalIsCoverAnimation
            || animator.GetFloat(AnimatorNames.MovementSpeed) <= MinSpeed)
        {
            return;
        }

        var (x, z) = (animator.GetFloat(AnimatorNames.MovementX), animator.GetFloat(AnimatorNames.MovementZ));
        var isForward = z > DirectionDeadZone || (z > -DirectionDeadZone && x > 0);
        var isRightLeading = Maths.Repeat(state.NormalizedTime, 1) is >= RightLegFrom and < RightLegUntil;
        animator.SetFloat(AnimatorNames.JumpLeg, isRightLeading == isForward ? 1 : -1);
    }
}
