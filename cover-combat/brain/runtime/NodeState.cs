namespace Parapet.AI;

/// <summary>The progress of one entered action node.</summary>
public struct NodeState
{
    /// <summary>Seconds that the node has been run.</summary>
    public float Duration;

    public bool IsHolding;

    /// <summary>Seconds of hold left.</summary>
    public float Hold;

    public bool HasFinished;
    public ActionState Values;
}
