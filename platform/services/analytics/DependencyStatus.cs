namespace Backblast.Platform;

/// <summary>Whether an analytics provider has all that it needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
