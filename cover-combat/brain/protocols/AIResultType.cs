namespace Parapet.AI;

/// <summary>How an action's update ended.</summary>
public enum AIResultType
{
    Nothing,

    /// <summary>Do not update the action again until the result's time has passed.</summary>
    Hold,

    Success,
    Failure,
    TimeOut,

    /// <summary>A success that is remembered: the action is not updated again.</summary>
    Finish,

    /// <summary>The action has moved the layer itself.</summary>
    Triggered,
}
