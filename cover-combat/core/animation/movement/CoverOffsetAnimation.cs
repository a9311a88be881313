namespace Parapet;

/// <summary>Tells the motor how far a step away from its place in cover has come.</summary>
public sealed class CoverOffsetAnimation : MotorBehaviour
{
    protected override void Enter(CharacterMotor motor, in StateInfo state) => Update(motor, state);

    protected override void Update(CharacterMotor motor, in StateInfo state) =>
        motor.InputMidCoverOffset(state.NormalizedTime);

    protected override void Exit(CharacterMotor motor, in StateInfo state) => motor.InputMidCoverOffset(1);
}
