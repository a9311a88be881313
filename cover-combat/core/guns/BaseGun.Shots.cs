/*
 * Turns each shot that the gun's frame update grants into rays, hits and notices. Shoot calls fire
 * for each bullet, and fire strays the aim by the error cone and then by the holder's bloom, casts
 * the ray, holds back if it meets a friend, and otherwise sends the hit at once or hands it to a
 * spawned bullet. Ray, error and multiplier set for this frame are cleared after the update's
 * shots, so callers must set them again before each update.
 */
namespace Parapet;

// Where a shot goes, what it meets and what it does there.
public abstract partial class BaseGun
{
    /// <summary>A ray from a camera may hit this far before it passes the muzzle, in metres.</summary>
    private const float MuzzleSlack = 0.5f;

    /// <summary>A shield lets through what meets a face turned further than this from its front.</summary>
    private const float ShieldBackDot = -0.2f;

    private const float NearlyVertical = 0.99f;

    /// <summary>
    /// Every Raycast overwrites this buffer, and considers no more than its 16 hits.
    /// </summary>
    private readonly RayHit[] _hits = new RayHit[16];
    private bool _isUsingCustomRaycast;
    private Vector3 _customRaycastOrigin;
    private Vector3 _customRaycastTarget;
    private bool _isIgnoringSelf = true;
    private bool _hasFireCondition;
    private int _fireConditionSide;
    private float _additionalError;
    private float _errorMultiplier = 1;

    public bool HasRaycastSetup => _isUsingCustomRaycast;

    public Vector3 RaycastOrigin => _isUsingCustomRaycast ? _customRaycastOrigin : Origin;

    public Vector3 RaycastTarget => _isUsingCustomRaycast ? _customRaycastTarget : Origin + Direction * Distance;

    /// <summary>For this frame, shots run between these points rather than along the barrel.</summary>
    public void SetupRaycastThisFrame(Vector3 origin, Vector3 target) =>
        (_isUsingCustomRaycast, _customRaycastOrigin, _customRaycastTarget) = (true, origin, target);

    /// <summary>
    /// Repeated calls in a frame add up, while the base error multiplier keeps only the last value.
    /// </summary>
    public void AddErrorThisFrame(float degrees) => _additionalError += degrees;

    public void SetBaseErrorMultiplierThisFrame(float factor) => _errorMultiplier = factor;

    /// <summary>Whether the holder counts as a friend, whom the gun will not shoot.</summary>
    public void IgnoreSelf(bool value = true) => _isIgnoringSelf = value;

    /// <summary>Holds back any shot that would hit an actor of this side.</summary>
    public void SetFireCondition(int side) => (_hasFireCondition, _fireConditionSide) = (true, side);

    public void CancelFireCondition() => _hasFireCondition = false;

    /// <summary>
    /// Casts without error or bloom, so a real shot may meet something else.
    /// </summary>
    public SceneObject? FindCurrentAimedTarget() =>
        Raycast(RaycastOrigin, RaycastTarget - RaycastOrigin, out var hit) ? hit.Object : null;

    public SceneObject? FindCurrentAimedHealthTarget() => HealthTargetOf(FindCurrentAimedTarget());

    /// <summary>The living character that an object belongs to.</summary>
    private static SceneObject? HealthTargetOf(SceneObject? part) =>
        part?.GetInParents<CharacterHealth>() is { Health: > 0 } health ? health.Object : null;

    /// <summary>
    /// The self and side conditions are left alone and last until changed. Frame calls this before
    /// aiming the laser, whose ray therefore measures its minimum distance from the muzzle.
    /// </summary>
    private void ForgetFrameAim() => (_isUsingCustomRaycast, _additionalError, _errorMultiplier) = (false, 0, 1);

    private void Shoot(float delay)
    {
        var hasFired = false;
        // When one bullet pays for the whole shot, the count stays put during the loop, so a last
        // bullet still gives all rays. Otherwise 3 loaded bullets with 8 per shot give 3 rays.
        for (var i = 0; i < BulletsPerShot && LoadedBulletsLeft > 0; i++)
        {
            hasFired |= fire(consume: !ConsumeSingleBulletPerShot);
        }

        if (!hasFired)
        {
            Tell(static listener => listener.OnEmptyFire());
            EmptyFire?.Invoke();
            return;
        }

        if (ConsumeSingleBulletPerShot)
        {
            Consume();
        }

        // The delay is the shot's offset within this update's burst: at a rate of 7, successive
        // shots get 0, 0.14 and 0.29 seconds.
        foreach (var listener in _listeners)
        {
            listener.OnFire(delay);
        }

        Fired?.Invoke();
        KickHolder();
    }

    private void KickHolder()
    {
        if (Holder is not { } holder)
        {
            return;
        }

        if (PumpAfterFire)
        {
            holder.InputPump(PumpDelay);
        }

        ThirdPersonCamera.Shake(holder, Recoil.ShakeIntensity, Recoil.ShakeTime);
    }

    /// <summary>Casts one ray. False when it was held back for a friend.</summary>
    private bool fire(bool consume)
    {
        var direction = WithBloom(calculateRaycastDirection());
        var hasHit = Raycast(RaycastOrigin, direction, out var met);
        // Comes before the friend check, so a held back shot also keeps the holder aiming.
        Holder?.KeepAiming();
        if (hasHit && IsFriend(met.Object))
        {
            return false;
        }

        if (consume)
        {
            Consume();
        }

        var end = hasHit ? met.Point : RaycastOrigin + direction * Distance;
        var damage = Damage * (Holder?.DamageMultiplier ?? 1);
        var hit = new Hit(end, -direction, damage, Holder?.Object, hasHit ? met.Object : null, BulletType,
            DamageResponseWaitTime);
        if (Bullet.Exists())
        {
            Launch(Bullet, hit);
        }
        else
        {
            hit.SendTo(hit.Target);
        }

        _hasJustFired = true;
        return true;
    }

    private HitType BulletType => Type switch
    {
        WeaponType.Rifle => HitType.Rifle,
        WeaponType.Shotgun => HitType.Shotgun,
        WeaponType.Sniper => HitType.Sniper,
        _ => HitType.Pistol,
    };

    private void Launch(SceneObject template, in Hit hit)
    {
        // The ray may have started at a camera, but the visible bullet flies from the muzzle to
        // the same end point.
        var way = hit.Position - Origin;
        var bullet = Projectile.Spawn(template, Origin, Quaternion.Look(way));
        bullet.GetInChildren<Trail>(includeInactive: true)?.Clear();
        if (bullet.Get<Projectile>() is { } projectile)
        {
            projectile.Distance = way.Length();
            projectile.Direction = way.Normalized;
            projectile.Target = hit.Target;
            projectile.Hit = hit;
        }

        bullet.SetActive(true);
    }

    /// <summary>The way to the target, strayed within the error cone.</summary>
    private Vector3 calculateRaycastDirection()
    {
        var direction = (RaycastTarget - RaycastOrigin).Normalized;
        // Error is the cone's full width, hence the half: error 4, multiplier 1.5 and 2 added
        // degrees give 4 degrees to either side.
        var limit = MathF.Abs(Error * _errorMultiplier + _additionalError) / 2;
        var stray = new Vector2(Rng.Play.Range(-limit, limit), Rng.Play.Range(-limit, limit));
        if (stray.Length() > limit)
        {
            // Corners of the square lie outside the cone. With limit 4, (3, 4) shrinks to (2.4,
            // 3.2), and the random factors can only bring it further in.
            stray = stray.Normalized * limit * new Vector2(Rng.Play.Range(-1f, 1f), Rng.Play.Range(-1f, 1f));
        }

        // Near the vertical, a cross product with up would almost vanish and leave no usable axis.
        var up = MathF.Abs(direction.Y) > NearlyVertical ? Vector3.Forward : Vector3.Up;
        return Quaternion.AngleAxis(stray.X, Vector3.Cross(up, direction))
            * Quaternion.AngleAxis(stray.Y, up) * direction;
    }

    private Vector3 WithBloom(Vector3 direction)
    {
        if (Holder is not { } holder)
        {
            return direction;
        }

        var stray = new Vector2(Rng.Play.Range(-1f, 1f), Rng.Play.Range(-1f, 1f));
        // Clamps the point to the unit circle before scaling, so the stray never exceeds the
        // holder's bloom in degrees.
        stray = (stray.LengthSquared() > 1 ? stray.Normalized : stray) * Rng.Play.Range(0f, holder.Bloom);
        var right = Util.HorizontalVector(Util.HorizontalAngle(direction) + 90);
        return Quaternion.AngleAxis(stray.X, right) * Quaternion.AngleAxis(stray.Y, Vector3.Up) * direction;
    }

    /// <summary>The nearest thing along a ray that stops a bullet.</summary>
    private bool Raycast(Vector3 origin, Vector3 direction, out RayHit result)
    {
        var toMuzzle = Vector3.Distance(Origin, RaycastOrigin);
        // With a camera 3 metres from the muzzle, hits within 2.5 metres are skipped, so things
        // between camera and character don't stop the shot.
        var minDistance = toMuzzle > MuzzleSlack ? toMuzzle - MuzzleSlack : toMuzzle;
        var count = Physics.RaycastAll(origin, direction, _hits, Distance, Layers.Geometry | Layers.Character);
        // The first match wins, so this relies on the hits being ordered from near to far.
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (hit.Distance > minDistance && !hit.Object.IsWithin(Holder?.Object) && StopsBullets(hit))
            {
                result = hit;
                return true;
            }
        }

        result = default;
        return false;
    }

    private static bool StopsBullets(in RayHit hit)
    {
        if (BulletShield.Contains(hit.Object))
        {
            // Forward against the face's normal gives 1 at the front, 0 at the side and -1 at the
            // back, so only faces turned well backwards let the ray go on.
            return Vector3.Dot(hit.Object.Forward, hit.Normal) >= ShieldBackDot;
        }

        // Triggers stop a ray only as body parts. Solid things stop it, including those without
        // health, unless their health isn't registering hits.
        return hit.Collider.IsTrigger
            ? BodyPartHealth.Contains(hit.Object)
            : CharacterHealth.Get(hit.Object) is not { IsRegisteringHits: false };
    }

    private bool IsFriend(SceneObject met)
    {
        // A shield is never a friend, even on the protected side, and neither is a dead character
        // or plain geometry.
        if (BulletShield.Contains(met) || HealthTargetOf(met) is not { } target)
        {
            return false;
        }

        return (_isIgnoringSelf && target == Holder?.Object)
            || (_hasFireCondition && Actors.Get(target)?.Side == _fireConditionSide);
    }

    private void DrawDebugRays()
    {
        if (!DebugAim)
        {
            return;
        }

        // Red runs from the muzzle towards the target at full reach; green shows the custom ray,
        // which is still set because Frame draws before clearing it.
        DebugLines.Draw(Origin, Origin + (RaycastTarget - Origin).Normalized * Distance, new Color(1, 0, 0));
        if (_isUsingCustomRaycast)
        {
            DebugLines.Draw(_customRaycastOrigin, _customRaycastTarget, new Color(0, 1, 0));
        }
    }
}
