namespace Parapet.AI;

/// <summary>
/// Finds the covers in a sphere. It has buffers of its own, as a brain may hear of a hit or a sound while the sender is
/// still walking the shared ones.
/// </summary>
internal sealed class CoversNear
{
    private const int Capacity = 256;

    private static readonly WorldLocal<CoversNear> Buffers = new(() => new CoversNear());

    private readonly Collider[] _colliders = new Collider[Capacity];
    private readonly Cover[] _covers = new Cover[Capacity];

    /// <summary>One entry for each collider that carries a cover, valid until the next query.</summary>
    public static ReadOnlySpan<Cover> Find(Vector3 position, float radius)
    {
        var (colliders, covers) = (Buffers.Value._colliders, Buffers.Value._covers);
        var count = 0;
        foreach (var collider in colliders.AsSpan(0, Physics.OverlapSphere(position, radius, colliders, Layers.Cover)))
        {
            if (CoverSearch.GetCover(collider.Object) is { } cover)
            {
                covers[count++] = cover;
            }
        }

        return covers.AsSpan(0, count);
    }

    /// <summary>Whether the sphere holds a cover whose standing side the observer cannot see.</summary>
    public static bool AnyHiding(Vector3 position, float radius, Vector3 observer)
    {
        foreach (var cover in Find(position, radius))
        {
            if (!cover.IsInFront(observer, false))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The cover on an operand's object, if it has one.</summary>
    public static Cover? Of(State state, in Value operand) =>
        state.GetEntity(operand) is { } entity ? CoverSearch.GetCover(entity) : null;
}
