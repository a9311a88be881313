namespace Parapet;

// Using the tool in hand.
public sealed partial class CharacterMotor
{
    private bool _isUsingWeapon;
    private bool _isUsingWeaponAlternate;
    private bool _wasWeaponUsed;

    public bool IsAimingTool =>
        _isUsingWeapon && IsInAimableState && _equippedWeapon.Tool is { } tool
        && (_isUsingWeaponAlternate ? tool.HasAlternateAiming : tool.HasAiming);

    /// <summary>Starts a use of the tool, or keeps one going for this frame. A gun is fired instead.</summary>
    public void InputUseTool(bool isAlternate = false)
    {
        if (_isUsingWeapon)
        {
            _wishes.KeepUsingWeapon = isAlternate == _isUsingWeaponAlternate;
        }
        else if (_equippedWeapon.Gun is not null)
        {
            InputFire();
        }
        else if (IsAlive && _equippedWeapon.Tool is not null && !internalIsToolAnimation && !IsHandlingGrenade
            && _weaponEquipState is WeaponEquipState.equipping or WeaponEquipState.equipped)
        {
            (_isUsingWeapon, _isUsingWeaponAlternate) = (true, isAlternate);
            (_wishes.KeepUsingWeapon, _wasWeaponUsed) = (true, false);
        }
    }

    public void InputUseToolAlternate() => InputUseTool(isAlternate: true);

    /// <summary>An animation notice: uses the tool once, and ends the use unless it is being kept.</summary>
    public void InputUseWeapon()
    {
        if (!_isUsingWeapon || _wasWeaponUsed)
        {
            return;
        }

        (_wasWeaponUsed, _isUsingWeapon) = (true, _wishes.KeepUsingWeapon);
        _equippedWeapon.Tool?.Use(this, _isUsingWeaponAlternate);
        Tell(_toolListeners, _isUsingWeaponAlternate, static (listener, kind) => listener.OnToolUsed(kind));
        (_isUsingWeaponAlternate ? UsedToolAlternate : UsedTool)?.Invoke();
    }

    private void UpdateTool()
    {
        if (_equippedWeapon.Tool is not { } tool || (_wasWeaponUsed && !_wishes.KeepUsingWeapon))
        {
            _isUsingWeapon = false;
            return;
        }

        _wishes.Aim |= IsAimingTool;
        tool.ContinuousUse(this, _isUsingWeaponAlternate);
    }
}
