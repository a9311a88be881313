namespace Backblast.Platform;

/// <summary>
/// A volume that queries find and bodies bump into. It belongs to the nearest <see cref="RigidBody"/> on its object or
/// above it, and is part of the scenery when there is none. Every setting may change while it runs.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.Platform)]
public abstract class Collider : Component
{
    private bool _hasBeenRefused;

    private protected Collider()
    {
    }

    /// <summary>
    /// A trigger stops nothing, and reports what passes through it to an <see cref="ITriggerListener"/>.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The body that this collider is a part of, if any.</summary>
    public RigidBody? Body => ObjectLink.BodyCarrying(Object);

    /// <summary>Whether this is fixed scenery that can be stood on and walked into.</summary>
    public bool IsStaticSolid => IsRunning && !IsTrigger && Body is null && this is not CapsuleMover;

    /// <summary>The axis-aligned box about the collider as it stands now, enabled or not.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The simulation that the collider runs in; null while it does not run.</summary>
    internal Simulation? Simulation { get; private set; }

    /// <summary>The collider's place in the query index.</summary>
    internal QueryEntry? Entry { get; private set; }

    /// <summary>Whether the solver has yet to hear of a change.</summary>
    internal bool IsSolidStale { get; set; }

    private protected abstract bool IsSound { get; }

    /// <summary>Whether the shape is nothing on purpose, which is left out without a report.</summary>
    private protected virtual bool IsEmpty => false;

    /// <summary>The nearest point of the collider; for a solid shape, the point itself when that is inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>
    /// Appends the surface in world space, three corners a triangle, wound as a <see cref="CollisionMesh"/> is.
    /// Round shapes are coarse.
    /// </summary>
    public abstract void AppendTriangles(List<Vector3> corners);

    /// <summary>A collider added with its defaults to an object that shows a mesh takes that mesh's shape.</summary>
    internal override void TakeDefaultsFrom(SceneObject owner)
    {
        if (owner.Get<MeshRenderer>()?.Mesh is { } mesh)
        {
            FitTo(mesh);
        }
    }

    /// <summary>Has the query index and the solver take another look before they are next used.</summary>
    internal void MarkStale()
    {
        if (Simulation is null)
        {
            return;
        }

        Simulation.Index.MarkStale(Entry!);
        if (!IsTrigger)
        {
            Simulation.MarkStale(this);
        }
    }

    /// <summary>Whether the shape can be used. The first refusal of a shape that is not empty is reported.</summary>
    internal bool Validate()
    {
        var isUsable = IsSound;
        if (!isUsable && !_hasBeenRefused && !IsEmpty)
        {
            _hasBeenRefused = true;
            Log.Error($"A {GetType().Name} has no usable shape and is left out.", Object);
        }

        return isUsable;
    }

    /// <summary>Takes the shape of a mesh in the object's space, as near as the kind of collider allows.</summary>
    private protected virtual void FitTo(Mesh mesh)
    {
    }

    /// <summary>Brings what the query index holds for this collider up to date.</summary>
    internal abstract void UpdateProxies(QueryEntry entry);

    /// <summary>Brings what the solver holds for this collider up to date.</summary>
    internal abstract void UpdateSolid(Simulation simulation);

    /// <summary>Takes the collider out of the solver.</summary>
    internal abstract void RemoveSolid();

    protected override void OnEnable()
    {
        Simulation = Simulation.Current;
        Entry ??= new QueryEntry(this);
        ObjectLink.Of(Object).Colliders.Add(this);
        MarkStale();
    }

    protected override void OnDisable()
    {
        ObjectLink.Of(Object).Colliders.Remove(this);
        Entry?.Clear();
        RemoveSolid();
        Simulation = null;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Simulation?.Index.MarkStale(Entry!);
            Simulation?.MarkStale(this);
        }
    }
}
