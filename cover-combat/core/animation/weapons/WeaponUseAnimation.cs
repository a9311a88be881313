namespace Parapet;

/// <summary>Marks the states in which a character uses a tool, and names the moment of the use.</summary>
public sealed class WeaponUseAnimation : NoticeBehaviour
{
    public float Moment { get; init; } = 0.5f;

    protected override float NoticeTime => Moment;

    protected override void Notify(CharacterMotor motor) => motor.InputUseWeapon();

    protected override void Enter(CharacterMotor motor, in StateInfo state) => motor.Playing.Tool++;

    protected override void Exit(CharacterMotor motor, in StateInfo state)
    {
        base.Exit(motor, state);
        motor.Playing.Tool--;
    }
}
