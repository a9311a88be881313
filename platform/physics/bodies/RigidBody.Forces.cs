using Jitter2.LinearMath;

namespace Backblast.Platform;

public sealed partial class RigidBody
{
    private const float TopSpeed = 1000f; // metres a second
    private const float TopSpin = 50f; // radians a second

    private Push _force;
    private Push _impulse;
    private bool _isPushed;

    /// <summary>Adds a force, in newtons, that acts over the next fixed step.</summary>
    public void AddForce(Vector3 force) => Add(ref _force, new Push(force, default, default));

    /// <summary>Adds a torque about the world's axes that acts over the next fixed step.</summary>
    public void AddTorque(Vector3 torque) => Add(ref _force, new Push(default, default, torque));

    /// <summary>Adds a force at a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point) =>
        Add(ref _force, new Push(force, force, Vector3.Cross(point - Object.Position, force)));

    /// <summary>Changes the velocity at once, by an impulse in newton seconds.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>
    /// Adds an impulse at a point in the world. The spin that it gives shows from the next fixed step.
    /// </summary>
    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        Add(ref _impulse, new Push(default, impulse, Vector3.Cross(point - Object.Position, impulse)));
    }

    /// <summary>Adds a force away from a point, at the nearest place on the body.</summary>
    /// <param name="force">The force at the centre of the explosion.</param>
    /// <param name="center">The centre of the explosion.</param>
    /// <param name="radius">The distance at which the force has faded to nothing; 0 for no fading.</param>
    /// <param name="lift">How far below the centre the push seems to come from, to throw things upward.</param>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0f)
    {
        if (!Accepts(center.IsValid && float.IsFinite(force + radius + lift), "explosion"))
        {
            return;
        }

        Simulation?.UpdateSolids();
        float strength = radius > 0f ? 1f - Vector3.Distance(ClosestPoint(center), center) / radius : 1f;
        if (strength > 0f)
        {
            Vector3 source = center + Vector3.Down * lift;
            Vector3 away = WorldCenterOfMass - source;
            AddForceAt((away.IsNearlyZero ? Vector3.Up : away.Normalized) * (force * strength), ClosestPoint(source));
        }
    }

    private Vector3 ClosestPoint(Vector3 point)
    {
        (Vector3 best, float bestDistance) = (Object.Position, float.MaxValue);
        foreach (SolidShape shape in _shapes)
        {
            Vector3 candidate = shape.Collider.ClosestPoint(point);
            float distance = Vector3.DistanceSquared(candidate, point);
            if (distance < bestDistance)
            {
                (best, bestDistance) = (candidate, distance);
            }
        }

        return best;
    }

    private void Add(ref Push total, Push push)
    {
        if (Accepts((push.Linear + push.Moment).IsValid, "force") && !IsKinematic && push != default)
        {
            total = new Push(total.Linear + push.Linear, total.OffCenter + push.OffCenter, total.Moment + push.Moment);
            _isPushed = true;
        }
    }

    private void Stop() => (_velocity, _angularVelocity, _force, _impulse) = (default, default, default, default);

    /// <summary>
    /// Turns the pushes since the last step into velocity; the solver's own forces would act a step late.
    /// </summary>
    private void ApplyPushes(SolverBody solid, float step)
    {
        Vector3 lever = _track!.Rotation * _centerOfMass;
        Vector3 twist = _force.TorqueAbout(lever) * step + _impulse.TorqueAbout(lever);
        Vector3 spin = JVector.Transform(twist, solid.Data.InverseInertiaWorld);
        _velocity = Limit(_velocity + _force.Linear * (step / Mass), TopSpeed);
        _angularVelocity = IsCharacter ? Vector3.Zero : Limit(_angularVelocity + spin, TopSpin);
        (solid.Velocity, solid.AngularVelocity) = (_velocity, _angularVelocity);
        solid.SetActivationState(true);
        (_force, _impulse, _isPushed) = (default, default, false);
    }

    private static Vector3 Limit(Vector3 rate, float top) =>
        float.IsFinite(rate.LengthSquared()) ? rate.WithMaxLength(top) : Vector3.Zero;

    /// <summary>A sum of forces or impulses, kept so that it needs no centre of mass until it is applied.</summary>
    /// <param name="Linear">What moves the body along.</param>
    /// <param name="OffCenter">The part that acts at given points rather than at the centre of mass.</param>
    /// <param name="Moment">The turning effect about the object's origin.</param>
    private readonly record struct Push(Vector3 Linear, Vector3 OffCenter, Vector3 Moment)
    {
        public Vector3 TorqueAbout(Vector3 lever) => Moment - Vector3.Cross(lever, OffCenter);
    }
}
