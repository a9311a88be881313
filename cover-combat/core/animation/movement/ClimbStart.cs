namespace Parapet;

/// <summary>Marks a state that leads into a climb.</summary>
public sealed class ClimbStart : MotorBehaviour
{
    protected override void Enter(CharacterMotor motor, in StateInfo state) => motor.InputClimbStart();
}
