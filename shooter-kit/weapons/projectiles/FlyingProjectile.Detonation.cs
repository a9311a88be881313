namespace Tamblor.Brask.Scripts;

// The end of a projectile: its detonation, a flying bullet's hit, and the flash of flash grenades.
public sealed partial class FlyingProjectile
{
    /// <summary>The warning of a projectile that has no explosion template to make.</summary>
    public const string MissingExplosionWarning =
        "(Weapon Controller) <color=yellow>Missing component</color>: [Explosion].";

    private const float FlashRange = 20; // units

    private static readonly Collider[] FlashReach = new Collider[64];

    /// <summary>Detonates the projectile now. A projectile that has gone off or hit already is left alone.</summary>
    public void Explosion()
    {
        if (IsSpent)
        {
            return;
        }

        IsSpent = true;
        if (explosion.IfExists() is { } template)
        {
            var blast = template.Copy(Object.Position, Object.Rotation);
            if (!isMultiplayerWeapon)
            {
                blast.Add(new Explosion
                {
                    startPosition = startPosition,
                    damage = damage,
                    characterOwner = characterOwner.IfExists(),
                    aiOwner = characterOwner.IfExists() is null ? aiOwner.IfExists() : null,
                    ownerName = ownerName,
                    applyForce = ApplyForce,
                    weaponImage = WeaponImage,
                    instanceId = Object.Id,
                });
            }
        }
        else if (!FlashExplosion)
        {
            Log.Warning(MissingExplosionWarning, Object);
        }

        if (FlashExplosion)
        {
            Flash(Object.Position);
        }

        RemoveWithCameraPose();
    }

    /// <summary>The fuse of a timed grenade; it ends with the grenade, so an earlier detonation is the only one.</summary>
    public IEnumerable<Wait> GrenadeFlying()
    {
        yield return Wait.Seconds(GrenadeExplosionTime);
        Explosion();
    }

    /// <summary>Resolves a flying bullet's hit, once; the bullet goes with it.</summary>
    public void BulletDamage(RayHit hit, Vector3 shotDirection)
    {
        if (IsSpent)
        {
            return;
        }

        IsSpent = true;
        RemoveWithCameraPose();
    }

    /// <summary>Blinds a player: the HUD turns white and the camera blurs, until the inventory's fade ends it.</summary>
    public static void FlashEffect(Collider collider)
    {
        var character = collider.Object.Get<Controller>();
        var inventory = collider.Object.Get<InventoryManager>();
        if (character is null || inventory is null || character.isRemoteCharacter)
        {
            return;
        }

        inventory.flashTimeout = 0;
        var blur = character.thisCamera.IfExists()?.Get<Motion>();
        blur?.Restore();
        if (character.UIManager.IfExists()?.CharacterUI.flashPlaceholder.IfExists() is { } image)
        {
            image.Color = Color.White.WithAlpha(1);
            image.Object.SetActive(true);
        }

        if (blur is null)
        {
            character.thisCamera.IfExists()?.Add(new Motion());
        }
    }

    /// <summary>The flash at a point: players whose camera sees it and enemies whose eyes see it are blinded.</summary>
    public void Flash(Vector3 point)
    {
        var count = Physics.OverlapSphere(point, FlashRange, FlashReach);
        for (var i = 0; i < count; i++)
        {
            var collider = FlashReach[i];
            if (collider.Object.Get<InventoryManager>() is not null
                && collider.Object.Get<Controller>()?.CameraController.IfExists()?.Camera.IfExists() is { } camera
                && Helper.canSeeObject(Object, camera))
            {
                FlashEffect(collider);
            }

            if (collider.Object.Root.Get<AIController>() is { } enemy && enemy.directionObject.IfExists() is { } eye
                && AIHelper.CheckRaycast(Object, eye, enemy.peripheralHorizontalAngle, 0, enemy.heightToSee,
                    enemy.distanceToSee, enemy.visionHits))
            {
                enemy.grenadeEffect = true;
                if (enemy.aiAttack.IfExists() is { flashGrenadeEffectTimeout: null } attack)
                {
                    attack.flashGrenadeEffectTimeout = attack.StartSequence(attack.FlashGrenadeEffectDuration());
                }
            }
        }
    }
}
