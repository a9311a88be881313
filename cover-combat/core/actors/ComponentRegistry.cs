namespace Parapet;

/// <summary>Components of one kind, listed in the order they registered and found by their object.</summary>
internal sealed class ComponentRegistry<T>
    where T : Component
{
    private readonly List<T> _list = [];
    private readonly Dictionary<SceneObject, T> _map = [];

    public IReadOnlyList<T> All => _list;

    /// <summary>The same list, for walking without an allocation.</summary>
    public ListView<T> View => new(_list);

    public T? Get(SceneObject? sceneObject) =>
        sceneObject is not null && _map.TryGetValue(sceneObject, out var component) ? component : null;

    public void Register(T component)
    {
        if (!_list.Contains(component))
        {
            _list.Add(component);
        }

        _map[component.Object] = component;
    }

    public void Unregister(T component)
    {
        _list.Remove(component);
        _map.Remove(component.Object);
    }
}
