namespace Backblast.Platform;

/// <summary>How much of the way a path covers.</summary>
public enum NavPathStatus
{
    /// <summary>There is no mesh, or an end is off it. The path has no corners.</summary>
    Invalid,

    /// <summary>The goal can't be reached; the path ends at the nearest point that can.</summary>
    Partial,

    Complete,
}
