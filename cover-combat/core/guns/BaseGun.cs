namespace Parapet;

/// <summary>
/// A gun in a character's hand. It reads no input: its holder says in each frame whether it may fire and whether it
/// should, and the gun then shoots at its own rate.
/// </summary>
[ExecutionOrder(CharacterMotor.Order + 1)]
public abstract partial class BaseGun : Component
{
    /// <summary>Seconds between a shot and the pump that follows it.</summary>
    private const float PumpDelay = 0.1f;

    /// <summary>The animation set, and the kind of its hits.</summary>
    public WeaponType Type = WeaponType.Pistol;

    public string Name = "Gun";

    /// <summary>Degrees taken from the field of view while scoping.</summary>
    public float Zoom = 30;

    /// <summary>The picture shown while scoping.</summary>
    public Sprite? Scope;

    /// <summary>Shots a second.</summary>
    public float Rate = 7;

    public int BulletsPerShot = 1;
    public bool ConsumeSingleBulletPerShot = true;

    /// <summary>The damage of one ray.</summary>
    public float Damage = 10;

    /// <summary>The width of the cone that shots stray in, in degrees.</summary>
    public float Error;

    /// <summary>Asks controllers to reload when the gun is empty.</summary>
    public bool AutoReload;

    /// <summary>Otherwise the gun is loaded bullet by bullet.</summary>
    public bool ReloadWithMagazines = true;

    public bool CanInterruptBulletLoad = true;
    public bool PumpAfterFinalLoad;
    public bool PumpAfterBulletLoad;
    public bool PumpAfterFire;

    // For touch front ends.
    public bool FireOnMobileAim = true;
    public bool LaserOnlyOnZoom = true;

    /// <summary>Draws the gun's rays.</summary>
    public bool DebugAim;

    /// <summary>The muzzle. Without one the gun's own object serves.</summary>
    public SceneObject? Aim;

    /// <summary>The template of a visible bullet. Without one, hits are instant.</summary>
    public SceneObject? Bullet;

    /// <summary>The pose that the left hand bone takes to hold the gun.</summary>
    public SceneObject? LeftHandDefault;

    /// <summary>The <see cref="Hit.ReactionDelay"/> of its hits.</summary>
    public float DamageResponseWaitTime = 1;

    public bool UseCustomCrosshair;
    public CrosshairSettings CustomCrosshair = CrosshairSettings.Default;
    public GunRecoilSettings Recoil = GunRecoilSettings.Default;
    public HandOverwrite LeftHandOverwrite;

    /// <summary>The laser to drive, when it is not on or beside the gun.</summary>
    public Laser? LaserOverwrite;

    /// <summary>The holder, who sets this in every frame.</summary>
    [Transient]
    public CharacterMotor? Character;

    private Renderer? _renderer;
    private IGunListener[] _listeners = [];
    private Laser? _laser;
    private bool _hasJustFired;
    private float _fireWait;
    private float _hitWait;
    private bool _isGoingToFire;
    private bool _isFiringOnNextUpdate;
    private bool _isAllowed;
    private bool _wasAllowedAndFiring;
    private int _updatedFrame = -1;

    public event Action? MagazineLoadStarted;
    public event Action? FullyLoaded;
    public event Action? BulletLoadStarted;
    public event Action? BulletLoaded;
    public event Action? PumpStarted;
    public event Action? Pumped;
    public event Action? Fired;
    public event Action? EmptyFire;
    public event Action? FireStarted;
    public event Action? FireStopped;

    /// <summary>The reach of a ray in metres.</summary>
    public float Distance { get; set => field = MathF.Max(value, 0); } = 50;

    public abstract bool CanLoad { get; }

    public abstract int LoadedBulletsLeft { get; }

    public abstract int TotalBulletsLeft { get; }

    public abstract bool IsFullyLoaded { get; }

    /// <summary>How full the gun is, 0 to 1.</summary>
    public abstract float LoadPercentage { get; }

    public Vector3 Origin => Muzzle.Position;

    public Vector3 Direction => Muzzle.Forward;

    public bool CanHit => _hitWait <= 0;

    public bool HasJustFired => _hasJustFired;

    public bool IsAllowed => _isAllowed;

    /// <summary>Whether a shot asked for with <see cref="FireWhenReady"/> has yet to go.</summary>
    public bool IsGoingToFire => _isGoingToFire;

    public Renderer? Renderer => _renderer;

    public IReadOnlyList<IGunListener> Listeners => _listeners;

    internal SceneObject Muzzle => Aim.IfExists() ?? Object;

    private CharacterMotor? Holder => Character.IfExists();

    public void Allow(bool value) => _isAllowed = value;

    /// <summary>Wishes to fire in the next update.</summary>
    public void TryFireNow() => _isFiringOnNextUpdate = true;

    public void ToUse() => TryFireNow();

    /// <summary>Keeps wishing to fire until one shot has gone.</summary>
    public void FireWhenReady() => _isGoingToFire = true;

    public void CancelFire() => _isGoingToFire = false;

    /// <summary>Runs this frame's update now, unless it has run already.</summary>
    public void UpdateManually()
    {
        if (_updatedFrame != Time.Frame)
        {
            _updatedFrame = Time.Frame;
            Frame();
        }
    }

    public void NotifyEject() => Tell(static listener => listener.OnEject());

    public void NotifyRechamber() => Tell(static listener => listener.OnRechamber());

    public void NotifyPump() => Tell(static listener => listener.OnPump());

    public void NotifyPumpStart()
    {
        OnPumpStart();
        Tell(static listener => listener.OnPumpStart());
    }

    public void NotifyMagazineLoadStart()
    {
        OnMagazineLoadStart();
        Tell(static listener => listener.OnMagazineLoadStart());
    }

    public void NotifyBulletLoadStart()
    {
        OnBulletLoadStart();
        Tell(static listener => listener.OnBulletLoadStart());
    }

    public virtual void OnMagazineLoadStart() => MagazineLoadStarted?.Invoke();

    public virtual void OnBulletLoadStart() => BulletLoadStarted?.Invoke();

    public virtual void OnPumpStart() => PumpStarted?.Invoke();

    public virtual void OnPumped() => Pumped?.Invoke();

    /// <summary>Swaps the magazine. False when nothing could be loaded.</summary>
    public abstract bool LoadMagazine();

    /// <summary>Loads one bullet. False when it could not.</summary>
    public abstract bool LoadBullet();

    /// <summary>Uses up one loaded bullet.</summary>
    protected abstract void Consume();

    protected void NotifyBulletLoad()
    {
        Tell(static listener => listener.OnBulletLoad());
        BulletLoaded?.Invoke();
    }

    protected void NotifyFullyLoaded()
    {
        Tell(static listener => listener.OnFullyLoaded());
        FullyLoaded?.Invoke();
    }

    protected override void OnCreate()
    {
        _renderer = Object.Get<Renderer>();
        _listeners = Util.GetInterfaces<IGunListener>(Object);
    }

    protected override void OnStart() => _laser = FindLaser();

    protected override void OnLateUpdate() => UpdateManually();

    protected virtual void Frame()
    {
        _hasJustFired = false;
        if (_hitWait >= 0)
        {
            _hitWait -= Time.Delta;
        }

        DrawDebugRays();
        var isFiring = (_isFiringOnNextUpdate || _isGoingToFire) && _isAllowed;
        ReportFiring(isFiring);

        _fireWait -= Time.Delta;
        for (var delay = 0f; isFiring && _fireWait < 0 && Rate > 0; delay += 1 / Rate)
        {
            Shoot(delay);
            _isGoingToFire = false;
            _fireWait += 1 / Rate;
        }

        _fireWait = MathF.Max(_fireWait, 0);
        _isFiringOnNextUpdate = false;
        ForgetFrameAim();
        AimLaser();
    }

    private void ReportFiring(bool isFiring)
    {
        if (Holder is { } holder && isFiring)
        {
            holder.InputBloom();
            if (!_wasAllowedAndFiring)
            {
                holder.NotifyStartGunFire();
                FireStarted?.Invoke();
            }
        }
        else if (Holder is not null && _wasAllowedAndFiring)
        {
            Holder.NotifyStopGunFire();
            FireStopped?.Invoke();
        }

        _wasAllowedAndFiring = isFiring;
    }

    private void Tell(Action<IGunListener> notice)
    {
        foreach (var listener in _listeners)
        {
            notice(listener);
        }
    }

    private Laser? FindLaser()
    {
        if ((LaserOverwrite.IfExists() ?? Object.GetInChildren<Laser>()) is { } own)
        {
            return own;
        }

        var beside = Object.Parent?.GetInChildren<Laser>();
        return beside?.Object.Get<BaseGun>() is null ? beside : null;
    }

    private void AimLaser()
    {
        if (!_laser.Exists())
        {
            return;
        }

        if (Holder is { } holder)
        {
            _laser.Alpha = holder.IsZooming ? 1 : 0;
        }

        _laser.Setup(Origin, Raycast(Origin, Direction, out var hit) ? hit.Point : Origin + Direction * Distance);
    }
}
