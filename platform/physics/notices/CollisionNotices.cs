using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Backblast.Platform;

/// <summary>
/// Sets up each contact as the solver finds it, and after the step tells the listeners of colliders that began to
/// touch. A pair is told once, however many triangles of a mesh it meets.
/// </summary>
internal sealed class CollisionNotices
{
    // The solver drops and finds a contact several times in the course of one hard hit.
    private const int StepsToPart = 5;

    private readonly List<(Collider First, Collider Second, int StepsApart)> _known = [];
    private readonly List<Touch> _touches = [];
    private readonly List<ContactPoint> _seenByOne = [];
    private Arbiter? _latest;

    public void BeginContact(Arbiter arbiter)
    {
        // Both bodies of a contact raise it.
        if (arbiter == _latest)
        {
            return;
        }

        _latest = arbiter;
        var (first, second) = (arbiter.Body1.Tag as RigidBody, arbiter.Body2.Tag as RigidBody);
        ref ContactData contact = ref arbiter.Handle.Data;
        contact.Friction =
            MathF.Min(first?.ContactFriction ?? float.MaxValue, second?.ContactFriction ?? float.MaxValue);
        contact.Restitution = Maths.Clamp01(MathF.Max(first?.Bounciness ?? 0f, second?.Bounciness ?? 0f));

        (Collider a, Collider b) = CollidersOf(arbiter);
        bool isHeard = Listeners.AnyOf<ICollisionListener>(a) || Listeners.AnyOf<ICollisionListener>(b);
        if (isHeard && !IsKnown(a, b))
        {
            _known.Add((a, b, 0));
            Record(arbiter, a, b);
        }
    }

    public void Deliver()
    {
        ForgetPartedPairs();
        foreach (Touch touch in _touches)
        {
            // A listener told earlier in this step may have destroyed one of them.
            if (touch.First.Exists() && touch.Second.Exists())
            {
                Tell(touch, toFirst: true);
                Tell(touch, toFirst: false);
            }
        }

        _touches.Clear();
        _latest = null;
    }

    private static (Collider, Collider) CollidersOf(Arbiter arbiter)
    {
        ArbiterKey key = arbiter.Handle.Data.Key;
        return (Of(arbiter.Body1), Of(arbiter.Body2));

        Collider Of(SolverBody body) => body.Tag as Collider ?? ((RigidBody)body.Tag!).ColliderIn(key);
    }

    private static bool AreTouching(Collider a, Collider b)
    {
        RigidBody? mover = (a is MeshCollider ? null : a.Body) ?? b.Body;
        if (mover is null)
        {
            return false;
        }

        foreach (Arbiter arbiter in mover.Solid!.Contacts)
        {
            (Collider first, Collider second) = CollidersOf(arbiter);
            if ((first == a && second == b) || (first == b && second == a))
            {
                return true;
            }
        }

        return false;
    }

    private void ForgetPartedPairs()
    {
        for (int i = _known.Count - 1; i >= 0; i--)
        {
            (Collider a, Collider b, int stepsApart) = _known[i];
            _known[i] = (a, b, AreTouching(a, b) ? 0 : stepsApart + 1);
            if (_known[i].StepsApart > StepsToPart)
            {
                _known.RemoveAt(i);
            }
        }
    }

    private bool IsKnown(Collider a, Collider b)
    {
        foreach ((Collider first, Collider second, _) in _known)
        {
            if ((first == a && second == b) || (first == b && second == a))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector3 VelocityOf(SolverBody body, Vector3 point) =>
        (body.Tag as RigidBody)?.VelocityAt(point) ?? Vector3.Zero;

    private void Record(Arbiter arbiter, Collider a, Collider b)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        var touch = new Touch { First = a, Second = b };
        for (int i = 0; i < contacts.Length; i++)
        {
            if ((data.UsageMask & (ContactData.MaskContact0 << i)) != 0)
            {
                ContactData.Contact contact = contacts[i];
                Vector3 onFirst = arbiter.Body1.Position + contact.RelativePosition1;
                Vector3 onSecond = arbiter.Body2.Position + contact.RelativePosition2;
                Vector3 first = VelocityOf(arbiter.Body1, onFirst);
                Vector3 second = VelocityOf(arbiter.Body2, onSecond);

                // A fast body's contact is found while it is still on its way, so the slower side says where they meet.
                touch.Points[touch.Count++] = (first.Length() < second.Length() ? onFirst : onSecond, contact.Normal);
                touch.Velocity = second - first;
            }
        }

        _touches.Add(touch);
    }

    private void Tell(in Touch touch, bool toFirst)
    {
        (Collider own, Collider other) = toFirst ? (touch.First, touch.Second) : (touch.Second, touch.First);
        _seenByOne.Clear();
        for (int i = 0; i < touch.Count; i++)
        {
            (Vector3 point, Vector3 normal) = touch.Points[i];
            _seenByOne.Add(new ContactPoint(point, toFirst ? -normal : normal, own, other));
        }

        var collision =
            new Collision(other, toFirst ? touch.Velocity : -touch.Velocity, CollectionsMarshal.AsSpan(_seenByOne));
        Listeners.Tell<ICollisionListener, Collision>(
            own, collision, static (listener, news) => listener.OnCollision(news));
    }

    /// <summary>A new contact. Its normals and its velocity run from the first collider to the second.</summary>
    private struct Touch
    {
        public Collider First;
        public Collider Second;
        public Vector3 Velocity;
        public int Count;
        public InlineArray4<(Vector3 Point, Vector3 Normal)> Points;
    }
}
