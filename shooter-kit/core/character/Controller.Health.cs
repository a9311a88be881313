namespace Tamblor.Brask.Scripts;

// The damage entries, the damage sounds, the health on the HUD, and death into a ragdoll.
public sealed partial class Controller
{
    /// <summary>The stored key of the view that the character died in.</summary>
    public const string CameraTypeKey = "CameraType";

    /// <summary>The attack type of damage that names none.</summary>
    public const string EnemyAttackType = "enemy";

    /// <summary>The attack type whose sound spacing counts seconds of burning rather than hits.</summary>
    public const string FireAttackType = "fire";

    /// <summary>A character that dies from one shot loses its whole health and this much more.</summary>
    private const float OneShotOverkill = 50;

    public void Damage(float damage, string attackType, Helper.ActorID? attackerActorNumber) =>
        TakingDamage(damage, attackType, false, attackerActorNumber);

    public void Damage(float damage) => TakingDamage(damage, EnemyAttackType, false, null);

    /// <summary>
    /// Damage from an attacker's collider that touches the character: a kit enemy's first attack, or another
    /// character's fists or held weapon, as the damage rule between teams allows; burning counts by the second.
    /// </summary>
    public void TakingDamageFromColliders(SceneObject attacker, string type)
    {
        if (attacker.Get<AIController>() is { } enemy)
        {
            if (enemy.Attacks.Count == 0 || !MultiplayerHelper.CanDamageInMultiplayer(this, enemy))
            {
                return;
            }

            var attack = enemy.Attacks[0];
            var perSecond = attack.AttackType == AIHelper.AttackTypes.Fire ? Time.Delta : 1;
            TakingDamage(attack.Damage * perSecond, type, false, null);
        }
        else if (attacker.Get<Controller>() is { inventoryManager: { } inventory } other
            && other.Object != Object
            && MultiplayerHelper.CanDamageInMultiplayer(this, other))
        {
            if (inventory.WeaponController is null)
            {
                TakingDamage(inventory.FistDamage, type, false, null);
            }
            else if (other.HeldAttack() is { } attack)
            {
                var perSecond = attack.AttackType == WeaponsHelper.TypeOfAttack.Flame ? Time.Delta : 1;
                TakingDamage(attack.weapon_damage * perSecond, type, false, null);
            }
        }
    }

    /// <summary>The attack mode in use of the weapon in the hands; none with bare hands or an attack out of the list.</summary>
    private WeaponsHelper.Attack? HeldAttack() =>
        inventoryManager?.WeaponController is { } weapon && weapon.currentAttack >= 0 && weapon.currentAttack < weapon.Attacks.Count
            ? weapon.Attacks[weapon.currentAttack]
            : null;

    /// <summary>Takes damage, plays a damage sound now and then, and shows the health; a dead character takes none.</summary>
    public void TakingDamage(float damage, string attackType, bool syncInMultiplayer, Helper.ActorID? attackerActorID)
    {
        if (health <= 0)
        {
            return;
        }

        if (oneShotOneKill)
        {
            damage = MathF.Truncate(health) + OneShotOverkill;
        }

        currentDamageSoundsDelay += attackType == FireAttackType ? Time.Delta : 1;
        PlayDamageSound();
        health -= damage;
        ControlHealth(attackType, attackerActorID);
    }

    /// <summary>Shows the health on the HUD: text, bar and blood overlay; at no health the character dies.</summary>
    public void ControlHealth(string attackType, Helper.ActorID? attackerActorID)
    {
        var hud = UIManager?.CharacterUI;
        hud?.Health?.SetNumber(health < 0 ? 0 : HealthDisplay.Rounded(health));
        if (hud?.bloodSplatter is { } blood)
        {
            blood.Object.SetActive(true);
            blood.Color = new Color(1, 1, 1, HealthDisplay.BloodAlpha(health));
        }

        if (hud?.HealthBar is { } bar)
        {
            bar.Color = HealthDisplay.BarColour(health);
            bar.Fill = health / healthPercent;
        }

        if (health <= 0)
        {
            Death(attackType, attackerActorID);
        }
    }

    /// <summary>
    /// Goes limp and stops: the body parts fall as a ragdoll, the HUD's weapon buttons rest and the view shows the
    /// head again, the view is stored, the weapon in the hands is destroyed and let go of, the zones forget the
    /// character, and the character, its animator, its inventory and its camera rig stop.
    /// </summary>
    public void Death(string attackType, Helper.ActorID? killerActor)
    {
        GoLimp();
        ShowDeathBlip();
        RestWeaponButtons();
        anim?.Enabled = false;
        if (inventoryManager is { } inventory)
        {
            inventory.Enabled = false;
            inventory.StopSequences();
        }

        Enabled = false;
        if (CameraController?.Camera is { } camera)
        {
            Helper.CameraExtensions.LayerCullingShow(camera, LayerNames.Head);
        }

        StoreDeathView();
        DropHeldWeapon();
        CameraController?.Enabled = false;
    }

    private void PlayDamageSound()
    {
        if (audioSource is null || damageSounds.Count == 0 || currentDamageSoundsDelay < playDamageSoundsDelay)
        {
            return;
        }

        // The last of several clips is never drawn, as the kit's other sound choices go.
        currentDamageSoundsDelay = 0;
        var clip = damageSounds[Rng.Play.Range(0, damageSounds.Count - 1)];
        if (clip is not null)
        {
            audioSource.PlayOnce(clip);
        }
    }

    private void GoLimp()
    {
        foreach (var part in BodyParts)
        {
            part?.Get<RigidBody>()?.IsKinematic = false;
        }
    }

    private void ShowDeathBlip()
    {
        if (blipRawImage is { } blip && blipDeathTexture is { } texture)
        {
            blip.Color = blip.Color with { A = 1 };
            blip.Sprite = new Sprite(texture);
        }
    }

    private void RestWeaponButtons()
    {
        if (UIManager?.CharacterUI.Inventory is not { } panel)
        {
            return;
        }

        for (var slot = 0; slot < UIHelper.Inventory.SlotCount; slot++)
        {
            if (panel.WeaponsButtons[slot]?.Object.Get<Image>() is not { } look)
            {
                continue;
            }

            if (panel.normButtonsSprites[slot] is { } sprite)
            {
                look.Sprite = sprite;
            }
            else
            {
                look.Color = panel.normButtonsColors[slot];
            }
        }
    }

    private void StoreDeathView()
    {
        if (IsThirdPerson && emulateTDModeLikeTP)
        {
            TypeOfCamera = CharacterHelper.CameraType.TopDown;
        }

        StoredIndex.Write(CameraTypeKey, (int)TypeOfCamera);
    }

    // Nothing later may reach the destroyed weapon through the inventory, so the inventory lets go of it at once.
    private void DropHeldWeapon()
    {
        if (inventoryManager is not { } inventory || inventory.currentWeapon is not { } weapon)
        {
            return;
        }

        weapon.Destroy();
        inventory.currentWeapon = null;
        inventory.WeaponController = null;
        inventory.hasAnyWeapon = false;
    }
}
