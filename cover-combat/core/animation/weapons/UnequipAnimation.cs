namespace Parapet;

/// <summary>Names the moment at which a weapon is put away.</summary>
public sealed class UnequipAnimation : NoticeBehaviour
{
    public float Put { get; init; } = 0.6f;

    protected override float NoticeTime => Put;

    protected override void Notify(CharacterMotor motor) => motor.InputUnequip();
}
