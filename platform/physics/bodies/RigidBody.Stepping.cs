using Jitter2.Dynamics;

namespace Backblast.Platform;

public sealed partial class RigidBody
{
    // Limbs need this much to stop twitching and fall asleep.
    private const float LeastJointedAngularDrag = 2.5f;

    // A body that covers more than this share of its thickness in a step is swept, so that it can't skip a wall.
    private const float SafeStride = 0.5f;

    private PoseTrack? _track;
    private bool _isDisplaced;
    private bool _areSettingsStale;

    /// <summary>The simulation that the body runs in; null while it does not run.</summary>
    internal Simulation? Simulation { get; private set; }

    /// <summary>The solver's body, whose origin is the centre of mass; null while this one does not run.</summary>
    internal SolverBody? Solid { get; private set; }

    /// <summary>How far the last fixed step moved the body.</summary>
    internal Vector3 Travel => _track!.Travel;

    internal float ContactFriction => IsCharacter || !(Friction > 0f) ? 0f : Friction;

    private Vector3 WorldCenterOfMass => Object.Position + Object.Rotation * _centerOfMass;

    /// <summary>The velocity of a point of the body. While the solver steps, it is that of the step's start.</summary>
    internal Vector3 VelocityAt(Vector3 point) =>
        _velocity + Vector3.Cross(_angularVelocity, point - WorldCenterOfMass);

    internal void TakeWrites() => _isDisplaced |= !IsKinematic && _track!.TakeWrites();

    internal void Show(float blend)
    {
        if (!IsKinematic)
        {
            _track!.Show(blend);
        }
    }

    /// <summary>Hands the solver whatever scripts have done to the body since the last step.</summary>
    internal void BeforeStep(float step)
    {
        SolverBody solid = Solid!;
        if (_track!.TakeWrites() | _isDisplaced)
        {
            _isDisplaced = false;
            PlaceSolid(_track.Position, _track.Rotation);
            solid.SetActivationState(true);
        }

        if (IsKinematic)
        {
            return;
        }

        if (_areSettingsStale)
        {
            ApplySettings(solid, step);
        }

        if (_isPushed)
        {
            ApplyPushes(solid, step);
        }

        float angularDrag = JointPartners.Count > 0 ? MathF.Max(AngularDrag, LeastJointedAngularDrag) : AngularDrag;
        solid.Damping = (ShareLost(Drag * step), ShareLost(angularDrag * step));
        solid.EnableCcd = _velocity.Length() * step > _thickness * SafeStride;
    }

    /// <summary>Takes the outcome of a step, and puts it on the object.</summary>
    internal void AfterStep()
    {
        if (IsKinematic)
        {
            return;
        }

        ref RigidBodyData state = ref Solid!.Data;
        if (state.IsActive && _shapes is [SolidShape lead, ..])
        {
            Vector3 start = _track!.Position + _track.Rotation * lead.Center;
            Vector3 end = (Vector3)state.Position + (Quaternion)state.Orientation * (lead.Center - _centerOfMass);
            if (Vector3.Distance(start, end) > _thickness * SafeStride)
            {
                Simulation!.Backstop.Catch(lead, start, end);
            }
        }

        (_velocity, _angularVelocity) = state.IsActive ? (state.Velocity, state.AngularVelocity) : default;
        Quaternion rotation = state.IsActive && !IsCharacter ? state.Orientation : _track!.Rotation;
        Vector3 position = state.IsActive ? (Vector3)state.Position - rotation * _centerOfMass : _track!.Position;
        _track!.Advance(position, rotation);
        _track.Show(1f);
    }

    /// <summary>Puts the solver's body where the object would be in the given pose.</summary>
    internal void PlaceSolid(Vector3 position, Quaternion rotation)
    {
        Vector3 center = position + rotation * _centerOfMass;
        if (center != (Vector3)Solid!.Position)
        {
            Solid.Position = center;
        }

        if (rotation != (Quaternion)Solid.Orientation)
        {
            Solid.Orientation = rotation;
        }
    }

    protected override void OnEnable()
    {
        Simulation = Simulation.Current;
        Solid = Simulation.CreateBody(this);
        _track ??= new PoseTrack(Object);
        (_isReshaped, _centerOfMass) = (false, Vector3.Zero);
        ApplyMotionType();
        PlaceSolid(Object.Position, Object.Rotation);
        MarkReshaped();
        ObjectLink.Of(Object).Body = this;
        ObjectLink.MarkTreeStale(Object);
    }

    protected override void OnDisable()
    {
        while (_shapes.Count > 0)
        {
            _shapes[^1].Remove();
        }

        ObjectLink.Of(Object).Body = null;
        ObjectLink.MarkTreeStale(Object);
        Simulation!.Motion.Remove(this);
        Solid!.Remove();
        (Simulation, Solid) = (null, null);
        Revision++;
        Stop();
    }

    private static float ShareLost(float rate) => rate > 0f ? MathF.Min(rate, 1f) : 0f;

    private void ApplyMotionType()
    {
        if (Solid is null)
        {
            return;
        }

        Solid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        (Solid.Velocity, Solid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        _track!.Restart();
        (_isDisplaced, _areSettingsStale, _isPushed) = (true, true, !IsKinematic);
    }

    private void ApplySettings(SolverBody solid, float step)
    {
        _areSettingsStale = false;
        solid.AllowedMotion = IsCharacter ? MotionAxes.Linear : MotionAxes.All;
        solid.DeactivationTime = IsCharacter ? TimeSpan.MaxValue : TimeSpan.FromSeconds(1);
        solid.AffectedByGravity = UseGravity;

        // The solver prepares each step's fall during the step before, so a change would otherwise show a step late.
        solid.Data.DeltaVelocity = UseGravity ? Physics.Gravity * (step / solid.World.SubstepCount) : Vector3.Zero;
        solid.SetActivationState(true);
    }
}
