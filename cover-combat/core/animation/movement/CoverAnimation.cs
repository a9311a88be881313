namespace Parapet;

/// <summary>Marks the states in which a character hugs a cover.</summary>
public sealed class CoverAnimation : MotorBehaviour
{
    protected override void Enter(CharacterMotor motor, in StateInfo state) => motor.Playing.Cover++;

    protected override void Exit(CharacterMotor motor, in StateInfo state) => motor.Playing.Cover--;
}
