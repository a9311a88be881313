/*
 * Drives the motor through a strike: Enter starts an attack or continues a combo, Update reports
 * the impact, the combo window and the scan, and End or Exit closes it. Calls about the attack
 * carry the state's id, because a transition enters the next strike before leaving this one.
 */
namespace Parapet;

/// <summary>Runs one strike. The state's id names the attack, so that a combo's earlier strikes can't end it.</summary>
public sealed class MeleeAnimation : MotorBehaviour
{
    public Limb Limb { get; init; } = Limb.RightHand;

    public float ScanStart { get; init; }

    public float ScanEnd { get; init; } = 1;

    public bool EnableCombo { get; init; }

    /// <summary>From this moment on another strike can be chained.</summary>
    public float ComboCheck { get; init; } = 0.5f;

    public float End { get; init; } = 0.9f;

    /// <summary>The moment of impact.</summary>
    public float Moment { get; init; }

    protected override void Enter(CharacterMotor motor, in StateInfo state)
    {
        // Triggers left over from the previous strike would otherwise act on this one.
        motor.Animator.ResetTrigger(AnimatorNames.ComboHit);
        motor.Animator.ResetTrigger(AnimatorNames.EndMelee);
        motor.Animator.ResetTrigger(AnimatorNames.Hit);
        if (!motor.EquippedWeapon.HasMelee)
        {
            return;
        }

        if (motor.IsPerformingMelee)
        {
            motor.InputMeleeComboStart(state.Id);
        }
        else
        {
            motor.InputMeleeAttackStart(state.Id);
        }
    }

    protected override void Update(CharacterMotor motor, in StateInfo state)
    {
        if (state.JustPassed(Moment))
        {
            motor.InputMeleeMoment(state.Id, Limb);
        }

        // Swing stops at End, so the default ScanEnd of 1 scans only until 0.9.
        if (state.NormalizedTime < End)
        {
            Swing(motor, state);
        }
        else if (state.JustPassed(End))
        {
            motor.Animator.SetTrigger(AnimatorNames.EndMelee);
            motor.InputMeleeAttackEnd(state.Id);
        }
    }

    protected override void Exit(CharacterMotor motor, in StateInfo state)
    {
        motor.StopMeleeRootMotion(state.Id);
        // Covers a strike left before End; after a full one the motor gets this call a second
        // time.
        motor.InputMeleeAttackEnd(state.Id);
    }

    private void Swing(CharacterMotor motor, in StateInfo state)
    {
        // Repeated on each update in the window, by default from 0.5 until 0.9.
        if (EnableCombo && state.NormalizedTime >= ComboCheck)
        {
            motor.InputMeleeComboCheck();
        }

        if (state.NormalizedTime >= ScanStart && state.NormalizedTime <= ScanEnd)
        {
            motor.InputBeginMeleeScan(state.Id, Limb);
        }
        else
        {
            motor.InputEndMeleeScan(state.Id, Limb);
        }
    }
}
