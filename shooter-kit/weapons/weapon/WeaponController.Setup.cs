namespace Tamblor.Brask.Scripts;

// What the weapon does each time it is brought out, at its first start and when it is put away: its body and colliders
// go inert in the hand, its magazines show, its attacks take their fire modes and its damage colliders switch off.
public sealed partial class WeaponController
{
    /// <summary>The name of the hidden object by which the top-down aim is turned.</summary>
    public const string TempCameraName = "tempCamera";

    /// <summary>
    /// In the adjustment scene the hand targets are set up this long after the weapon is brought out.
    /// </summary>
    private const float AdjustmentIKDelay = 0.5f; // seconds

    private SoundSource? _audio;

    /// <summary>The weapon's own sound source, which every weapon carries.</summary>
    public SoundSource Audio => _audio ??= Object.GetOrAdd<SoundSource>();

    /// <summary>
    /// Sets the hand targets up: the crouching hands are taken at once when the character already crouches.
    /// </summary>
    public void SetIK()
    {
        if (Controller is { } character
            && character.isCrouch
            && (!character.isAlwaysTpAimEnabled || (character.anim?.GetBool(AnimatorNames.Move) ?? false))
            && CanUseCrouchIK
            && character.TypeOfCamera != CharacterHelper.CameraType.FirstPerson)
        {
            ActiveCrouchHands = true;
        }

        canUseValuesInAdjustment = true;
    }

    /// <summary>The set-up of the hand targets a little later, as the adjustment scene needs.</summary>
    public IEnumerable<Wait> SetIKTimeout()
    {
        yield return Wait.Seconds(AdjustmentIKDelay);
        SetIK();
    }

    protected override void OnCreate() => _ = Audio;

    protected override void OnEnable()
    {
        setCrouchHandsFirstly = false;
        inspectorCanvas?.Object.SetActive(false);
        aimTimeout = true;
        applyChanges = true;
        firstTake = false;
        lastSettingsSlotIndex = settingsSlotIndex;
        MakeBodyInert();
        if (Controller is not { } character)
        {
            return;
        }

        BarrelRotationSpeed = 0;
        BodyObjects = character.BodyObjects;
        PrepareAttacks();
        if (CurrentAttack.AttackType is WeaponsHelper.TypeOfAttack.Bullets or WeaponsHelper.TypeOfAttack.Minigun)
        {
            ChangeBulletType();
        }

        if (!isMultiplayerWeapon)
        {
            if (!tempCamera.Exists())
            {
                tempCamera = new SceneObject(TempCameraName);
            }

            SetScatter(CurrentAttack.bulletsScatterX, CurrentAttack.bulletsScatterY);
        }

        SwitchDamageCollidersOff(character);
        rateOfAttackTimer = CurrentAttack.RateOfAttack;
        CanUseIK = false;
        DetectObject = false;
        Audio.Enabled = true;
        if (character.AdjustmentScene)
        {
            StartSequence(nameof(SetIKTimeout));
        }
        else
        {
            SetIK();
        }
    }

    protected override void OnStart()
    {
        if (useAimTexture)
        {
            switchToFpCamera = true;
        }

        if (Controller is not { AdjustmentScene: true })
        {
            ActiveDebug = false;
        }

        WeaponsHelper.Attack attack = CurrentAttack;
        if (attack.AttackType == WeaponsHelper.TypeOfAttack.Grenade)
        {
            attack.maxAmmo = attack.inventoryAmmo;
        }

        attack.curAmmo = attack.maxAmmo;
    }

    // Putting the weapon away ends its sequences; a reload ends with them, so that the weapon works when it comes back.
    protected override void OnDisable()
    {
        if (isReloadEnabled || reloadProcessHasBeenStarted || startAutoReloadProcess)
        {
            EndReloadOnPutAway();
        }
    }

    /// <summary>
    /// A body of the weapon's own falls no more and is moved only by the hand; its collider only notices.
    /// </summary>
    private void MakeBodyInert()
    {
        if (Object.Get<RigidBody>() is { } body)
        {
            body.UseGravity = false;
            body.IsKinematic = true;
        }

        if (Object.Get<BoxCollider>() is { } box)
        {
            box.IsTrigger = true;
        }
        else if (Object.Get<SphereCollider>() is { } sphere)
        {
            sphere.IsTrigger = true;
        }
    }

    /// <summary>
    /// Shows a copy of each attack's magazine where the magazine itself shows and has none yet, and gives each attack
    /// the fire mode of the tab last open; a minigun fires automatically.
    /// </summary>
    private void PrepareAttacks()
    {
        foreach (WeaponsHelper.Attack attack in Attacks)
        {
            if (attack.magazine.IfExists() is { IsActive: true } && attack.TempMagazine.Count == 0)
            {
                HideAndCreateNewMagazine(attack);
            }

            if (attack.AttackType == WeaponsHelper.TypeOfAttack.Bullets)
            {
                TakeFireModeOfTab(attack);
            }
            else if (attack.AttackType == WeaponsHelper.TypeOfAttack.Minigun)
            {
                attack.currentBulletType = 1;
                attack.BulletsSettings[1].Active = true;
            }
        }
    }

    private void TakeFireModeOfTab(WeaponsHelper.Attack attack)
    {
        if (bulletTypeInspectorTab is not (0 or 1))
        {
            return;
        }

        int other = 1 - bulletTypeInspectorTab;
        WeaponsHelper.BulletsSettings mode = attack.BulletsSettings[bulletTypeInspectorTab];
        attack.currentBulletType = mode.Active ? bulletTypeInspectorTab : other;
        attack.attackImage = mode.attackImage;
    }

    private void SwitchDamageCollidersOff(Controller character)
    {
        foreach (WeaponsHelper.Attack attack in Attacks)
        {
            if (attack.AttackCollider.IfExists() is { } collider)
            {
                BraskExternalAIBridge.ColliderType type = attack.AttackType == WeaponsHelper.TypeOfAttack.Melee
                    ? BraskExternalAIBridge.ColliderType.Melee
                    : BraskExternalAIBridge.ColliderType.Fire;
                CharacterHelper.SetMeleeCollider(collider, character, attack.weapon_damage, type);
            }
        }
    }
}
