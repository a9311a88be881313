/*
 * Holds at most one requested build index until LoadRequested makes the swap: it tears down the
 * old roots, sets the layers, builds the new scene and raises Loaded.
 */
namespace Backblast.Platform;

/// <summary>Swaps one scene's objects for the next's, sparing those that are kept across scenes.</summary>
internal sealed class SceneLoader(World world)
{
    private int? _requested;

    public event Action? Loaded;

    public int ActiveIndex { get; private set; } = -1;

    public bool IsUnloading { get; private set; }

    public void Request(int buildIndex)
    {
        // A bad index is only logged, and leaves an earlier request standing.
        if (buildIndex < 0 || buildIndex >= world.Options.Scenes.Count)
        {
            Log.Error($"There is no scene with the build index {buildIndex}.");
            return;
        }

        _requested = buildIndex;
    }

    public void LoadRequested()
    {
        if (_requested is not { } index)
        {
            return;
        }

        // Cleared before the swap, so that a request made by a callback during it is kept for the
        // next call.
        _requested = null;
        Unload(includeKept: false);
        world.Run(FramePhase.SceneUnloaded);
        ActiveIndex = index;
        world.Clock.SceneLoadedAt = world.Clock.Now;
        SceneDefinition scene = world.Options.Scenes[index];
        // Must come before the build, so that the new objects meet their own scene's layer names
        // and collision matrix.
        LayerTable.Load(scene.Layers);
        Scenes.Assemble(scene.Build);
        Loaded?.Invoke();
    }

    public void Unload(bool includeKept)
    {
        IsUnloading = true;

        // Callbacks can make or detach objects, and those must go too.
        List<SceneObject> doomed;
        while ((doomed = [.. world.Graph.Roots.Where(root => includeKept || !root.IsKept)]).Count > 0)
        {
            doomed.ForEach(root => root.TearDown());
        }

        IsUnloading = false;
    }
}
