/*
 * Runs reloading and pumping as a chain of animations, with a flag for the step in progress. A
 * step begins by setting its flag and trigger, and the matching InputEnd method clears the flag,
 * changes the gun and chooses what follows: another bullet, a pump or nothing. A pump can also be
 * due after a wait, which CountDownPump runs down. A reload asked for in the meantime is queued
 * behind the pump.
 */
namespace Parapet;

// Loading magazines and bullets, and working the pump.
public sealed partial class CharacterMotor
{
    private const float PostPumpTime = 0.2f; // seconds

    private bool _isLoadingMagazine;
    private bool _isLoadingBullet;
    private bool _isPumping;
    /// <summary>
    /// A pump is owed but has not started. Until it does, PrepareGun does not allow the gun to fire
    /// and the weapon cannot be changed.
    /// </summary>
    private bool _willPerformPump;
    private bool _willReloadAfterPump;
    private float _pumpWait;
    private float _postPumpDelay;

    public bool IsLoadingMagazine => _isLoadingMagazine;

    public bool IsLoadingBullet => _isLoadingBullet;

    public bool IsPumping => _isPumping;

    public bool IsReloading => _isPumping || _postPumpDelay > 0 || _isLoadingBullet || _isLoadingMagazine;

    public bool IsReloadingAndNotAiming => IsReloading && !IsAiming;

    /// <summary>
    /// Null when the character is dead or the weapon is not fully equipped, so a step that ends in
    /// such a state clears its flag but leaves the gun alone.
    /// </summary>
    private BaseGun? ServiceableGun => IsAlive && HasWeaponSettled ? _equippedWeapon.Gun : null;

    /// <summary>Starts to reload, if the gun can take anything. A pump that is due goes first.</summary>
    public void InputReload()
    {
        if (IsReloading || IsHandlingGrenade || ServiceableGun is not { CanLoad: true } gun)
        {
            return;
        }

        if (_willPerformPump)
        {
            // Starts the pump without waiting out _pumpWait; InputEndPump sees the queued reload
            // and starts it.
            _willReloadAfterPump = true;
            performPump();
        }
        else
        {
            StartReload(gun);
        }
    }

    /// <summary>Works the pump, at once or after a wait in seconds.</summary>
    public void InputPump(float wait = 0)
    {
        // Names the three flags instead of using IsReloading, which would also refuse a pump
        // during the short delay after the last one.
        if (ServiceableGun is null || _isPumping || _isLoadingBullet || _isLoadingMagazine)
        {
            return;
        }

        (_willPerformPump, _pumpWait) = (true, wait);
        if (wait <= 0)
        {
            performPump();
        }
    }

    public void InputEndMagazineLoad()
    {
        if (!_isLoadingMagazine)
        {
            return;
        }

        // Cleared before anything else, because InputPump below refuses to run while a magazine is
        // loading.
        _isLoadingMagazine = false;
        if (ServiceableGun is { } gun && gun.LoadMagazine())
        {
            FullyLoaded?.Invoke();
            if (gun.PumpAfterFinalLoad)
            {
                InputPump();
            }
        }
    }

    public void InputEndBulletLoad()
    {
        if (!_isLoadingBullet)
        {
            return;
        }

        _isLoadingBullet = false;
        if (ServiceableGun is not { } gun || !gun.LoadBullet())
        {
            return;
        }

        BulletLoaded?.Invoke();
        if (gun.IsFullyLoaded)
        {
            FullyLoaded?.Invoke();
        }

        // A gun that pumps after each bullet goes on loading from InputEndPump; others load the
        // next one here. With room for three bullets and a pump after the final load, the first
        // two calls load again and the third pumps.
        if (gun.PumpAfterBulletLoad || (gun.PumpAfterFinalLoad && !gun.CanLoad))
        {
            InputPump();
        }
        else if (gun.CanLoad)
        {
            loadBullet(gun);
        }
    }

    public void InputEndPump()
    {
        if (!_isPumping)
        {
            return;
        }

        // Saved before the next line clears it, as the choice at the end of the method depends on
        // it.
        var isReloadQueued = _willReloadAfterPump;
        (_isPumping, _willReloadAfterPump, _postPumpDelay) = (false, false, PostPumpTime);
        Pumped?.Invoke();
        if (ServiceableGun is not { } gun)
        {
            return;
        }

        gun.OnPumped();
        gun.NotifyPump();
        // A queued reload goes through StartReload and so raises ReloadStarted; the branch after
        // it continues bullet by bullet without raising the event again.
        if (gun.CanLoad && isReloadQueued)
        {
            StartReload(gun);
        }
        else if (gun is { CanLoad: true, PumpAfterBulletLoad: true, ReloadWithMagazines: false })
        {
            loadBullet(gun);
        }
    }

    /// <summary>A clip event: the old magazine comes out.</summary>
    public void OnEject() => _equippedWeapon.Gun?.NotifyEject();

    /// <summary>A clip event: the new magazine goes in.</summary>
    public void OnRechamber() => _equippedWeapon.Gun?.NotifyRechamber();

    private void StartReload(BaseGun gun)
    {
        if (gun.ReloadWithMagazines)
        {
            _isLoadingMagazine = true;
            _animator.SetTrigger(AnimatorNames.LoadMagazine);
            gun.NotifyMagazineLoadStart();
        }
        else
        {
            loadBullet(gun);
        }

        ReloadStarted?.Invoke();
    }

    private void loadBullet(BaseGun gun)
    {
        _isLoadingBullet = true;
        _animator.ResetTrigger(AnimatorNames.InterruptLoad);
        _animator.SetTrigger(AnimatorNames.LoadBullet);
        gun.NotifyBulletLoadStart();
    }

    /// <summary>
    /// Lets a wish to fire cut bullet loading short, provided at least one bullet is loaded. The
    /// load trigger is reset so that a pending one does not restart the loading; loadBullet does
    /// the reverse.
    /// </summary>
    private void InterruptBulletLoad(BaseGun gun)
    {
        if (_isLoadingBullet && gun is { CanInterruptBulletLoad: true, LoadedBulletsLeft: > 0 })
        {
            _isLoadingBullet = false;
            _animator.ResetTrigger(AnimatorNames.LoadBullet);
            _animator.SetTrigger(AnimatorNames.InterruptLoad);
        }
    }

    /// <summary>
    /// Clearing _willPerformPump keeps CountDownPump from starting the same pump twice.
    /// </summary>
    private void performPump()
    {
        (_isPumping, _willPerformPump) = (true, false);
        _animator.SetTrigger(AnimatorNames.Pump);
        _equippedWeapon.Gun?.NotifyPumpStart();
    }

    private void CountDownPump()
    {
        CountDown(ref _postPumpDelay);
        CountDown(ref _pumpWait);
        if (_willPerformPump && _pumpWait <= 0)
        {
            performPump();
        }
    }
}
