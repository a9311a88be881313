namespace Parapet;

/// <summary>A box in the level that changes how characters see or behave. Each kind keeps its own register.</summary>
/// <typeparam name="T">The kind of zone.</typeparam>
public abstract class Zone<T> : Component
    where T : Zone<T>
{
    private static readonly WorldLocal<ComponentRegistry<T>> Registry = new(() => new());

    private BoxCollider? _collider;

    /// <summary>The enabled zones of this kind.</summary>
    public static ListView<T> All => Registry.Value.View;

    public static int Count => All.Count;

    public BoxCollider boxCollider => _collider ??= Object.Require<BoxCollider>();

    public float Width => boxCollider.Size.X * Object.LocalScale.X;

    public float Height => boxCollider.Size.Y * Object.LocalScale.Y;

    public float Depth => boxCollider.Size.Z * Object.LocalScale.Z;

    public float Bottom => boxCollider.Bounds.Min.Y;

    public static T Get(int index) => All[index];

    public static T? Get(SceneObject owner) => Registry.Value.Get(owner);

    protected override void OnEnable() => Registry.Value.Register((T)this);

    protected override void OnDisable() => Registry.Value.Unregister((T)this);
}
