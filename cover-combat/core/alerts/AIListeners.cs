/*
 * Finds the listener on an object through a shared registry, which AIListener joins on enable and
 * Alerts queries for each hearer.
 */
namespace Parapet;

/// <summary>Every enabled listener.</summary>
public static class AIListeners
{
    private static readonly WorldLocal<ComponentRegistry<AIListener>> Registry = new(() => new());

    public static IReadOnlyList<AIListener> All => Registry.Value.All;

    public static AIListener? Get(SceneObject? sceneObject) => Registry.Value.Get(sceneObject);

    public static void Register(AIListener listener) => Registry.Value.Register(listener);

    /// <summary>
    /// AIListener calls this on disable and again on destroy; removing an absent entry does not
    /// throw.
    /// </summary>
    public static void Unregister(AIListener listener) => Registry.Value.Unregister(listener);
}
