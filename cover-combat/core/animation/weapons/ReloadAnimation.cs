/*
 * Tells the motor that a reloading step is over, with Type choosing which one. NoticeBehaviour
 * calls Notify when End is passed, or on exit before it, so an interrupted reload state also
 * reports its end.
 */
namespace Parapet;

/// <summary>Ends the loading of a magazine or a bullet, or a pump.</summary>
public sealed class ReloadAnimation : NoticeBehaviour
{
    public ReloadType Type { get; init; } = ReloadType.Magazine;

    public float End { get; init; } = 0.9f;

    protected override float NoticeTime => End;

    protected override void Notify(CharacterMotor motor)
    {
        switch (Type)
        {
            case ReloadType.Magazine:
                motor.InputEndMagazineLoad();
                break;
            case ReloadType.Bullet:
                motor.InputEndBulletLoad();
                break;
            case ReloadType.Pump:
                motor.InputEndPump();
                break;
        }
    }
}
