namespace Parapet;

/// <summary>
/// Reads the player's controls into the <see cref="ThirdPersonController"/> on the same object, and then runs it.
/// Holding "Fire" zooms, and letting go fires the launcher.
/// </summary>
public partial class ThirdPersonInput : Component
{
    private const int StartingWeapon = 3;
    private const int NumberKeys = 10;

    /// <summary>When not aiming, the body faces the way it moves rather than the way the camera looks.</summary>
    public bool DirectionalMovement = true;

    /// <summary>Sprint rather than run while a weapon is in hand.</summary>
    public bool FastMovement = true;

    public bool WalkWhenZooming = true;

    /// <summary>The camera to steer, in place of the main one.</summary>
    public ThirdPersonCamera? CameraOverride;

    /// <summary>Degrees for a unit of the sideways look axis, 0 to 10.</summary>
    public float HorizontalRotateSpeed = 2f;

    /// <summary>Degrees for a unit of the upward look axis, 0 to 10.</summary>
    public float VerticalRotateSpeed = 1f;

    /// <summary>Scales looking while zoomed, on top of what the narrower view calls for.</summary>
    public float ZoomRotateMultiplier = 1f;

    /// <summary>Look around whatever <see cref="MouseLock"/> says.</summary>
    public bool RotateWhenUnlocked;

    /// <summary>Seconds within which the second tap of a roll has to come.</summary>
    public float DoubleTapDelay = 0.3f;

    public CustomAction[] CustomActions = [];

    /// <summary>While this object is active, the controls are dead.</summary>
    public SceneObject? Disabler;

    /// <summary>Use <see cref="inputvalue"/> in place of the sideways axis, for one frame.</summary>
    public bool inputfrom;

    public float inputvalue;

    /// <summary>Ignore the fire button.</summary>
    public bool nofire;

    /// <summary>The fire button is down, and letting go of it will fire.</summary>
    public bool bulletreadytofire;

    /// <summary>This frame's sideways movement, -1 to 1.</summary>
    public float horizontalvalue;

    /// <summary>This frame's forward movement, -1 to 1.</summary>
    public float verticalvalue;

    /// <summary>The camera has been given its opening turn.</summary>
    public bool firstrotate;

    private CharacterMotor _motor = null!;
    private ThirdPersonController _controller = null!;
    private CharacterInventory? _inventory;

    /// <summary>The place in the inventory of the weapon in hand, counting from 1, or 0 for none.</summary>
    public int currentWeapon
    {
        get
        {
            if (!_inventory.Exists() || !_motor.IsEquipped)
            {
                return 0;
            }

            for (var i = 0; i < _inventory.Weapons.Length; i++)
            {
                if (_inventory.Weapons[i].IsTheSame(_motor.Weapon))
                {
                    return i + 1;
                }
            }

            return 0;
        }
    }

    /// <summary>Takes out the weapon at a place in the inventory, counting from 1. Any other number unequips.</summary>
    public void inputWeapon(int index)
    {
        if (index > 0 && !_inventory.Exists())
        {
            return;
        }

        if (index > 0 && index <= _inventory!.Weapons.Length)
        {
            _controller.InputEquip(_inventory.Weapons[index - 1]);
        }
        else
        {
            _controller.InputUnequip();
        }
    }

    protected override void OnCreate()
    {
        _controller = Object.Require<ThirdPersonController>();
        _motor = Object.Require<CharacterMotor>();
        _inventory = Object.Get<CharacterInventory>();

        _controller.WaitForUpdateCall = true;
        inputWeapon(StartingWeapon);
    }

    protected override void OnUpdate()
    {
        if (Disabler.Exists() && Disabler.IsActiveSelf)
        {
            return;
        }

        UpdateCamera();
        UpdateTarget();
        UpdateCustomActions();
        UpdateMovement();
        UpdateWeapons();
        UpdateReload();
        UpdateAttack();
        UpdateGrenade();
        UpdateCrouching();
        UpdateClimbing();
        UpdateCover();
        UpdateJumping();

        _controller.ManualUpdate();
    }

    protected virtual void UpdateCustomActions()
    {
        foreach (var action in CustomActions)
        {
            if (!Input.WasPressed(action.Key))
            {
                continue;
            }

            if (!string.IsNullOrEmpty(action.Message))
            {
                Object.Send(action.Message);
            }

            if (!string.IsNullOrEmpty(action.Name))
            {
                Object.Send(CharacterMessages.OnCustomAction, action.Name);
            }
        }
    }

    /// <summary>Key 1 puts the weapon away, and the keys after it pick from the inventory.</summary>
    protected virtual void UpdateWeapons()
    {
        for (var index = 0; index < NumberKeys; index++)
        {
            if (!Input.IsHeld(Key.Digit0 + (index + 1) % NumberKeys))
            {
                continue;
            }

            _motor.InputCancelGrenade();
            inputWeapon(index);
        }
    }

    protected virtual void UpdateAttack()
    {
        if (nofire || CoverLevel.Current is { IsPlayerRunning: true })
        {
            // Letting go here fires nothing, but it must still lower the launcher.
            if (Input.WasReleased(InputMap.Fire))
            {
                (bulletreadytofire, _controller.ZoomInput) = (false, false);
            }

            return;
        }

        if (Input.WasPressed(InputMap.Fire))
        {
            bulletreadytofire = true;
            _controller.ZoomInput = true;
        }

        if (!Input.WasReleased(InputMap.Fire) || !bulletreadytofire)
        {
            return;
        }

        _controller.ZoomInput = false;
        if (Object.Get<IRocketLauncher>() is not { } launcher)
        {
            return;
        }

        bulletreadytofire = false;
        if (launcher.Enabled)
        {
            launcher.FireRocket();
        }
    }

    protected virtual void UpdateGrenade()
    {
        if (!_motor.HasGrenadeInHand)
        {
            return;
        }

        if (Input.WasPressed(InputMap.Fire))
        {
            _controller.InputThrowGrenade();
        }

        if (Input.WasPressed(InputMap.Cancel))
        {
            _controller.InputCancelGrenade();
        }
    }

    // The game binds no controls to these four. They are here for a subclass that does.
    protected virtual void UpdateReload()
    {
    }

    protected virtual void UpdateCrouching()
    {
    }

    protected virtual void UpdateClimbing()
    {
    }

    protected virtual void UpdateCover()
    {
    }
}
