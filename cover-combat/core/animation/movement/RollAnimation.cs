/*
 * Reports the end of a roll when End is passed, or on exit when a transition cuts it short.
 */
namespace Parapet;

/// <summary>Ends a roll.</summary>
public sealed class RollAnimation : NoticeBehaviour
{
    public float End { get; init; } = 0.8f;

    protected override float NoticeTime => End;

    protected override void Notify(CharacterMotor motor) => motor.InputEndRoll();
}
