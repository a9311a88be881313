/*
 * Copies the colliders and joints of the loaded scene into a separate solver world, so that both
 * can be timed on the same content. CopyScene makes the bodies first, because each joint then
 * looks up its two bodies by scene object. Poses are read once, so it must be called after the
 * scene is built, and the copy doesn't follow later movement.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Backblast.Benchmarks;

/// <summary>
/// Builds the live scene's boxes, capsules and joints straight in the solver, to measure our layer against.
/// </summary>
internal static class BareSolver
{
    public static Jitter2.World CopyScene()
    {
        var solver = new Jitter2.World { SolveMode = SolveMode.Deterministic, SubstepCount = 4 };
        // An object may hold only one collider, since a second would repeat its key and throw.
        Dictionary<SceneObject, SolverBody> bodies =
            Scenes.FindAll<Collider>().ToDictionary(collider => collider.Object, collider => Copy(solver, collider));
        var joined = new JoinedPairs();
        solver.BroadPhaseFilter = joined;
        foreach (Platform.Joint joint in Scenes.FindAll<Platform.Joint>())
        {
            (SolverBody parent, SolverBody limb) = (bodies[joint.ConnectedBody!.Object], bodies[joint.Object]);
            // The tag is how JoinedPairs recognises a limb and its parent. It holds one body, so a
            // limb can have only one parent.
            limb.Tag = parent;
            limb.Damping = (0f, 0.05f);
            Copy(solver, joint, parent, limb);
        }

        return solver;
    }

    private static SolverBody Copy(Jitter2.World solver, Collider collider)
    {
        SolverBody body = solver.CreateRigidBody();
        // The collider's centre may lie away from its object's origin, while the shape is centred
        // on the solver's body.
        body.Position = collider.Bounds.Center;
        body.Orientation = collider.Object.Rotation;
        // The scene's capsule height includes the round ends and the solver's length doesn't:
        // height 0.4 and radius 0.08 leave 0.24. A collider that is neither capsule nor box fails
        // the cast.
        body.AddShape(collider is CapsuleCollider capsule
            ? new CapsuleShape(capsule.Radius, MathF.Max(capsule.Height - 2f * capsule.Radius, 0f))
            : new BoxShape(((BoxCollider)collider).Size));
        body.SetMassInertia(collider.Body?.Mass ?? 1f);
        body.MotionType = collider.Body is null ? MotionType.Static : MotionType.Dynamic;
        body.Friction = collider.Body?.Friction ?? 0f;
        body.Damping = (0f, 0.001f);
        return body;
    }

    private static void Copy(Jitter2.World solver, Platform.Joint joint, SolverBody parent, SolverBody limb)
    {
        Vector3 axis = joint.Object.TransformDirection(joint.Axis);
        // The socket holds the two bodies together at the limb's origin; the constraints below
        // only limit how the limb turns about the world-space axis.
        solver.CreateConstraint<BallSocket>(parent, limb).Initialize(joint.Object.Position);
        if (joint is BallJoint ball)
        {
            solver.CreateConstraint<ConeLimit>(parent, limb)
                .Initialize(axis, AngularLimit.FromDegree(0f, ball.SwingLimit));
            solver.CreateConstraint<TwistAngle>(parent, limb)
                .Initialize(axis, axis, AngularLimit.FromDegree(-ball.TwistLimit, ball.TwistLimit));
        }
        else if (joint is Platform.HingeJoint hinge)
        {
            solver.CreateConstraint<HingeAngle>(parent, limb)
                .Initialize(axis, AngularLimit.FromDegree(hinge.MinAngle, hinge.MaxAngle));
        }
    }

    private sealed class JoinedPairs : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            (SolverBody a, SolverBody b) = (((RigidBodyShape)proxyA).RigidBody, ((RigidBodyShape)proxyB).RigidBody);
            // A pair can arrive in either order, so both tags are checked.
            return a.Tag != b && b.Tag != a;
        }
    }
}
