namespace Backblast.Platform;

/// <summary>The running components of one kind that there are to draw, in the order they were enabled.</summary>
public static class Stage<T>
    where T : Component
{
    private static readonly WorldLocal<List<T>> Members = new(() => []);

    /// <summary>Valid until a component of the kind is next enabled or disabled.</summary>
    public static ReadOnlySpan<T> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Members.Value);

    internal static void Enter(T component) => Members.Value.Add(component);

    internal static void Leave(T component)
    {
        // Short-lived effects are the usual leavers, and they are near the end.
        var index = Members.Value.LastIndexOf(component);
        if (index >= 0)
        {
            Members.Value.RemoveAt(index);
        }
    }
}
