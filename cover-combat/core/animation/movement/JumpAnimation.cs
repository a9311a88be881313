/*
 * Reports the end of a jump once End is passed, or on exit if the state is left sooner.
 */
namespace Parapet;

/// <summary>Ends a jump.</summary>
public sealed class JumpAnimation : NoticeBehaviour
{
    public float End { get; init; } = 0.75f;

    protected override float NoticeTime => End;

    protected override void Notify(CharacterMotor motor) => motor.InputEndJump();
}
