namespace Parapet;

/// <summary>Marks the states in which a character handles a grenade.</summary>
public sealed class GrenadeAnimation : MotorBehaviour
{
    protected override void Enter(CharacterMotor motor, in StateInfo state) => motor.Playing.Grenade++;

    protected override void Exit(CharacterMotor motor, in StateInfo state) => motor.Playing.Grenade--;
}
