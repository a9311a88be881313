namespace Tamblor.Brask.Scripts;

// The held weapon's frame: its timers, the probe in front of the muzzle and the wall it finds, the automatic reload and
// the buttons.
public sealed partial class WeaponController
{
    /// <summary>An aim that an attack brought ends this long after the last attack, in third person.</summary>
    private const float AimAfterAttackTime = 5; // seconds

    private const int ProbeBufferSize = 16;

    // Half the probe's side: grenades and melee weapons, held close, feel further ahead.
    private static readonly Vector3 CloseProbeHalfSize = Vector3.One / 5; // metres
    private static readonly Vector3 ProbeHalfSize = Vector3.One / 10; // metres

    private readonly Collider[] _probeHits = new Collider[ProbeBufferSize];

    /// <summary>
    /// Notices the muzzle being pushed into a wall, and the wall's going, so that the hands take the wall pose and
    /// leave it. Only a weapon whose hands have a wall pose and are settled in the hand feels for walls.
    /// </summary>
    public void DetectObjects()
    {
        if (Controller is not { anim: { } animator } character || !MayFeelForWalls(character, animator))
        {
            return;
        }

        bool isBlocked = ProbeFindsObstacle(character);
        if (DetectObject)
        {
            if (!isBlocked)
            {
                LeaveWall(character, animator);
            }

            return;
        }

        if (UpperBodyPlays(animator, AnimatorNames.Run) || !isBlocked)
        {
            return;
        }

        if (!isMultiplayerWeapon)
        {
            character.CameraController?.layerCamera?.Object.SetActive(true);
        }

        DetectObject = true;
        applyChanges = false;
        setHandsPositionsObjectDetection = false;
    }

    protected override void OnUpdate()
    {
        if (Controller is not { } character)
        {
            return;
        }

        if (character.CameraController is { } rig && rig.mouseDelta.X != 0)
        {
            canUseSmoothWeaponRotation = true;
        }

        PlaceProbe(character);
        rateOfAttackTimer += Time.Delta;
        disableAimAfterAttackTimer += Time.Delta;
        EndAimOfAttack(character);
        if (WeaponManager is null || character.AdjustmentScene || isMultiplayerWeapon || !character.ActiveCharacter)
        {
            return;
        }

        DetectObjects();
        StartAutomaticReload();
        CheckButtons();
    }

    /// <summary>
    /// Whether a layer of the upper body plays a state: the first-person layer or the third-person one.
    /// </summary>
    private static bool UpperBodyPlays(Animator animator, string state) =>
        animator.GetSettledState(AnimatorNames.FirstPersonLayer).Name == state
        || animator.GetSettledState(AnimatorNames.ThirdPersonLayer).Name == state;

    /// <summary>The probe stands at the muzzle, except while the hands move to or from a wall.</summary>
    private void PlaceProbe(Controller character)
    {
        if (character.AdjustmentScene
            || character.ColliderToObjectsDetection is not { } probe
            || DetectObject
            || !setHandsPositionsObjectDetection)
        {
            return;
        }

        WeaponsHelper.Attack attack = CurrentAttack;
        if (!HoldsClose(attack) && attack.AttackSpawnPoint.IfExists() is { } muzzle)
        {
            probe.Position = muzzle.Position;
        }
    }

    private static bool HoldsClose(WeaponsHelper.Attack attack) =>
        attack.AttackType is WeaponsHelper.TypeOfAttack.Melee or WeaponsHelper.TypeOfAttack.Grenade;

    private void EndAimOfAttack(Controller character)
    {
        if (character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson
            && disableAimAfterAttackTimer > AimAfterAttackTime
            && isAimEnabled
            && aimWasSetBeforeAttack
            && !isReloadEnabled)
        {
            Aim(true, false, false);
            aimWasSetBeforeAttack = false;
        }
    }

    private void StartAutomaticReload()
    {
        WeaponsHelper.Attack attack = CurrentAttack;
        if (autoReload
            && attack.curAmmo <= 0
            && attack.inventoryAmmo > 0
            && !isReloadEnabled
            && !startAutoReloadProcess)
        {
            startAutoReloadProcess = true;
            StartSequence(nameof(ReloadTimeout));
        }
    }

    private bool MayFeelForWalls(Controller character, Animator animator)
    {
        if (!CanUseWallIK
            || !animator.GetBool(AnimatorNames.HasWeaponTaken)
            || UpperBodyPlays(animator, AnimatorNames.TakeWeaponState)
            || !enableObjectDetectionMode
            || character.AdjustmentScene
            || (character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson && !setHandsPositionsCrouch)
            || !setHandsPositionsAim)
        {
            return false;
        }

        return !isShotgun || animator.GetSettledState(AnimatorNames.FirstPersonLayer).Name != AnimatorNames.AttackState;
    }

    /// <summary>Anything but a character in the probe, which is wider for weapons held close.</summary>
    private bool ProbeFindsObstacle(Controller character)
    {
        if (character.ColliderToObjectsDetection is not { } probe)
        {
            return false;
        }

        int mask = ~LayerTable.Loaded.MaskOf(
            LayerNames.Character,
            LayerNames.Enemy,
            LayerNames.Grass,
            LayerNames.Head,
            LayerNames.NoiseCollider,
            LayerNames.Smoke);
        Vector3 halfSize = HoldsClose(CurrentAttack) ? CloseProbeHalfSize : ProbeHalfSize;
        int count = Physics.OverlapBox(probe.Position, halfSize, probe.Rotation, _probeHits, mask);
        for (int i = 0; i < count; i++)
        {
            if (_probeHits[i].Object.Root.Get<Controller>() is null)
            {
                return true;
            }
        }

        return false;
    }

    private void LeaveWall(Controller character, Animator animator)
    {
        DetectObject = false;
        setHandsPositionsObjectDetection = false;
        applyChanges = false;
        character.CameraController?.layerCamera?.Object.SetActive(false);
        animator.SetBool(AnimatorNames.CanWalkWithWeapon, false);
        if (!UpperBodyPlays(animator, AnimatorNames.TakeWeaponState))
        {
            animator.CrossFade(AnimatorNames.Idle, 0, 0, AnimatorNames.FirstPersonLayer);
            animator.CrossFade(AnimatorNames.Idle, 0, 0, AnimatorNames.ThirdPersonLayer);
        }
    }
}
