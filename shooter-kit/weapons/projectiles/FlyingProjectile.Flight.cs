namespace Tamblor.Brask.Scripts;

// The flight of each kind, one physics step at a time.
public sealed partial class FlyingProjectile
{
    /// <summary>The message that the game's shattering props break at.</summary>
    public const string ShatterMessage = "Shatter";

    private const float SpinPerStep = 10; // degrees about the own forward axis
    private const float BeyondTarget = 100; // units past the target point where a rocket's flight ends
    private const float FlightLifetime = 4; // seconds of flight before a rocket detonates or a bullet goes
    private const float GrenadeProbeRadius = 0.1f; // metres
    private const float OwnerBodyGrace = 1; // seconds before a grenade may land on its thrower

    private static readonly RayHit[] SegmentHits = new RayHit[32];
    private static readonly Collider[] Touching = new Collider[32];

    private void Fly(float dt)
    {
        lifetimeout += dt;
        Object.Rotation *= Quaternion.AngleAxis(SpinPerStep, Vector3.Forward);
        if (!HasTarget)
        {
            var heading = permanentFlyingDirection.IfExists()?.Rotation ?? Quaternion.Identity;
            Object.Position += heading * (Vector3.Forward * (Speed * dt));
        }
        else
        {
            Object.LookAt(TargetPoint);
            Object.Position = Vector3.MoveTowards(Object.Position, TargetPoint + direction * BeyondTarget, Speed * dt);
        }

        var end = Object.Position;
        if (NearestHitThatCounts(lastObjPosition, end) is { } hit)
        {
            Strike(hit);
        }

        lastObjPosition = end;
        if (!IsSpent && lifetimeout > FlightLifetime)
        {
            if (isRocket)
            {
                Explosion();
            }
            else
            {
                IsSpent = true;
                RemoveWithCameraPose();
            }
        }
    }

    /// <summary>
    /// The nearest solid collider on the segment that is neither the shooter's nor the projectile's own: a shooter
    /// in front does not hide the wall behind, and pick-ups, zones and doors are passed through.
    /// </summary>
    private RayHit? NearestHitThatCounts(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        if (length <= 0)
        {
            return null;
        }

        var count = Physics.RaycastAll(from, (to - from) / length, SegmentHits, length, layerMask, Triggers.Ignore);
        for (var i = 0; i < count; i++)
        {
            var root = SegmentHits[i].Collider.Object.Root;
            if (root != Object && (ownerId == 0 || root.Id != ownerId))
            {
                return SegmentHits[i];
            }
        }

        return null;
    }

    private void Strike(RayHit hit)
    {
        var struck = hit.Collider.Object;
        struck.Send(ShatterMessage, hit.Point);
        Log.Info($" HIT COLLIDER :{struck.Name}");
        if (isRocket)
        {
            Explosion();
        }
        else
        {
            BulletDamage(hit, direction);
        }
    }

    private void Glide(float dt)
    {
        Object.LookAt(TargetPoint);
        Object.Position = Vector3.MoveTowards(Object.Position, TargetPoint, Speed * dt);
    }

    /// <summary>
    /// A thrown grenade is solid and has a body, kinematic without gravity until it rests, so that it can touch
    /// what it lands on and the physics engine can take it over.
    /// </summary>
    private void PrepareGrenade()
    {
        _rigidbody = Object.Get<RigidBody>() ?? Object.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        foreach (var collider in Object.GetAll<Collider>())
        {
            collider.IsTrigger = false;
        }
    }

    private void FlyGrenade(float dt)
    {
        var mask = ~LayerTable.Loaded.MaskOf(LayerNames.Grass, LayerNames.NoiseCollider, LayerNames.Smoke);
        var count = Physics.OverlapSphere(Object.Position, GrenadeProbeRadius, Touching, mask, Triggers.Ignore);
        for (var i = 0; i < count; i++)
        {
            if (IsGround(Touching[i]))
            {
                Land();
                return;
            }
        }

        if (touchGround)
        {
            return;
        }

        var (position, velocity) = (Object.Position, m_CurrentVelocity);
        ProjectileHelper.UpdateProjectile(ref position, ref velocity, applyGravity ? Physics.Gravity.Y : 0, dt);
        (Object.Position, m_CurrentVelocity) = (position, velocity);
    }

    private void Land()
    {
        touchGround = true;
        if (!stickOnObject)
        {
            if (_rigidbody.IfExists() is { } body)
            {
                body.UseGravity = true;
                body.IsKinematic = false;
            }

            return;
        }

        // A grenade that sticks stays kinematic and so never begins a contact: a contact grenade goes off as it rests.
        if (ExplodeWhenTouchGround)
        {
            Explosion();
        }
    }

    /// <summary>The thrower's own body is a landing surface only once the grenade is past its first second.</summary>
    private bool IsGround(Collider collider)
    {
        var root = collider.Object.Root;
        if (root == Object || (ownerId != 0 && root.Id == ownerId))
        {
            return false;
        }

        var thrower = characterOwner.IfExists()?.Object;
        return (timeout > OwnerBodyGrace && root == thrower) || root != thrower;
    }

    public void OnCollision(Collision collision)
    {
        var other = collision.Other.Object;
        Log.Info($" other :{other.Name}");
        if (!isGrenade || isTracer || isRocket || isBullet || !ExplodeWhenTouchGround || IsSpent)
        {
            return;
        }

        var thrower = characterOwner.IfExists()?.Object;
        if (other.Root.Get<Controller>() is not null && other.Root == thrower)
        {
            return;
        }

        foreach (var contact in collision.Contacts)
        {
            contact.Other.Object.Send(ShatterMessage, contact.Point);
        }

        Explosion();
    }
}
