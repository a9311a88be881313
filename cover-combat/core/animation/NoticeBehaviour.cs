namespace Parapet;

/// <summary>Gives the motor one notice in each pass through a state: at a moment, or on leaving before it.</summary>
public abstract class NoticeBehaviour : MotorBehaviour
{
    /// <summary>The normalised time of the notice.</summary>
    protected abstract float NoticeTime { get; }

    protected abstract void Notify(CharacterMotor motor);

    protected override void Update(CharacterMotor motor, in StateInfo state)
    {
        if (state.JustPassed(NoticeTime))
        {
            Notify(motor);
        }
    }

    protected override void Exit(CharacterMotor motor, in StateInfo state)
    {
        if (state.NormalizedTime < NoticeTime)
        {
            Notify(motor);
        }
    }
}
