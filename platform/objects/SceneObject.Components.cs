namespace Backblast.Platform;

// Look-ups take a class or an interface, and find disabled components too.
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public ListView<Component> Components => new(_components);

    /// <summary>Changes whenever a component is attached or detached, so that a look-up can be kept until then.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>Attaches a component with its defaults, which a collider takes from the object's mesh.</summary>
    public T Add<T>()
        where T : Component, new()
    {
        T component = new();
        component.TakeDefaultsFrom(this);
        return Add(component);
    }

    /// <summary>Attaches a component. On an active object it is created and enabled at once, and starts later.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        ComponentsVersion++;
        if (IsInScene)
        {
            SceneGraph graph = World.Current.Graph;
            graph.Register(component);
            graph.Index.SetListed(component, IsActive);
            component.Refresh();
        }

        return component;
    }

    public T? Get<T>()
        where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that has to be there; its absence is a fault of the scene.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActiveSelf)
            {
                found = _children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>The first match on this object or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? _parent?.GetInParents<T>();

    /// <summary>All matches on this object: in the given list, cleared first, or in a new one.</summary>
    public List<T> GetAll<T>(List<T>? results = null)
        where T : class
    {
        results ??= [];
        results.Clear();
        Collect(results);
        return results;
    }

    /// <summary>All matches on this object and below it: in the given list, cleared first, or in a new one.</summary>
    public List<T> GetAllInChildren<T>(List<T>? results = null, bool includeInactive = false)
        where T : class
    {
        results = GetAll(results);
        CollectBelow(results, includeInactive);
        return results;
    }

    /// <summary>
    /// Calls the method of that name on each component of this object that has one, enabled or not. A receiver may leave
    /// out the argument. An inactive object hears nothing.
    /// </summary>
    public void Send(string message, object? argument = null)
    {
        if (!IsActive)
        {
            return;
        }

        // Those that a receiver adds come too late for this message, and those that it destroys hear no more.
        using var receivers = PooledList<Component>.Rent();
        receivers.Items.AddRange(_components);
        foreach (Component component in receivers.Items)
        {
            if (!component.IsDestroyed)
            {
                component.Info.Receivers.Deliver(component, message, argument);
            }
        }
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        ComponentsVersion++;
    }

    private void Collect<T>(List<T> results)
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                results.Add(match);
            }
        }
    }

    private void CollectBelow<T>(List<T> results, bool includeInactive)
    {
        foreach (SceneObject child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.Collect(results);
                child.CollectBelow(results, includeInactive);
            }
        }
    }
}
