namespace Parapet;

/// <summary>Names the moment at which a grenade leaves the hand.</summary>
public sealed class ThrowAnimation : NoticeBehaviour
{
    public float Moment { get; init; } = 0.5f;

    protected override float NoticeTime => Moment;

    protected override void Notify(CharacterMotor motor) => motor.InputThrow();
}
