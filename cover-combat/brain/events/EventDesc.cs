namespace Parapet.AI;

/// <summary>One queued event with its values.</summary>
public struct EventDesc
{
    public const int MaxValues = 4;

    public AIEvent Type;

    /// <summary>
    /// The id of a custom trigger, or 0 when it goes by <see cref="Name"/>, as it does between brains.
    /// </summary>
    public int ID;

    public string? Name;
    public Value Value0;
    public Value Value1;
    public Value Value2;
    public Value Value3;

    public readonly Value this[int index] => index switch
    {
        0 => Value0,
        1 => Value1,
        2 => Value2,
        _ => Value3,
    };
}
