namespace Parapet;

// Taking out and putting away what Weapon describes.
public sealed partial class CharacterMotor
{
    private const float GrabSettleTime = 0.35f; // seconds

    private WeaponDescription _equippedWeapon = WeaponDescription.Default;
    private WeaponDescription _equippingWeapon = WeaponDescription.Default;
    private WeaponEquipState _weaponEquipState;
    private bool _isUnequippedButGoingToGrab;
    private float _weaponGrabTimer;
    private bool _isWeaponShown;

    /// <summary>The weapon in hand; an empty record when there is none.</summary>
    public WeaponDescription EquippedWeapon => _equippedWeapon;

    /// <summary>The weapon in hand or, while there is none, the one that the character is meant to hold.</summary>
    public WeaponDescription ActiveWeapon => Active;

    public WeaponEquipState WeaponEquipState => _weaponEquipState;

    public bool IsChangingWeapon =>
        _isUnequippedButGoingToGrab || _weaponEquipState is WeaponEquipState.equipping or WeaponEquipState.unequipping;

    public bool IsChangingWeaponOrHasJustChanged => IsChangingWeapon || _weaponGrabTimer > 0;

    private bool HasWeaponSettled => _weaponEquipState == WeaponEquipState.equipped;

    // By reference, so that the components found on the items stay cached.
    private ref WeaponDescription Active => ref _equippedWeapon.IsNull && IsEquipped ? ref Weapon : ref _equippedWeapon;

    /// <summary>The weapon that the animations show: the one in hand, or the one being reached for.</summary>
    private ref WeaponDescription Posed => ref _isUnequippedButGoingToGrab ? ref _equippingWeapon : ref _equippedWeapon;

    private bool WantsOtherWeapon => IsEquipped && !Weapon.IsNull
        ? !HasWeaponSettled || !Weapon.IsTheSame(_equippedWeapon)
        : HasWeaponSettled;

    private bool CanChangeWeapon =>
        !IsChangingWeapon && _isGrounded && !_isPerformingMelee && !_isGettingHit && !IsHandlingGrenade && !IsReloading
        && !_willPerformPump && !_isUsingWeapon;

    /// <summary>An animation notice: the hand has reached the weapon.</summary>
    public void InputGrabWeapon()
    {
        if (!_isUnequippedButGoingToGrab)
        {
            return;
        }

        _isUnequippedButGoingToGrab = false;
        _equippedWeapon = _equippingWeapon;
        _weaponEquipState = WeaponEquipState.equipping;
        _weaponGrabTimer = GrabSettleTime;
        ShowWeapon(true);
        _equippedWeapon.Gun?.CancelFire();
    }

    /// <summary>An animation notice: the weapon is ready.</summary>
    public void InputFinishEquip()
    {
        if (_weaponEquipState == WeaponEquipState.equipping)
        {
            _weaponEquipState = WeaponEquipState.equipped;
            Tell(_weaponChangeListeners, static listener => listener.OnWeaponChangeFinish(), WeaponChanged);
        }
    }

    /// <summary>
    /// An animation notice: the weapon is back in its holster. To start that, clear <see cref="IsEquipped"/>.
    /// </summary>
    public void InputUnequip()
    {
        if (_weaponEquipState != WeaponEquipState.unequipping)
        {
            return;
        }

        _weaponEquipState = WeaponEquipState.unequipped;
        _equippedWeapon.Gun?.Allow(false);
        ShowWeapon(false);
        _equippedWeapon = WeaponDescription.Default;
    }

    private void EquipAtOnce()
    {
        if (IsEquipped && !Weapon.IsNull)
        {
            ReachForWeapon();
            InputGrabWeapon();
            InputFinishEquip();
            _weaponGrabTimer = 0;
        }
    }

    private void ReachForWeapon()
    {
        Weapon.CheckCache();
        (_equippingWeapon, _isUnequippedButGoingToGrab) = (Weapon, true);
    }

    private void updateWeapons()
    {
        if (WantsOtherWeapon && CanChangeWeapon)
        {
            StartWeaponChange();
        }

        var showsWeapon = _weaponEquipState != WeaponEquipState.unequipped && !IsHandlingGrenade;
        if (showsWeapon != _isWeaponShown)
        {
            ShowWeapon(showsWeapon);
        }

        _equippedWeapon.RightMelee?.Character = this;
        _equippedWeapon.LeftMelee?.Character = this;
        PrepareGun();
    }

    private void StartWeaponChange()
    {
        _ik.Unmirror();
        _animator.ResetTrigger(AnimatorNames.Hit);
        _animator.ResetTrigger(AnimatorNames.ComboHit);
        if (HasWeaponSettled)
        {
            _weaponEquipState = WeaponEquipState.unequipping;
            _equippedWeapon.Gun?.CancelFire();
            _animator.SetTrigger(AnimatorNames.Unequip);
        }
        else
        {
            ReachForWeapon();
            _animator.SetTrigger(AnimatorNames.Equip);
        }

        Tell(_weaponChangeListeners, static listener => listener.OnWeaponChangeStart(), WeaponChangeStarted);
    }

    private void ShowWeapon(bool isInHand)
    {
        _isWeaponShown = isInHand;
        var isLeftInHand = isInHand && _equippedWeapon.IsDualWielding;
        _equippedWeapon.RightItem.IfExists()?.SetActive(isInHand);
        _equippedWeapon.RightHolster.IfExists()?.SetActive(!isInHand);
        _equippedWeapon.LeftItem.IfExists()?.SetActive(isLeftInHand);
        _equippedWeapon.LeftHolster.IfExists()?.SetActive(!isLeftInHand);
        _equippedWeapon.Shield.IfExists()?.SetActive(isInHand);
    }
}
