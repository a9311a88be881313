using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Backblast.Platform;

/// <summary>Tells the solver which of the shapes that come near each other may touch.</summary>
internal sealed class PairFilter(LayerMatrix layers) : IBroadPhaseFilter
{
    /// <summary>Leaves out for good the pairs within one body and within the scenery.</summary>
    public static bool CanEverTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        (SolverBody a, SolverBody b) = (((RigidBodyShape)proxyA).RigidBody, ((RigidBodyShape)proxyB).RigidBody);
        return a != b && (a.MotionType != MotionType.Static || b.MotionType != MotionType.Static);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        return layers.Collide(LayerOf(a), LayerOf(b)) && !AreJoined(a.RigidBody, b.RigidBody)
            && !IsCarriedBy(a, b) && !IsCarriedBy(b, a);
    }

    /// <summary>A mover never meets what lies under its own object, such as the limbs of its character.</summary>
    private static bool IsCarriedBy(RigidBodyShape part, RigidBodyShape mover) =>
        mover is SolidShape { Collider: CapsuleMover carrier } && part is SolidShape { Collider: var collider }
        && collider.Object.IsWithin(carrier.Object);

    private static int LayerOf(RigidBodyShape shape) =>
        shape is SolidShape solid ? solid.Layer : ((Collider)shape.RigidBody.Tag!).Object.Layer;

    private static bool AreJoined(SolverBody a, SolverBody b) =>
        a.Tag is RigidBody { JointPartners.Count: > 0 } first && b.Tag is RigidBody second
        && first.JointPartners.Contains(second);
}
