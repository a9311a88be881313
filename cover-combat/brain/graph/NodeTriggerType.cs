namespace Parapet.AI;

/// <summary>What makes an edge fire.</summary>
public enum NodeTriggerType
{
    /// <summary>Only an action's result, or the start of a level.</summary>
    Basic,
    Expression,
    Custom,
    Event,
}
