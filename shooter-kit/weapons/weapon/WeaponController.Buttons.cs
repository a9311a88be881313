namespace Tamblor.Brask.Scripts;

// The held weapon's buttons: aim in its three styles, the attack-type button, the attack and the reload. The game fires
// single shots through the attack-button flag or its own fire flag, never through the attack key.
public sealed partial class WeaponController
{
    /// <summary>How far the automatic fire looks for an enemy under the crosshair.</summary>
    private const float AutoAttackRayLength = 10000; // metres

    /// <summary>Reads the character's buttons for this frame: aim, attack type, attack and reload.</summary>
    public void CheckButtons()
    {
        if (Controller is not { projectSettings: { } settings } character)
        {
            return;
        }

        CheckAimButton(character, settings);
        Control attackTypeKey = projectSettings.KeyboardControl(KeyboardSlots.ChangeAttackType);
        if (settings.IsActive(ActivityFlags.ChangeAttackType)
            && (InputHelper.WasKeyboardOrMouseButtonPressed(attackTypeKey)
                || InputHelper.WasGamepadButtonPressed(settings.GamepadControl(GamepadSlots.ChangeAttackType))))
        {
            ChangeAttack();
        }

        if (settings.IsActive(ActivityFlags.Attack)
            && (InputHelper.WasKeyboardOrMouseButtonRealised(settings.KeyboardControl(KeyboardSlots.Attack))
                || InputHelper.WasGamepadButtonRealised(settings.GamepadControl(GamepadSlots.Attack))))
        {
            wasEmptyMagSoundPlayed = false;
        }

        RequestAttack(character, settings);
        if (settings.IsActive(ActivityFlags.Reload)
            && (InputHelper.WasKeyboardOrMouseButtonPressed(settings.KeyboardControl(KeyboardSlots.Reload))
                || InputHelper.WasGamepadButtonPressed(settings.GamepadControl(GamepadSlots.Reload))))
        {
            Reload();
        }
    }

    /// <summary>The kinds that fire once a request: all but automatic bullets, flame and the minigun.</summary>
    private static bool FiresSingleShots(WeaponsHelper.Attack attack) => attack.AttackType switch
    {
        WeaponsHelper.TypeOfAttack.Bullets => attack.currentBulletType == 0,
        WeaponsHelper.TypeOfAttack.Flame or WeaponsHelper.TypeOfAttack.Minigun => false,
        _ => true,
    };

    /// <summary>
    /// Click toggles on each press; hold aims while a button is held; hold-on-gamepads toggles by the key and holds by
    /// the gamepad. An aim that a hold began ends when the button is let go, whatever the style.
    /// </summary>
    private void CheckAimButton(Controller character, ProjectSettings settings)
    {
        if (!settings.IsActive(ActivityFlags.Aim) || settings.mobileDebug)
        {
            return;
        }

        Control key = projectSettings.KeyboardControl(KeyboardSlots.Aim);
        Control? button = settings.GamepadControl(GamepadSlots.Aim);
        switch (projectSettings.aimButtonInteraction)
        {
            case ProjectSettings.AimButtonInteraction.Click:
                if (InputHelper.WasGamepadButtonPressed(button) || InputHelper.WasKeyboardOrMouseButtonPressed(key))
                {
                    aimIsActivatedByHoldingButton = false;
                    Aim(false, false, false);
                }

                EndHeldAim();
                break;
            case ProjectSettings.AimButtonInteraction.Hold:
                if (InputHelper.IsGamepadButtonPressed(button, character)
                    || InputHelper.IsKeyboardOrMouseButtonPressed(key))
                {
                    AimWhileHeld();
                }
                else
                {
                    EndHeldAim();
                }

                break;
            case ProjectSettings.AimButtonInteraction.HoldOnGamepads:
                if (InputHelper.WasKeyboardOrMouseButtonPressed(key))
                {
                    aimIsActivatedByHoldingButton = false;
                    Aim(false, false, false);
                }

                if (InputHelper.IsGamepadButtonPressed(button, character))
                {
                    AimWhileHeld();
                }
                else
                {
                    EndHeldAim();
                }

                break;
            default:
                EndHeldAim();
                break;
        }
    }

    private void AimWhileHeld()
    {
        if (!isAimEnabled)
        {
            aimIsActivatedByHoldingButton = true;
            Aim(false, false, false);
        }
    }

    private void EndHeldAim()
    {
        if (isAimEnabled && aimIsActivatedByHoldingButton)
        {
            Aim(false, false, false);
        }
    }

    /// <summary>
    /// Single shots answer the attack-button flag and the game's fire flag; automatic fire answers the held attack
    /// control as well as the flag. An attack set to fire by itself fires at an enemy under the crosshair instead.
    /// </summary>
    private void RequestAttack(Controller character, ProjectSettings settings)
    {
        WeaponsHelper.Attack attack = CurrentAttack;
        if (attack.autoAttack)
        {
            AttackEnemyUnderCrosshair(character, attack);
            return;
        }

        bool isOn = settings.IsActive(ActivityFlags.Attack);
        if (FiresSingleShots(attack))
        {
            bool isWanted = isOn && !settings.mobileDebug && (ShooterLevel.Shoot || uiButtonAttack);
            if (isWanted)
            {
                Log.Info(AttackLine);
            }

            Attack(isWanted, SingleAttack);
            return;
        }

        bool isHeld = !settings.mobileDebug
            && (InputHelper.IsKeyboardOrMouseButtonPressed(settings.KeyboardControl(KeyboardSlots.Attack))
                || InputHelper.IsGamepadButtonPressed(settings.GamepadControl(GamepadSlots.Attack), character));
        Attack(isOn && (isHeld || uiButtonAttack), AutoAttack);
    }

    private void AttackEnemyUnderCrosshair(Controller character, WeaponsHelper.Attack attack)
    {
        if (!SeesEnemyInReach(character, attack) || !MayAttackByItself(character))
        {
            Attack(false, SingleAttack);
            Attack(false, AutoAttack);
            return;
        }

        if (!FiresSingleShots(attack))
        {
            Attack(true, AutoAttack);
        }
        else if (attack.AttackType != WeaponsHelper.TypeOfAttack.Grenade && rateOfAttackTimer > attack.RateOfAttack)
        {
            Log.Info(AttackLine);
            Attack(true, SingleAttack);
        }
    }

    /// <summary>
    /// From above it fires at once; from behind while aiming; from the eyes while aiming or not running.
    /// </summary>
    private bool MayAttackByItself(Controller character) => character.TypeOfCamera switch
    {
        CharacterHelper.CameraType.TopDown => true,
        CharacterHelper.CameraType.ThirdPerson => isAimEnabled,
        _ => isAimEnabled
            || character.anim?.GetSettledState(AnimatorNames.FirstPersonLayer).Name != AnimatorNames.Run,
    };

    /// <summary>
    /// An enemy that the character may hurt, within the attack's reach, along the view or the body's aim.
    /// </summary>
    private static bool SeesEnemyInReach(Controller character, WeaponsHelper.Attack attack)
    {
        bool looksFromAbove = character.TypeOfCamera == CharacterHelper.CameraType.TopDown
            || (character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson && character.emulateTDModeLikeTP);
        SceneObject? eye = looksFromAbove ? character.DirectionObject : character.thisCamera;
        if (eye is null
            || !Physics.Raycast(eye.Position, eye.Forward, out RayHit target, AutoAttackRayLength, Helper.LayerMask()))
        {
            return false;
        }

        return target.Object.Root.Get<AIController>() is { } enemy
            && MultiplayerHelper.CanDamageInMultiplayer(character, enemy)
            && target.Distance <= attack.attackDistance;
    }
}
