namespace Parapet;

/// <summary>A box in the level that changes how characters see or behave. Each kind keeps its own register.</summary>
/// <typeparam name="T">The kind of zone.</typeparam>
public abstract class Zone<T> : Component
    where T : Zone<T>
{
    private static readonly WorldLocal<List<T>> _list = new(() => []);
    private static readonly WorldLocal<Dictionary<SceneObject, T>> _map = new(() => []);

    private BoxCollider? _collider;

    /// <summary>The enabled zones of this kind.</summary>
    public static ListView<T> All => new(_list.Value);

    public static int Count => _list.Value.Count;

    public BoxCollider boxCollider => _collider ??= Object.Require<BoxCollider>();

    public float Width => boxCollider.Size.X * Object.LocalScale.X;

    public float Height => boxCollider.Size.Y * Object.LocalScale.Y;

    public float Depth => boxCollider.Size.Z * Object.LocalScale.Z;

    public float Bottom => boxCollider.Bounds.Min.Y;

    public static T Get(int index) => _list.Value[index];

    public static T? Get(SceneObject owner) => _map.Value.GetValueOrDefault(owner);

    protected override void OnEnable()
    {
        _list.Value.Add((T)this);
        _map.Value[Object] = (T)this;
    }

    protected override void OnDisable()
    {
        _list.Value.Remove((T)this);
        _map.Value.Remove(Object);
    }
}
