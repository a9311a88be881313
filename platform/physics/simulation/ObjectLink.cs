namespace Backblast.Platform;

/// <summary>Passes what happens to an object on to its running colliders and its body.</summary>
internal sealed class ObjectLink : IObjectWatcher
{
    public List<Collider> Colliders { get; } = [];

    public RigidBody? Body { get; set; }

    /// <summary>The object's link, which is made on first use.</summary>
    public static ObjectLink Of(SceneObject target) => (ObjectLink)(target.Watcher ??= new ObjectLink());

    /// <summary>The nearest running body on the object or above it.</summary>
    public static RigidBody? BodyCarrying(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
        {
            if (target.Watcher is ObjectLink { Body: { } body })
            {
                return body;
            }
        }

        return null;
    }

    /// <summary>Has the colliders on and below an object look for their body again.</summary>
    public static void MarkTreeStale(SceneObject root)
    {
        (root.Watcher as ObjectLink)?.MarkStale();
        foreach (SceneObject child in root.Children)
        {
            MarkTreeStale(child);
        }
    }

    public void OnMoved(SceneObject moved) => MarkStale();

    public void OnLayerChanged(SceneObject changed) => MarkStale();

    public void OnReparented(SceneObject moved)
    {
        MarkStale();
        Body?.Simulation?.Motion.MarkUnsorted();
    }

    private void MarkStale()
    {
        foreach (Collider collider in Colliders)
        {
            collider.MarkStale();
        }
    }
}
