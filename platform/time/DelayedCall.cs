namespace Backblast.Platform;

/// <summary>One call that is made after a delay.</summary>
internal sealed class DelayedCall(Component owner, Action action) : TimedWork(owner)
{
    public Action Action { get; } = action;

    private protected override Wait? Advance()
    {
        // The call may ask whether it is still pending, or schedule itself again.
        Stop();
        Action();
        return null;
    }
}
