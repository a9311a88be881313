namespace Backblast.Platform;

/// <summary>The handle of a running sequence: steps with waits between them.</summary>
public sealed class Sequence : TimedWork
{
    private readonly IEnumerator<Wait> _steps;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
        : base(owner) => _steps = steps.GetEnumerator();

    private protected override Wait? Advance() => _steps.MoveNext() && Owner.Object.IsActive ? _steps.Current : null;
}
