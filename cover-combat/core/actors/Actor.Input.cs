namespace Parapet;

// The motor's wishes last one frame, so a brain repeats these calls for as long as it wants their effect.
public partial class Actor
{
    private const float TurnSpeed = 1f;
    private const float ThrowDelay = 0.5f; // seconds

    private float _throwTimer;
    private Vector3 _throwTarget;
    private bool _isThrowingGrenade;

    /// <summary>A throw has been asked for and is waiting for the grenade to be taken out.</summary>
    public bool IsThrowPending => _isThrowingGrenade;

    public void InputLook(Vector3 position) => _motor.SetBodyTarget(position, TurnSpeed);

    public void InputAim(Vector3 position)
    {
        Face(position);
        _motor.InputMeleeTarget(position);
        _motor.InputAim();
    }

    public void InputAim() => _motor.InputAim();

    public void InputCrouch() => _motor.InputCrouch();

    public void InputFire(Vector3 position)
    {
        Face(position);
        _motor.InputFire();
    }

    public void InputFire() => _motor.InputFire();

    /// <summary>Fires at a position unless a friend is in the way.</summary>
    public void InputFireAvoidFriendly(Vector3 position)
    {
        Face(position);
        _motor.InputFireOnCondition(Side);
    }

    public void InputFireAvoidFriendly() => _motor.InputFireOnCondition(Side);

    public void InputMelee(Vector3 position) => _motor.InputMelee(position);

    public void InputMelee() => _motor.InputMelee();

    public void InputBlock() => _motor.InputBlock();

    public void InputMovement(CharacterMovement movement) => _motor.InputMovement(movement);

    public void InputRoll(float angle) => _motor.InputRoll(angle);

    public void InputReload() => _motor.InputReload();

    public void InputUnequip() => _motor.IsEquipped = false;

    public void InputEquip() => _motor.IsEquipped = true;

    public void InputEquip(WeaponDescription weapon)
    {
        _motor.Weapon = weapon;
        _motor.IsEquipped = true;
    }

    /// <summary>Takes a grenade out now and throws it shortly. Asking again meanwhile only moves the target.</summary>
    public void InputThrowGrenade(Vector3 target)
    {
        if (!_isThrowingGrenade)
        {
            _throwTimer = ThrowDelay;
        }

        _isThrowingGrenade = true;
        _throwTarget = target;
        _motor.InputTakeGrenade();
    }

    public void InputTakeCover()
    {
        _motor.InputImmediateCoverSearch();
        _motor.InputForceTakeCover();
    }

    public void InputLeaveCover() => _motor.InputLeaveCover();

    public void InputCustomAction(string name) => _motor.Object.Send(CharacterMessages.OnCustomAction, name);

    private void Face(Vector3 position)
    {
        _motor.SetBodyTarget(position, TurnSpeed);
        _motor.SetAimTarget(position);
    }

    private void UpdatePendingThrow()
    {
        if (!_isThrowingGrenade)
        {
            return;
        }

        _throwTimer -= Time.Delta;
        if (_throwTimer > 0f)
        {
            return;
        }

        _throwTimer = 0f;
        _isThrowingGrenade = false;
        _motor.InputThrowGrenade(_throwTarget);
    }
}
