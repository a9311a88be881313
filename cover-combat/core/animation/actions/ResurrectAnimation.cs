namespace Parapet;

/// <summary>Brings a character back to life once it has got up.</summary>
public sealed class ResurrectAnimation : MotorBehaviour
{
    protected override void Exit(CharacterMotor motor, in StateInfo state)
    {
        if (motor.IsResurrecting)
        {
            motor.Resurrect();
        }
    }
}
