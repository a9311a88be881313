namespace Tamblor.Brask.Scripts;

// The gate through which every attack request passes, the dispatch by kind, and the change of attack and fire mode.
public sealed partial class WeaponController
{
    /// <summary>Single shots, and the kinds that fire them.</summary>
    public const string SingleAttack = "Single";

    /// <summary>Automatic fire: what fires for as long as the attack is held.</summary>
    public const string AutoAttack = "Auto";

    /// <summary>The minigun's spin at which it fires, and its fastest.</summary>
    public const float FiringBarrelRotationSpeed = 20; // degrees a frame

    public const float MostBarrelRotationSpeed = 30; // degrees a frame

    /// <summary>How fast the minigun's spin grows while it is held and falls once it is let go.</summary>
    private const float BarrelSpinUp = 10; // degrees a frame, each second

    /// <summary>How many times narrower the spread is while the weapon aims.</summary>
    private const float AimScatterDivisor = 3;

    private const string AttackLine = "from here";

    /// <summary>
    /// Lets an attack request through when the weapon is ready, loaded and nothing holds it back, and hands it to its
    /// kind; in third person it first brings the weapon to aim and fires at the end of the frame. A request refused,
    /// or no request, ends what the attack was doing. An empty magazine clicks once a press.
    /// </summary>
    public void Attack(bool isAttack, string type)
    {
        if (Controller is not { } character)
        {
            return;
        }

        WeaponsHelper.Attack attack = CurrentAttack;
        bool isPaused = character.isPause || character.CameraController is { cameraPause: true };
        if (isAttack && !isReloadEnabled && !isPaused && canAttack)
        {
            if (!wasEmptyMagSoundPlayed && attack.curAmmo <= 0)
            {
                PlayNoAmmoSound();
                wasEmptyMagSoundPlayed = true;
            }

            if (WeaponManager is not { enablePickUpTooltip: true } && attack.curAmmo > 0)
            {
                PassAttack(character, attack, type);
                return;
            }
        }

        EndAttack(attack, type);
    }

    /// <summary>Hands an attack that passed the gate to its kind; no attack of the other type is fired.</summary>
    public void SwitchAttack(string type)
    {
        WeaponsHelper.Attack attack = CurrentAttack;
        if (type == SingleAttack)
        {
            switch (attack.AttackType)
            {
                case WeaponsHelper.TypeOfAttack.Bullets when attack.currentBulletType == 0:
                    BulletAttack();
                    break;
                case WeaponsHelper.TypeOfAttack.Rockets or WeaponsHelper.TypeOfAttack.GrenadeLauncher:
                    RocketAttack();
                    break;
                case WeaponsHelper.TypeOfAttack.Melee:
                    MeleeAttack();
                    break;
                case WeaponsHelper.TypeOfAttack.Grenade:
                    ThrowGrenade(ThrowsWithWholeBody());
                    break;
            }
        }
        else if (type == AutoAttack)
        {
            switch (attack.AttackType)
            {
                case WeaponsHelper.TypeOfAttack.Bullets when attack.currentBulletType == 1:
                case WeaponsHelper.TypeOfAttack.Minigun when BarrelRotationSpeed >= FiringBarrelRotationSpeed:
                    BulletAttack();
                    break;
                case WeaponsHelper.TypeOfAttack.Flame:
                    FireAttack();
                    break;
            }
        }
    }

    /// <summary>
    /// Steps a two-mode bullets attack from single shot to automatic; otherwise moves on to the next attack, a two-mode
    /// bullets attack entering in single shot. Refused while reloading, while a pick-up is under the crosshair and
    /// while paused.
    /// </summary>
    public void ChangeAttack()
    {
        if (!isMultiplayerWeapon && IsAttackChangeRefused())
        {
            return;
        }

        WeaponsHelper.Attack attack = CurrentAttack;
        if (HasTwoFireModes(attack) && attack.currentBulletType == 0)
        {
            attack.currentBulletType = 1;
            ChangeBulletType();
            return;
        }

        EndRunningAttack(attack);
        currentAttack = currentAttack + 1 < Attacks.Count ? currentAttack + 1 : 0;
        attack = CurrentAttack;
        if (HasTwoFireModes(attack))
        {
            if (attack.currentBulletType == 1)
            {
                attack.currentBulletType = 0;
            }

            ChangeBulletType();
        }
        else
        {
            SetScatter(attack.bulletsScatterX, attack.bulletsScatterY);
        }

        WeaponManager?.SetCrosshair();
    }

    /// <summary>Copies the fire mode in use into the attack: its damage, rate, spread and picture.</summary>
    public void ChangeBulletType()
    {
        WeaponsHelper.Attack attack = CurrentAttack;
        WeaponsHelper.BulletsSettings mode = attack.BulletsSettings[attack.currentBulletType];
        attack.weapon_damage = mode.weapon_damage;
        attack.RateOfAttack = mode.RateOfShoot;
        attack.bulletsScatterX = mode.bulletsScatterX;
        attack.bulletsScatterY = mode.bulletsScatterY;
        SetScatter(mode.bulletsScatterX, mode.bulletsScatterY);
        attack.attackImage = mode.attackImage;
    }

    /// <summary>The click of an empty magazine, but for melee, while the view runs and no reload does.</summary>
    public void PlayNoAmmoSound()
    {
        if (CurrentAttack.AttackType != WeaponsHelper.TypeOfAttack.Melee
            && Controller?.CameraController is not { cameraPause: true }
            && !isReloadEnabled)
        {
            Audio.PlayOnce(CurrentAttack.NoAmmoShotAudio);
        }
    }

    /// <summary>Fires an attack that brought the weapon to aim once the frame is over, without the gate.</summary>
    public IEnumerable<Wait> SetAimBeforeAttackTimeout(string type)
    {
        yield return Wait.EndOfFrame;
        SwitchAttack(type);
    }

    private static bool HasTwoFireModes(WeaponsHelper.Attack attack) =>
        attack.AttackType == WeaponsHelper.TypeOfAttack.Bullets
        && attack.BulletsSettings[0].Active
        && attack.BulletsSettings[1].Active;

    private void PassAttack(Controller character, WeaponsHelper.Attack attack, string type)
    {
        disableAimAfterAttackTimer = 0;
        if (character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson
            && !isAimEnabled
            && activeAimMode
            && aimForAttack
            && !DetectObject)
        {
            Aim(false, false, false);
            aimWasSetBeforeAttack = true;
            StartSequence(SetAimBeforeAttackTimeout(type));
            return;
        }

        if (attack.AttackType == WeaponsHelper.TypeOfAttack.Minigun)
        {
            BarrelRotationSpeed = MathF.Min(BarrelRotationSpeed + Time.Delta * BarrelSpinUp, MostBarrelRotationSpeed);
        }

        SwitchAttack(type);
    }

    /// <summary>
    /// What no request, or a refused one, does: a melee strike ends once it has played, a single shot's attack pose
    /// once the rate or the shot's clip has passed or a reload began, and automatic fire at once, the flame and the
    /// minigun's spin with it.
    /// </summary>
    private void EndAttack(WeaponsHelper.Attack attack, string type)
    {
        Animator? animator = Controller?.anim;
        if (type == SingleAttack)
        {
            if (attack.AttackType == WeaponsHelper.TypeOfAttack.Melee)
            {
                if (rateOfAttackTimer > rateOfAttackLimit && activateMeleeTimer)
                {
                    MeleeAttackOff();
                }
            }
            else if (rateOfAttackTimer > attack.RateOfAttack
                || (attack.fpAttacks is [{ } shot, ..] && rateOfAttackTimer > shot.Length)
                || isReloadEnabled)
            {
                animator?.SetBool(AnimatorNames.Attack, false);
            }
        }
        else if (type == AutoAttack)
        {
            if (attack.AttackType == WeaponsHelper.TypeOfAttack.Flame)
            {
                FireAttackOff();
            }

            animator?.SetBool(AnimatorNames.Attack, false);
            BarrelRotationSpeed -= Time.Delta * BarrelSpinUp;
        }

        BarrelRotationSpeed = MathF.Max(BarrelRotationSpeed, 0);
    }

    /// <summary>A burning flame and a running strike end before the attack changes.</summary>
    private void EndRunningAttack(WeaponsHelper.Attack attack)
    {
        if (attack.AttackType == WeaponsHelper.TypeOfAttack.Flame)
        {
            FireAttackOff();
        }
        else if (attack.AttackType == WeaponsHelper.TypeOfAttack.Melee && activateMeleeTimer)
        {
            MeleeAttackOff();
        }
    }

    private bool IsAttackChangeRefused() =>
        isReloadEnabled
        || WeaponManager is { enablePickUpTooltip: true }
        || Controller is { isPause: true }
        || Controller?.CameraController is { cameraPause: true };

    /// <summary>
    /// A grenade is thrown with the whole body in third person when neither the aim nor the hold layer holds it.
    /// </summary>
    private bool ThrowsWithWholeBody() =>
        Controller is { } character && !isAimEnabled && WeaponsHelper.IsFullBody(character);

    /// <summary>The spread in force: the attack's, three times narrower while the weapon aims.</summary>
    private void SetScatter(float x, float y)
    {
        var scatter = new Vector2(x, y);
        currentBulletsScatter = isAimEnabled ? scatter / AimScatterDivisor : scatter;
    }
}
