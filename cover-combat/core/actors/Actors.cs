/*
 * Passes each call to a registry held per world, which BaseActor joins in OnEnable and leaves in
 * both OnDisable and OnDestroy, so the same actor can be unregistered twice.
 */
namespace Parapet;

/// <summary>Every enabled actor, in the order they were enabled.</summary>
public static class Actors
{
    private static readonly WorldLocal<ComponentRegistry<BaseActor>> Registry = new(() => new());

    public static IReadOnlyList<BaseActor> All => Registry.Value.All;

    public static int Count => All.Count;

    public static BaseActor Get(int index) => All[index];

    public static BaseActor? Get(SceneObject? sceneObject) => Registry.Value.Get(sceneObject);

    public static void Register(BaseActor actor) => Registry.Value.Register(actor);

    public static void Unregister(BaseActor actor) => Registry.Value.Unregister(actor);
}
