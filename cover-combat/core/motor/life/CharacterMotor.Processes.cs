/*
 * Lets an animation take the character over, either as a process handed in by the caller or as a
 * custom action named by its trigger. Each kind has its own flag, which refuses a second start
 * until the matching end call clears it, while EndScripted clears both. Turning reads the flags to
 * hold the body's yaw, and walking reads them to let root motion drive the body.
 */
namespace Parapet;

// Animations that take the character over: processes and custom actions.
public sealed partial class CharacterMotor
{
    private bool _isInProcess;
    private CharacterProcess _process;
    private bool _isPerformingCustomAction;
    private string _customAction = "";

    public bool IsInProcess => _isInProcess;

    /// <summary>
    /// The flag is tested first because _process keeps its last value after the process has ended.
    /// </summary>
    public bool CanMoveInProcess => _isInProcess && _process.CanMove;

    public bool IsPerformingCustomAction => _isPerformingCustomAction;

    public void InputProcess(CharacterProcess process)
    {
        if (!IsAlive || _isInProcess)
        {
            return;
        }

        (_isInProcess, _process) = (true, process);
        _animator.SetTrigger(process.AnimationTrigger ?? "");
        if (process.LeaveCover)
        {
            ClearCover();
        }
    }

    public void InputProcessEnd() => _isInProcess = false;

    /// <summary>
    /// Starts the animation with this trigger. A name whose animation would never report its end is refused.
    /// </summary>
    public void OnCustomAction(string name)
    {
        if (IsAlive && !_isPerformingCustomAction && !_isClimbing && HasCustomState(name))
        {
            (_isPerformingCustomAction, _customAction) = (true, name);
            ClearCover();
            _animator.SetTrigger(name);
        }
    }

    public void OnFinishCustomAction() => _isPerformingCustomAction = false;

    /// <summary>
    /// Follows every transition that depends on the trigger to its target state in the same layer,
    /// and looks for a CustomAnimation there.
    /// </summary>
    private bool HasCustomState(string trigger) =>
        _animator.Graph is { } graph && graph.Layers.Any(layer => layer.States
            .SelectMany(state => state.Transitions)
            .Concat(layer.FromAnyState)
            .Where(transition => transition.Conditions.Any(condition => condition.Parameter == trigger))
            .SelectMany(transition => layer.States.Where(state => state.Name == transition.Target))
            .Any(state => state.Behaviours.OfType<CustomAnimation>().Any()));

    private void EndScripted()
    {
        // A trigger not yet consumed would otherwise start its animation later.
        _animator.ResetTrigger(_customAction);
        _animator.ResetTrigger(_process.AnimationTrigger ?? "");
        _isInProcess = _isPerformingCustomAction = false;
    }
}
