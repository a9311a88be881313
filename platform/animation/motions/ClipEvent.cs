namespace Backblast.Platform;

/// <summary>
/// A message sent to the animator's object each time a clip passes a normalised time, with a text or a number for
/// the receiver, which may leave it out.
/// </summary>
public readonly record struct ClipEvent(float Time, string Message)
{
    public ClipEvent(float time, string message, string text)
        : this(time, message) => Argument = text;

    public ClipEvent(float time, string message, float number)
        : this(time, message) => Argument = number;

    public ClipEvent(float time, string message, int number)
        : this(time, message) => Argument = number;

    /// <summary>What the receiver is given: a string, a float, an int or nothing. Boxed once, here.</summary>
    public object? Argument { get; }
}
