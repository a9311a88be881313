/*
 * Passes on what happens to the motor, first to the listener components on its object and then to
 * the subscribers of the matching event. OnCreate has the listeners collected, and until then the
 * arrays are empty. Cover and life are compared in each late step with the state last reported, so
 * only a change is told; zoom and scope are pushed in through the Notify methods and filtered by a
 * flag each.
 */
namespace Parapet;

// What the motor tells others: its events, and the listeners found on its object when it is created.
public sealed partial class CharacterMotor
{
    private ICharacterPhysicsListener[] _physicsListeners = [];
    private ICharacterWeaponChangeListener[] _weaponChangeListeners = [];
    private ICharacterZoomListener[] _zoomListeners = [];
    private ICharacterGunListener[] _gunListeners = [];
    private ICharacterSuccessfulHitListener[] _successfulHitListeners = [];
    private ICharacterToolListener[] _toolListeners = [];
    private ICharacterHeightListener[] _heightListeners = [];
    private ICharacterWalkListener[] _walkListeners = [];
    private ICharacterCoverListener[] _coverListeners = [];
    private ICharacterHealthListener[] _healthListeners = [];

    /// <summary>
    /// The cover last reported, or null for none. It starts as null, so a character that begins
    /// outside cover reports no exit.
    /// </summary>
    private Cover? _lastNotifiedCover;
    private bool _hasNotifiedZoom;
    private bool _hasNotifiedScope;

    public event Action<float>? StandingHeightChanged;
    public event Action<float>? CurrentHeightChanged;
    public event Action? WeaponChangeStarted;
    public event Action? WeaponChanged;
    public event Action? FireStarted;
    public event Action? FireStopped;
    public event Action? ReloadStarted;
    public event Action? FullyLoaded;
    public event Action? BulletLoaded;
    public event Action? Pumped;
    public event Action<Hit>? SuccessfullyHit;
    public event Action<Cover>? EnteredCover;
    public event Action? ExitedCover;
    public event Action? Resurrected;
    public event Action? Died;
    public event Action? UsedTool;
    public event Action? UsedToolAlternate;
    public event Action? Jumped;
    public event Action? Stepped;
    public event Action? Landed;
    public event Action? Zoomed;
    public event Action? Unzoomed;
    public event Action? Scoped;
    public event Action? Unscoped;

    public void NotifyZoom() => NotifyChange(ref _hasNotifiedZoom, true, static listener => listener.OnZoom(), Zoomed);

    public void NotifyUnzoom() =>
        NotifyChange(ref _hasNotifiedZoom, false, static listener => listener.OnUnzoom(), Unzoomed);

    public void NotifyScope() =>
        NotifyChange(ref _hasNotifiedScope, true, static listener => listener.OnScope(), Scoped);

    public void NotifyUnscope() =>
        NotifyChange(ref _hasNotifiedScope, false, static listener => listener.OnUnscope(), Unscoped);

    /// <summary>
    /// No flag filters the gun notices: a second call without a stop between tells everyone again.
    /// </summary>
    public void NotifyStartGunFire() => Tell(_gunListeners, static listener => listener.OnStartGunFire(), FireStarted);

    public void NotifyStopGunFire() => Tell(_gunListeners, static listener => listener.OnStopGunFire(), FireStopped);

    /// <summary>Sent by a character that this one has hit.</summary>
    public void NotifySuccessfulHit(Hit hit)
    {
        Tell(_successfulHitListeners, hit, static (listener, hit) => listener.OnSuccessfulHit(hit));
        SuccessfullyHit?.Invoke(hit);
    }

    /// <summary>A clip event: a foot has met the ground.</summary>
    public void OnFootstep()
    {
        // Listeners get the position of the motor's object, not that of the foot.
        Tell(_physicsListeners, Position, static (listener, position) => listener.OnFootstep(position));
        Stepped?.Invoke();
    }

    /// <summary>
    /// The event's handlers are read when the caller passes them in, so one that a listener
    /// subscribes during the loop is not called this time. A listener that throws keeps the later
    /// ones and the event from being told.
    /// </summary>
    private static void Tell<T>(T[] listeners, Action<T> notice, Action? raised = null)
    {
        foreach (var listener in listeners)
        {
            notice(listener);
        }

        raised?.Invoke();
    }

    /// <summary>
    /// Handing the value over as an argument lets the callers use static lambdas, which capture
    /// nothing and need no new closure for each notice.
    /// </summary>
    private static void Tell<T, TValue>(T[] listeners, TValue value, Action<T, TValue> notice)
    {
        foreach (var listener in listeners)
        {
            notice(listener, value);
        }
    }

    private void NotifyChange(ref bool told, bool value, Action<ICharacterZoomListener> notice, Action? raised)
    {
        if (told != value)
        {
            // Set before anyone is told, so a listener that sends the same notice again from
            // within its call does not start a second round.
            told = value;
            Tell(_zoomListeners, notice, raised);
        }
    }

    /// <summary>
    /// Takes a snapshot: a listener component added to the object later hears nothing unless this
    /// runs again.
    /// </summary>
    private void CollectListeners()
    {
        _physicsListeners = Util.GetInterfaces<ICharacterPhysicsListener>(Object);
        _weaponChangeListeners = Util.GetInterfaces<ICharacterWeaponChangeListener>(Object);
        _zoomListeners = Util.GetInterfaces<ICharacterZoomListener>(Object);
        _gunListeners = Util.GetInterfaces<ICharacterGunListener>(Object);
        _successfulHitListeners = Util.GetInterfaces<ICharacterSuccessfulHitListener>(Object);
        _toolListeners = Util.GetInterfaces<ICharacterToolListener>(Object);
        _heightListeners = Util.GetInterfaces<ICharacterHeightListener>(Object);
        _walkListeners = Util.GetInterfaces<ICharacterWalkListener>(Object);
        _coverListeners = Util.GetInterfaces<ICharacterCoverListener>(Object);
        _healthListeners = Util.GetInterfaces<ICharacterHealthListener>(Object);
    }

    private void ReportStandingHeight()
    {
        Tell(_heightListeners, StandingHeight, static (listener, height) => listener.OnStandingHeight(height));
        StandingHeightChanged?.Invoke(StandingHeight);
    }

    private void ReportCover()
    {
        if (Cover == _lastNotifiedCover)
        {
            return;
        }

        // A direct change from one cover to another reports only the entry: going from A to B
        // calls OnEnterCover with B and no OnLeaveCover for A. Leaving is told only when no cover
        // is left.
        _lastNotifiedCover = Cover;
        if (_lastNotifiedCover is { } cover)
        {
            Tell(_coverListeners, cover, static (listener, cover) => listener.OnEnterCover(cover));
            EnteredCover?.Invoke(cover);
        }
        else
        {
            Tell(_coverListeners, static listener => listener.OnLeaveCover(), ExitedCover);
        }
    }

    /// <summary>
    /// OnCreate copies IsAlive into _wasAlive, so the initial state raises nothing. Since the check
    /// comes once in a late step, a character that dies and is revived between two of them raises
    /// neither event.
    /// </summary>
    private void ReportLife()
    {
        if (IsAlive != _wasAlive)
        {
            _wasAlive = IsAlive;
            (IsAlive ? Resurrected : Died)?.Invoke();
        }
    }
}
