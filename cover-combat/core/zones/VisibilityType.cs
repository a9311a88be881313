namespace Parapet;

/// <summary>How a zone's value is read.</summary>
public enum VisibilityType
{
    /// <summary>The value is a distance.</summary>
    constant,

    /// <summary>The value multiplies the watcher's own view distance.</summary>
    multiplier,
}
