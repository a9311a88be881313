namespace Backblast.Platform;

/// <summary>
/// Stands in for an outside service without touching the network. Like a real one it never answers at once: each reply
/// comes on the main thread, in a later frame.
/// </summary>
public abstract class LocalService : Component
{
    /// <summary>Real seconds that each reply takes.</summary>
    public float Latency;

    protected void Reply(Action reply) => StartSequence(AfterLatency(reply));

    private IEnumerable<Wait> AfterLatency(Action reply)
    {
        yield return Wait.RealSeconds(Latency);
        reply();
    }
}
