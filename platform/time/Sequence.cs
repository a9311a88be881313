namespace Backblast.Platform;

/// <summary>The handle of a running sequence: steps with waits between them.</summary>
public sealed class Sequence : TimedWork
{
    private readonly IEnumerator<Wait> _steps;

    internal Sequence(Component owner, IEnumerable<Wait> steps, string? name)
        : base(owner) => (_steps, Name) = (steps.GetEnumerator(), name);

    /// <summary>The method that it was started from by name, if it was.</summary>
    public string? Name { get; }

    private protected override Wait? Advance() => _steps.MoveNext() && Owner.Object.IsActive ? _steps.Current : null;
}
