namespace Parapet;

/// <summary>Tells the motor how far a climb or vault has come, and when it is over.</summary>
public sealed class ClimbAnimation : MotorBehaviour
{
    protected override void Enter(CharacterMotor motor, in StateInfo state) => motor.InputClimbStart();

    protected override void Update(CharacterMotor motor, in StateInfo state) =>
        motor.InputMidClimb(state.NormalizedTime);

    protected override void Exit(CharacterMotor motor, in StateInfo state) => motor.InputEndClimb();
}
