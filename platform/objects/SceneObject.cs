namespace Backblast.Platform;

/// <summary>A named, placed node of the scene's tree. What it is and does comes from its components.</summary>
public sealed partial class SceneObject : SceneItem
{
    private readonly List<SceneObject> _children = [];
    private SceneObject? _parent;
    private bool _isBeingDestroyed;
    private bool _isTearingDown;

    /// <summary>Makes an active object at its parent's pose, or at the origin.</summary>
    public SceneObject(string name = "", SceneObject? parent = null)
    {
        Name = name;
        _parent = parent;
        parent?.AddChild(this);
        ObjectBatch.Admit(this);
    }

    public string Name
    {
        get;
        set
        {
            if (IsActive)
            {
                World.Current.Graph.Index.Rename(this, field, value);
            }

            field = value;
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Physics queries and cameras pick objects by masks of layers.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _watcher?.OnLayerChanged(this);
            }
        }
    }

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object takes part in the scene: it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Setting it keeps the world pose.</summary>
    public SceneObject? Parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public ListView<SceneObject> Children => new(_children);

    public SceneObject Root => _parent?.Root ?? this;

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => _parent is null ? Name : $"{_parent.Path}/{Name}";

    internal bool IsKept { get; private set; }

    private bool ShouldBeActive => IsInScene && IsActiveSelf && !_isBeingDestroyed && (_parent?.IsActive ?? true);

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivation();
    }

    /// <param name="keepWorldPose">False keeps the local pose instead, so that the object jumps with its new parent.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent = parent.IfExists();
        if (parent == _parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsWithin(this) || parent.IsInScene != IsInScene))
        {
            throw new ArgumentException($"{Path} can't become a child of {parent.Path}.", nameof(parent));
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Unlink();
        Link(parent);
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.Scale);
        }

        NotifyReparented();
        RefreshActivation();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> itself or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject? ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, active or not; direct children come first.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (SceneObject child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        foreach (SceneObject child in _children)
        {
            if (child.FindChild(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Lets this root object and its tree survive scene loads.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Copies this template or live object and all below it, keeping its local pose.</summary>
    public SceneObject Copy(SceneObject? parent = null) => ObjectCopier.Copy(this, parent, null);

    /// <summary>Copies this template or live object and all below it, and places the copy before any callback runs.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        ObjectCopier.Copy(this, parent, (position, rotation));

    public override string ToString() => Path;

    /// <summary>Makes the tree part of the scene, without running any callback yet.</summary>
    internal void Join(SceneGraph graph, List<Component> affected)
    {
        if (_parent is null)
        {
            graph.AddRoot(this);
        }

        Number(graph);
        UpdateActiveFlags(graph.Index, affected);
    }

    internal override void TearDown()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;
        RefreshActivation();
        DestroyTree();
        Unlink();
    }

    private void Number(SceneGraph graph)
    {
        graph.Register(this);
        foreach (Component component in _components)
        {
            graph.Register(component);
        }

        foreach (SceneObject child in _children)
        {
            child.Number(graph);
        }
    }

    // All flags of the tree change before the first callback, so that callbacks see the finished state.
    private void RefreshActivation()
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        using var affected = PooledList<Component>.Rent();
        UpdateActiveFlags(World.Current.Graph.Index, affected.Items);
        Component.RefreshAll(affected.Items);
    }

    private void UpdateActiveFlags(SceneIndex index, List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        index.SetListed(this, IsActive);
        affected.AddRange(_components);
        foreach (SceneObject child in _children)
        {
            child.UpdateActiveFlags(index, affected);
        }
    }

    private void DestroyTree()
    {
        // A callback below may destroy an ancestor at once, and that teardown reaches this tree again.
        if (_isTearingDown)
        {
            return;
        }

        _isTearingDown = _isBeingDestroyed = true;
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].NotifyDestroyed();
        }

        while (_children.Count > 0)
        {
            SceneObject child = _children[0];
            child.DestroyTree();
            child.Unlink();
        }

        foreach (Component component in _components)
        {
            component.MarkDestroyed();
        }

        _components.Clear();
        ComponentsVersion++;
        IsDestroyed = true;
        World.Current.Graph.CountDestroyed();
    }

    private void Link(SceneObject? parent)
    {
        _parent = parent;
        if (parent is not null)
        {
            parent.AddChild(this);
        }
        else if (IsInScene)
        {
            World.Current.Graph.AddRoot(this);
        }
    }

    private void Unlink()
    {
        if (_parent is not null)
        {
            // A destroyed object goes on reporting the world pose that it had.
            RefreshWorldPose();
            _parent.RemoveChild(this);
            _parent = null;
        }
        else if (IsInScene)
        {
            World.Current.Graph.RemoveRoot(this);
        }
    }

    private void NotifyReparented()
    {
        _watcher?.OnReparented(this);
        foreach (SceneObject child in _children)
        {
            child.NotifyReparented();
        }
    }
}
