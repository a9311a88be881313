namespace Parapet.AI;

/// <summary>The outcome of one update of an action.</summary>
public struct AIResult(AIResultType type, Value[]? values = null)
{
    public AIResultType Type = type;

    /// <summary>Seconds of a hold.</summary>
    public float Time;

    /// <summary>Copied into the parameters of the edge that the result follows.</summary>
    public Value[]? Values = values;

    /// <summary>A success that leads nowhere rests until the next frame.</summary>
    public bool CanHold;

    public AIResult(AIResultType type, float time) : this(type)
    {
        Time = time;
        CanHold = true;
    }

    /// <summary>Update the action again on the next frame.</summary>
    public static AIResult KeepGoing => Hold(0);

    public static AIResult Success(Value[]? values = null) => new(AIResultType.Success, values);

    public static AIResult SuccessOrHold(Value[]? values = null) => Success(values) with { CanHold = true };

    public static AIResult Failure(Value[]? values = null) => new(AIResultType.Failure, values);

    public static AIResult FailureOrHold(Value[]? values = null) => Failure(values) with { CanHold = true };

    public static AIResult Finish(Value[]? values = null) => new(AIResultType.Finish, values);

    public static AIResult Hold(float time) => new(AIResultType.Hold, time);

    /// <summary>Finishes when the work is done, and keeps going until then.</summary>
    public static AIResult FinishWhen(bool isDone) => isDone ? Finish() : KeepGoing;

    /// <summary>Finishes when the work could be done, and fails otherwise.</summary>
    public static AIResult FinishOrFail(bool wasDone) => wasDone ? Finish() : Failure();
}
