namespace Backblast.Platform;

/// <summary>Whether a query finds trigger colliders.</summary>
public enum Triggers
{
    Include,
    Ignore,
}
