using System.Diagnostics.CodeAnalysis;

namespace Backblast.Platform;

/// <summary>Tests for references where "none" can also mean "destroyed".</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    /// <summary>The item if it still exists, otherwise null: for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? item)
        where T : SceneItem => item.Exists() ? item : null;
}
