namespace Backblast.Platform;

/// <summary>
/// Code attached to a state. It belongs to the graph and so serves many animators: it holds settings only.
/// Every enter is matched by one exit, also when the state is interrupted or the animator disabled. A transition
/// enters the new state and then leaves the old one; a state that starts over is left first.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, in StateInfo state)
    {
    }

    /// <summary>Called in every frame in which the state is the current one, after its time has moved on.</summary>
    public virtual void OnUpdate(Animator animator, in StateInfo state)
    {
    }

    public virtual void OnExit(Animator animator, in StateInfo state)
    {
    }
}
