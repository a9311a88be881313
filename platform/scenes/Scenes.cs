namespace Backblast.Platform;

/// <summary>Loads scenes and searches the loaded one. Searches see active objects only, oldest first.</summary>
public static class Scenes
{
    /// <summary>Raised when a scene's components have been created and enabled, before they start.</summary>
    public static event Action Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    /// <summary>The build index of the loaded scene, or -1.</summary>
    public static int ActiveIndex => Loader.ActiveIndex;

    /// <summary>True while objects are disabled and destroyed because their scene or the world is ending.</summary>
    public static bool IsUnloading => Loader.IsUnloading;

    /// <summary>All objects without a parent, active or not.</summary>
    public static ListView<SceneObject> Roots => World.Current.Graph.Roots;

    private static SceneLoader Loader => World.Current.Loader;

    private static SceneIndex Index => World.Current.Graph.Index;

    /// <summary>Replaces the scene at the end of this frame. Of several requests the last one counts.</summary>
    public static void Load(int buildIndex) => Loader.Request(buildIndex);

    /// <summary>Replaces the scene at once. For the host, between frames; scripts use <see cref="Load"/>.</summary>
    public static void LoadNow(int buildIndex)
    {
        Loader.Request(buildIndex);
        Loader.LoadRequested();
    }

    /// <summary>Builds objects that join the scene together afterwards: all are findable before the first callback.</summary>
    public static T Assemble<T>(Func<T> build) => ObjectBatch.Run(build, isTemplate: false);

    /// <inheritdoc cref="Assemble{T}"/>
    public static void Assemble(Action build) => Assemble(() =>
    {
        build();
        return true;
    });

    public static SceneObject? Find(string name) => Index.Find(name);

    public static SceneObject? FindWithTag(string tag) => Index.FindWithTag(tag);

    /// <summary>A component of a class or interface, enabled or not.</summary>
    public static T? FindAny<T>()
        where T : class => Index.FindAny<T>();

    /// <summary>All components of a class or interface: in the given list, cleared first, or in a new one.</summary>
    public static List<T> FindAll<T>(List<T>? results = null)
        where T : class => Index.FindAll(results ?? []);
}
