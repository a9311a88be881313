namespace Parapet;

// Death and resurrection.
public sealed partial class CharacterMotor
{
    private static readonly string[] WaitedTriggers =
    [
        AnimatorNames.Jump, AnimatorNames.Fall, AnimatorNames.Roll, AnimatorNames.Climb, AnimatorNames.CornerAim,
        AnimatorNames.StepRight, AnimatorNames.StepBack, AnimatorNames.WallAim, AnimatorNames.Equip,
        AnimatorNames.Unequip, AnimatorNames.LoadMagazine, AnimatorNames.LoadBullet, AnimatorNames.Pump,
        AnimatorNames.TakeGrenade, AnimatorNames.ThrowGrenade, AnimatorNames.Hit, AnimatorNames.GetHit,
    ];

    private bool _isResurrecting;

    public bool IsResurrecting => _isResurrecting;

    public void Die()
    {
        if (IsAlive)
        {
            IsAlive = false;
            DropEverything();
            Tell(_healthListeners, static listener => listener.OnDead());
        }
    }

    /// <summary>Brings the character back at once.</summary>
    public void Resurrect()
    {
        if (!IsAlive || _isResurrecting)
        {
            (IsAlive, _isResurrecting) = (true, false);
            _animator.ResetTrigger(AnimatorNames.Resurrect);
            Tell(_healthListeners, static listener => listener.OnResurrect());
        }
    }

    /// <summary>Has a dead character get up. It is alive once it stands.</summary>
    public void InputResurrect()
    {
        if (!IsAlive && !_isResurrecting)
        {
            _isResurrecting = true;
            _animator.SetTrigger(AnimatorNames.Resurrect);
        }
    }

    private void UpdateDead()
    {
        // IsAlive is a setting too, and may have been cleared without a call of Die.
        if (_wasAlive)
        {
            DropEverything();
        }

        _body.Velocity = Vector3.Zero;
        _ik.Skip();
        StandStill();
    }

    /// <summary>Ends every activity, since the animations that would have ended them will not play.</summary>
    private void DropEverything()
    {
        // A character can be killed before its object has ever been active.
        if (_animator is null)
        {
            return;
        }

        ClearCover();
        StopAiming();
        EndMelee();
        EndScripted();
        _isCrouching = _isWeaponBlocked = _isMovingAwayFromCover = _isGettingHit = _isUsingWeapon = false;
        _isJumping = _isIntendingToJump = _isFalling = _isRolling = _isIntendingToRoll = false;
        _isClimbing = _hasClimbAnimation = false;
        _isLoadingMagazine = _isLoadingBullet = _isPumping = _willPerformPump = _willReloadAfterPump = false;
        _isGrenadeTakenOut = _isThrowing = _hasBeganThrowAnimation = _isUnequippedButGoingToGrab = false;
        (_postPumpDelay, _inputMovement) = (0, default);
        ShowGrenades();
        InputFinishEquip();
        InputUnequip();
        _equippedWeapon.Gun?.Allow(false);
        _equippedWeapon.Gun?.CancelFire();
        foreach (var trigger in WaitedTriggers)
        {
            _animator.ResetTrigger(trigger);
        }
    }
}
