using Jitter2.LinearMath;

namespace Backblast.Platform;

/// <summary>
/// Finds the trigger overlaps of each step and tells both sides. It searches outward from the listeners, so triggers
/// that nobody listens to, such as covers and hit boxes, cost nothing.
/// </summary>
internal sealed class TriggerNotices(QueryIndex index, LayerMatrix layers)
{
    // A body that moves further than this in a step could jump over a trigger, so its whole path counts.
    private const float LongestUnsweptTravel = 0.25f; // metres

    private readonly List<ITriggerListener> _listeners = [];
    private readonly List<VolumeCollider> _volumes = [];
    private readonly List<MeshCollider> _meshes = [];
    private Overlaps _present = new();
    private Overlaps _earlier = new();

    public void Find(List<RigidBody> bodies)
    {
        (_present, _earlier) = (_earlier, _present);
        _present.Clear();
        foreach (ITriggerListener listener in Scenes.FindAll(_listeners))
        {
            SearchFrom(((Component)listener).Object, Vector3.Zero);
        }

        foreach (RigidBody body in bodies)
        {
            if (body.Travel.Length() > LongestUnsweptTravel)
            {
                SearchFrom(body.Object, body.Travel);
            }
        }
    }

    public void Deliver()
    {
        foreach ((Collider first, Collider second) in _earlier.InOrder)
        {
            if (!_present.Contains(first, second) && _earlier.Contains(first, second))
            {
                TellBoth(first, second, static (listener, other) => listener.OnTriggerLeave(other));
            }
        }

        foreach ((Collider first, Collider second) in _present.InOrder)
        {
            bool wasIn = _earlier.Contains(first, second);
            if (!first.Exists() || !second.Exists())
            {
                // A listener told earlier in this step destroyed one of them. A pair that never entered never leaves.
                if (!wasIn)
                {
                    _present.Forget(first, second);
                }

                continue;
            }

            TellBoth(first, second, wasIn
                ? static (listener, other) => listener.OnTriggerStay(other)
                : static (listener, other) => listener.OnTriggerEnter(other));
        }
    }

    private static void TellBoth(Collider first, Collider second, Action<ITriggerListener, Collider> tell)
    {
        Listeners.Tell(first, second, tell);
        Listeners.Tell(second, first, tell);
    }

    /// <summary>A mover counts as having a body, and never meets what lies under its own object.</summary>
    private static bool CanTrigger(Collider own, Collider other) =>
        (own.IsTrigger || other.IsTrigger) && (own is CapsuleMover || other is CapsuleMover
            ? !IsCarriedBy(own, other) && !IsCarriedBy(other, own)
            : own.Body != other.Body);

    private static bool IsCarriedBy(Collider part, Collider mover) =>
        mover is CapsuleMover && part.Object.IsWithin(mover.Object);

    private void SearchFrom(SceneObject target, Vector3 travel)
    {
        RigidBody? body = ObjectLink.BodyCarrying(target);
        bool isWholeBody = body?.Object == target;
        foreach (VolumeCollider own in isWholeBody ? target.GetAllInChildren(_volumes) : target.GetAll(_volumes))
        {
            if (own.Simulation is not null && own.Body == body && index.Refresh(own))
            {
                SearchFrom(own, travel);
            }
        }

        foreach (MeshCollider own in target.GetAll(_meshes))
        {
            if (own.Simulation is not null)
            {
                SearchFrom(own);
            }
        }
    }

    private void SearchFrom(VolumeCollider own, Vector3 travel)
    {
        VolumeProxy shape = own.Proxy;
        JBoundingBox now = shape.WorldBoundingBox;
        var before = new JBoundingBox((Vector3)now.Min - travel, (Vector3)now.Max - travel);
        var path = JBoundingBox.CreateMerged(now, before);
        foreach (QueryProxy piece in index.Near(path, layers.PartnersOf(own.Object.Layer)))
        {
            if (CanTrigger(own, piece.Collider)
                && (piece.Overlaps(shape.Geometry, shape.Position, shape.Rotation) || HasCrossed(shape, travel, piece)))
            {
                _present.Add(own, piece.Collider);
            }
        }
    }

    /// <summary>A mesh is too large to test piece by piece, so the search starts again from what is near it.</summary>
    private void SearchFrom(MeshCollider own)
    {
        using var visitors = PooledList<VolumeCollider>.Rent();
        var bounds = new JBoundingBox(own.Bounds.Min, own.Bounds.Max);
        foreach (QueryProxy piece in index.Near(bounds, layers.PartnersOf(own.Object.Layer)))
        {
            if (piece.Collider is VolumeCollider other && CanTrigger(own, other))
            {
                visitors.Items.Add(other);
            }
        }

        foreach (VolumeCollider visitor in visitors.Items)
        {
            SearchFrom(visitor, Vector3.Zero);
        }
    }

    private static bool HasCrossed(VolumeProxy shape, Vector3 travel, QueryProxy piece) =>
        travel != Vector3.Zero
        && piece.Sweep(
            shape.Geometry, shape.Rotation, shape.Position - travel, travel, out _, out _, out _, out float share)
        && share is > 0f and <= 1f;

    /// <summary>Unordered pairs of colliders, kept in the order in which they were found.</summary>
    private sealed class Overlaps
    {
        private readonly HashSet<(int, int)> _known = [];

        public List<(Collider, Collider)> InOrder { get; } = [];

        public bool Contains(Collider a, Collider b) => _known.Contains(KeyOf(a, b));

        /// <summary>Leaves the pair in <see cref="InOrder"/>, where <see cref="Contains"/> tells it apart.</summary>
        public void Forget(Collider a, Collider b) => _known.Remove(KeyOf(a, b));

        public void Add(Collider a, Collider b)
        {
            if (_known.Add(KeyOf(a, b)))
            {
                InOrder.Add((a, b));
            }
        }

        public void Clear()
        {
            _known.Clear();
            InOrder.Clear();
        }

        private static (int, int) KeyOf(Collider a, Collider b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));
    }
}
