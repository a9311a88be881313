namespace Parapet.AI;

/// <summary>Keeps the nearest of the items offered to it; the first wins a tie.</summary>
internal struct Nearest<T>(Vector3 origin)
    where T : class
{
    private float _squaredDistance;

    public T? Item { get; private set; }

    public Vector3 Position { get; private set; }

    public readonly bool IsNearer(Vector3 position) =>
        Item is null || Vector3.DistanceSquared(origin, position) < _squaredDistance;

    public void Offer(T item, Vector3 position)
    {
        if (IsNearer(position))
        {
            (Item, Position, _squaredDistance) = (item, position, Vector3.DistanceSquared(origin, position));
        }
    }
}
