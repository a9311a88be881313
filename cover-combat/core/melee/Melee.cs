/*
 * Lands the blows of a melee weapon through its trigger collider, which BeginScan switches on and
 * EndScan switches off. Begin and End bracket a whole attack, the scan marks the part of it that
 * can hurt, and OnTriggerEnter wants both flags set before it sends a Hit. Listeners found on the
 * same object at creation are told of the scan's start, of each hit and of the moment of impact.
 */
namespace Parapet;

/// <summary>A melee weapon that hits whatever its trigger touches during a scan, each thing once.</summary>
public sealed class Melee : BaseMelee, ITriggerListener
{
    public float Damage = 20;

    /// <summary>Least seconds between the starts of two attacks.</summary>
    public float Cooldown = 0.5f;

    /// <summary>The <see cref="Hit.ReactionDelay"/> of its hits.</summary>
    public float DamageResponseWaitTime;

    /// <summary>
    /// Targets already struck in the present scan; two body parts that share one target cost it a
    /// single hit.
    /// </summary>
    private readonly List<SceneObject> _receptors = [];
    private IMeleeListener[] _listeners = [];
    private Collider? _collider;
    private bool _isAttacking;
    private bool _isScanning;
    private float _cooldown;

    private HitType StrikeType => Type switch
    {
        WeaponType.Pistol => HitType.PistolMelee,
        WeaponType.Rifle => HitType.RifleMelee,
        WeaponType.Shotgun => HitType.ShotgunMelee,
        WeaponType.Sniper => HitType.SniperMelee,
        WeaponType.Machete => HitType.Machete,
        _ => HitType.Fist,
    };

    /// <summary>
    /// The cooldown runs from Begin, not from End: with 0.5 s, an attack that ends after 0.3 s
    /// leaves 0.2 s to wait, and one of 0.8 s leaves none.
    /// </summary>
    public override bool Request() => !_isAttacking && _cooldown <= 0;

    public override void Begin()
    {
        (_isAttacking, _cooldown) = (true, Cooldown);
        // Closes a scan that End has left open; otherwise the next BeginScan would return early
        // and keep the old receptors.
        EndScan();
    }

    public override void End() => _isAttacking = false;

    public override void BeginScan()
    {
        if (_isScanning)
        {
            return;
        }

        _isScanning = true;
        _collider?.Enabled = true;
        _receptors.Clear();
        Tell(static listener => listener.OnMeleeAttack());
    }

    public override void EndScan()
    {
        _isScanning = false;
        _collider?.Enabled = false;
    }

    public override void Moment() => Tell(static listener => listener.OnMeleeMoment());

    public void OnTriggerEnter(Collider other)
    {
        if (!_isAttacking || !_isScanning || TargetBehind(other) is not { } target || _receptors.Contains(target))
        {
            return;
        }

        _receptors.Add(target);
        if (!Character.Exists())
        {
            return;
        }

        var position = other.Bounds.ClosestPoint(Object.Position);
        var normal = (Character.Object.Position - target.Position).Normalized;
        var hit = new Hit(position, normal, Damage, Character.Object, other.Object, StrikeType, DamageResponseWaitTime);
        hit.SendTo(other.Object);
        Tell(static listener => listener.OnMeleeHit());
    }

    protected override void OnCreate()
    {
        _listeners = Util.GetInterfaces<IMeleeListener>(Object);
        _collider = Object.Get<Collider>();
        EndScan();
    }

    protected override void OnUpdate()
    {
        if (_cooldown > 0)
        {
            _cooldown -= Time.Delta;
        }
    }

    /// <summary>Who is hurt by a blow to this collider; none for the holder, shields, friends and mere zones.</summary>
    private SceneObject? TargetBehind(Collider other)
    {
        var part = BodyPartHealth.Get(other.Object);
        if (other.Object.IsWithin(Character?.Object) || BulletShield.Contains(other.Object)
            || (other.IsTrigger && part is null))
        {
            return null;
        }

        var target = part?.Target?.Object ?? other.Object;
        // The owner of a body part is spared as a friend whatever the setting. FriendlyMeleeDamage
        // decides only for colliders without a body part, where true spares a friend and false
        // does not.
        var sparesFriends = part is not null || Character is { FriendlyMeleeDamage: true };
        return sparesFriends && IsFriend(target) ? null : target;
    }

    private void Tell(Action<IMeleeListener> notice)
    {
        foreach (var listener in _listeners)
        {
            notice(listener);
        }
    }
}
