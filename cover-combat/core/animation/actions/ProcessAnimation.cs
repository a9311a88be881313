namespace Parapet;

/// <summary>Ends a process when its state is left.</summary>
public sealed class ProcessAnimation : MotorBehaviour
{
    protected override void Exit(CharacterMotor motor, in StateInfo state) => motor.InputProcessEnd();
}
