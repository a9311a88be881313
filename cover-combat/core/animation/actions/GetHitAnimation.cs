namespace Parapet;

/// <summary>Marks the states in which a character reels from a hit.</summary>
public sealed class GetHitAnimation : MotorBehaviour
{
    protected override void Enter(CharacterMotor motor, in StateInfo state)
    {
        motor.Playing.GetHit++;
        motor.InputGetHit();
    }

    protected override void Exit(CharacterMotor motor, in StateInfo state)
    {
        if (--motor.Playing.GetHit == 0)
        {
            motor.CancelGetHit(0, apply: false);
        }
    }
}
