/*
 * Adds a grab notice ahead of the finishing notice that NoticeBehaviour gives. Grab should not be
 * later than End, or the motor would hear of the finish first.
 */
namespace Parapet;

/// <summary>Names the moments at which a weapon is grabbed and is ready.</summary>
public sealed class EquipAnimation : NoticeBehaviour
{
    public float Grab { get; init; } = 0.5f;

    public float End { get; init; } = 0.9f;

    protected override float NoticeTime => End;

    protected override void Notify(CharacterMotor motor) => motor.InputFinishEquip();

    protected override void Update(CharacterMotor motor, in StateInfo state)
    {
        if (state.JustPassed(Grab))
        {
            motor.InputGrabWeapon();
        }

        base.Update(motor, state);
    }

    protected override void Exit(CharacterMotor motor, in StateInfo state)
    {
        // Leaving at 0.3 gives the grab and then the finish; leaving at 0.7 gives only the finish.
        if (state.NormalizedTime < Grab)
        {
            motor.InputGrabWeapon();
        }

        base.Exit(motor, state);
    }
}
