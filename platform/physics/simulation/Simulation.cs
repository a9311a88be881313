using Jitter2;
using Jitter2.Dynamics;

namespace Backblast.Platform;

/// <summary>
/// The physics of the live world. Scripts' changes are only noted as they happen, and reach the solver together just
/// before it steps.
/// </summary>
internal sealed class Simulation : IDisposable
{
    // With fewer, the limbs of a ragdoll visibly part on a hard landing.
    private const int Substeps = 4;

    private static readonly WorldLocal<Simulation> Live = new(() => new Simulation());

    private readonly List<Collider> _staleColliders = [];
    private readonly List<RigidBody> _reshapedBodies = [];
    private readonly CollisionNotices _collisions = new();
    private readonly TriggerNotices _triggers;
    private readonly Action<Arbiter> _beginContact;

    private Simulation()
    {
        Solver = new SolverWorld
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            Gravity = Physics.Gravity,
            BroadPhaseFilter = new PairFilter(Layers),
        };
        Solver.DynamicTree.Filter = PairFilter.CanEverTouch;
        Backstop = new Backstop(Solver);
        _triggers = new TriggerNotices(Index, Layers);
        _beginContact = _collisions.BeginContact;
        World.Current.Schedule(FramePhase.BeforeFixedSteps, Motion.ShowTruePoses);
        World.Current.Schedule(FramePhase.Physics, Step);
        World.Current.Schedule(FramePhase.AfterFixedSteps, Motion.ShowBlendedPoses);
        World.Current.Schedule(FramePhase.SceneUnloaded, Index.ForgetStopped);
    }

    public static Simulation Current => Live.Value;

    public SolverWorld Solver { get; }

    public Backstop Backstop { get; }

    public QueryIndex Index { get; } = new();

    public LayerMatrix Layers { get; } = new();

    public MotionDisplay Motion { get; } = new();

    public List<Joint> Joints { get; } = [];

    public SolverBody CreateBody(RigidBody owner)
    {
        SolverBody body = Solver.CreateRigidBody();
        body.Tag = owner;
        body.BeginCollide += _beginContact;
        Motion.Add(owner);
        return body;
    }

    /// <summary>Makes the fixed body that carries a collider which has no body of its own.</summary>
    public SolverBody CreateScenery(Collider collider)
    {
        SolverBody body = Solver.CreateRigidBody();
        body.Tag = collider;
        body.MotionType = MotionType.Static;
        return body;
    }

    public void SetLayersCollide(int first, int second, bool collide)
    {
        if (Layers.Collide(first, second) != collide)
        {
            Layers.Set(first, second, collide);
            RefilterBodies();
        }
    }

    /// <summary>Starts the matrix afresh, with only the given pairs kept apart.</summary>
    public void SetLayers(List<(int First, int Second)> apart)
    {
        if (Layers.SetApart(apart))
        {
            RefilterBodies();
        }
    }

    public void MarkStale(Collider collider)
    {
        if (!collider.IsSolidStale)
        {
            collider.IsSolidStale = true;
            _staleColliders.Add(collider);
        }
    }

    public void MarkReshaped(RigidBody body) => _reshapedBodies.Add(body);

    /// <summary>Brings the solver's shapes, and the masses that follow from them, up to date.</summary>
    public void UpdateSolids()
    {
        foreach (Collider collider in _staleColliders)
        {
            collider.IsSolidStale = false;
            if (collider.Simulation is not null && !collider.IsTrigger && collider.Validate())
            {
                collider.UpdateSolid(this);
            }
            else
            {
                collider.RemoveSolid();
            }
        }

        _staleColliders.Clear();
        foreach (RigidBody body in _reshapedBodies)
        {
            body.Reshape();
        }

        _reshapedBodies.Clear();
    }

    public void Dispose() => Solver.Dispose();

    /// <summary>Has the solver look again at which shapes may touch.</summary>
    private void RefilterBodies()
    {
        foreach (RigidBody body in Motion.Bodies)
        {
            body.MarkReshaped();
        }
    }

    private void Step()
    {
        float step = Time.Delta;
        UpdateSolids();
        List<RigidBody> bodies = Motion.Bodies;
        foreach (RigidBody body in bodies)
        {
            body.BeforeStep(step);
        }

        foreach (Joint joint in Joints)
        {
            joint.BeforeStep();
        }

        Solver.Step(step, multiThread: false);
        foreach (RigidBody body in bodies)
        {
            body.AfterStep();
        }

        _triggers.Find(bodies);
        _triggers.Deliver();
        _collisions.Deliver();
        Motion.RecordStep();
    }
}
