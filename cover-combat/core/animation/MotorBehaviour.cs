/*
 * Looks up the motor on each animator callback and passes it to Enter, Update or Exit, so
 * subclasses need not store it. The callbacks are sealed to keep the null check in front of each
 * subclass.
 */
namespace Parapet;

/// <summary>A state behaviour that reports to the motor of its animator, and does nothing when there is none.</summary>
public abstract class MotorBehaviour : StateBehaviour
{
    public sealed override void OnEnter(Animator animator, in StateInfo state)
    {
        if (CharacterMotor.Of(animator) is { } motor)
        {
            Enter(motor, state);
        }
    }

    public sealed override void OnUpdate(Animator animator, in StateInfo state)
    {
        if (CharacterMotor.Of(animator) is { } motor)
        {
            Update(motor, state);
        }
    }

    public sealed override void OnExit(Animator animator, in StateInfo state)
    {
        if (CharacterMotor.Of(animator) is { } motor)
        {
            Exit(motor, state);
        }
    }

    /// <summary>
    /// The defaults of these three are empty, so a direct subclass overrides only what it needs and
    /// need not call the base.
    /// </summary>
    protected virtual void Enter(CharacterMotor motor, in StateInfo state)
    {
    }

    protected virtual void Update(CharacterMotor motor, in StateInfo state)
    {
    }

    protected virtual void Exit(CharacterMotor motor, in StateInfo state)
    {
    }
}
