using BlastKind = ExplodeOthers.grenadeType;

namespace Backblast.Content;

/// <summary>Throws bodies out and up, pulls them in, or lifts and drops them, by the kind of blast.</summary>
/// <param name="kind">The kind of blast.</param>
/// <param name="center">Where it is.</param>
/// <param name="heading">The way its rocket was flying, which is the way that a direct hit throws.</param>
/// <param name="radius">The distance at which a throw is weakest.</param>
internal sealed class BlastThrow(BlastKind kind, Vector3 center, Vector3 heading, float radius)
{
    // Speeds in metres a second.
    private const float OutwardSpeed = 6.5f;
    private const float UpwardSpeed = 8.5f;
    private const float FlailSpeed = 1.5f;
    private const float FastestPull = 13f;
    private const float ReleaseSpeed = 4.5f;
    private const float LiftSpeed = 6f;
    private const float SlamSpeed = 15f;

    private const float WeakestThrow = 0.55f;
    private const float Spin = 6f; // radians a second
    private const float PullRate = 5f; // metres a second for each metre to go
    private const float Grip = 12f; // how quickly a held body takes the speed it is given, per second

    /// <summary>What is pulled in gathers on a shell, as there is no room for it all at the centre.</summary>
    private const float HuddleRadius = 1.2f; // metres

    private readonly List<(RigidBody Body, float Strength)> _held = [];
    private float _age;

    private float HoldTime => kind == BlastKind.implosion ? BlastTimes.Collapse : BlastTimes.Drop;

    /// <summary>Throws one thing, which may be several jointed bodies.</summary>
    public void Add(RigidBody[] bodies)
    {
        if (bodies.Length == 0)
        {
            return;
        }

        var middle = bodies.Aggregate(Vector3.Zero, (sum, body) => sum + body.Object.Position) / bodies.Length;
        var strength = Maths.Lerp(1f, WeakestThrow, Vector3.Distance(middle, center) / radius)
            * Rng.Play.Range(0.8f, 1.15f);
        var outward = ((middle - center).Flat + heading.Flat * 0.5f).Normalized;
        var isBlown = kind == BlastKind.explosive;
        var velocity = isBlown ? (outward * OutwardSpeed + Vector3.Up * UpwardSpeed) * strength : Vector3.Zero;
        var spin = (Vector3.Cross(Vector3.Up, outward) + Rng.Play.OnUnitSphere() * 0.6f)
            * (Spin * strength * (isBlown ? 1f : 0.35f));

        foreach (var body in bodies)
        {
            // The blast may have taken it for a loose body, and left it weightless.
            (body.IsKinematic, body.UseGravity) = (false, true);
            body.AngularVelocity = spin;
            body.Velocity = velocity + Vector3.Cross(spin, body.Object.Position - middle)
                + Rng.Play.OnUnitSphere() * FlailSpeed;
            if (!isBlown)
            {
                _held.Add((body, strength));
            }
        }
    }

    public void Step(float seconds)
    {
        _age += seconds;
        foreach (var (body, strength) in _held)
        {
            if (body.Exists() && body.IsRunning)
            {
                body.Velocity = _age < HoldTime ? Held(body, strength, seconds) : Released(body);
            }
        }

        if (_age >= HoldTime)
        {
            _held.Clear();
        }
    }

    private Vector3 Held(RigidBody body, float strength, float seconds)
    {
        var velocity = body.Velocity;
        if (kind == BlastKind.implosion)
        {
            var inward = center - body.Object.Position;
            var pull = (inward - inward.Normalized * HuddleRadius) * PullRate;
            return Vector3.Blend(velocity, pull.WithMaxLength(FastestPull), Grip * seconds) - Physics.Gravity * seconds;
        }

        var left = 1f - _age / HoldTime;
        velocity.Y = Maths.Lerp(velocity.Y, LiftSpeed * strength * left, Grip * seconds);
        return velocity - Physics.Gravity * seconds;
    }

    private Vector3 Released(RigidBody body) => kind == BlastKind.implosion
        ? ((body.Object.Position - center).Normalized + Vector3.Up * 0.5f) * ReleaseSpeed
        : body.Velocity with { Y = -SlamSpeed };
}
