namespace Tamblor.Brask.Scripts;

// Switching up and down through the slots, and carrying out the choice: a weapon brought into the hands, or everything
// put away and the bare fists left. A weapon that aims first leaves its aim.
public sealed partial class InventoryManager
{
    /// <summary>A switch waits this long after the hands have left the aim pose.</summary>
    private const float SwitchAfterAimDelay = 0.1f; // seconds

    /// <summary>The side of the square picture that a scope's screen shows.</summary>
    private const int ScopeTextureSize = 1024; // pixels

    private const string ScopeTextureName = "Scope screen";

    /// <summary>The share of the idle's length over which the next grenade's hands fade back to it.</summary>
    private const float TakeFade = 0.5f;

    // The character's speed is divided by 1 plus this much for each unit of the weapon's weight.
    private const float SlowdownByWeight = 0.03f;

    /// <summary>
    /// Moves the selection to the next entry that can be taken, up or down: first within the current slot, then
    /// through the other slots in turn, wrapping past the last and the first. The held weapon is passed over; when
    /// nothing else is found everything is put away, so that with one weapon a switch puts it away.
    /// </summary>
    public void FindWeapon(bool plus, bool sendToNetwork)
    {
        if (ChooseWithinSlot(plus, sendToNetwork))
        {
            return;
        }

        hasAnyWeapon = false;
        slots[currentSlot].currentWeaponInSlot = 0;
        for (int step = 0; step < SlotCount; step++)
        {
            currentSlot = plus ? (currentSlot + 1) % SlotCount : (currentSlot + SlotCount - 1) % SlotCount;
            CharacterHelper.InventorySlot slot = slots[currentSlot];
            slot.currentWeaponInSlot = plus ? 0 : slot.weaponSlotInGame.Count - 1;
            if (slot.weaponSlotInGame.Count == 0)
            {
                continue;
            }

            int found = CharacterHelper.FindWeapon(slots, currentSlot, slot.currentWeaponInSlot, plus);
            if (found < 0)
            {
                continue;
            }

            slot.currentWeaponInSlot = found;
            CharacterHelper.Weapon entry = slot.weaponSlotInGame[found];
            if (entry.fistAttack)
            {
                hideAllWeapons = true;
                GetNewWeapon(sendToNetwork);
                return;
            }

            if (WeaponController is null || entry.weapon!.Id != WeaponController.Object.Id)
            {
                hasWeaponChanged = true;
                GetNewWeapon(sendToNetwork);
                hasAnyWeapon = true;
                return;
            }
        }

        hideAllWeapons = true;
        GetNewWeapon(sendToNetwork);
    }

    /// <summary>Carries out the pending choice, once an aiming weapon has left its aim.</summary>
    public void GetNewWeapon(bool sendToNetwork)
    {
        if (WeaponController is { isAimEnabled: true } weapon)
        {
            weapon.Aim(true, false, false);
            StartSequence(SwitchWeaponTimeOut());
            return;
        }

        ChooseWeapon(sendToNetwork);
    }

    /// <summary>Waits for the hands to leave the aim pose, and a little more, before carrying out the choice.</summary>
    public IEnumerable<Wait> SwitchWeaponTimeOut()
    {
        while (WeaponController is { setHandsPositionsAim: false })
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(SwitchAfterAimDelay);
        ChooseWeapon(true);
    }

    /// <summary>Takes the chosen weapon, or puts everything away for the fists.</summary>
    public void ChooseWeapon(bool sendToNetwork)
    {
        if (hasWeaponChanged)
        {
            ActivateWeapon(currentSlot, false, false);
            hasWeaponChanged = false;
        }
        else if (hideAllWeapons)
        {
            ActivateHandsOnlyMode(false);
        }
    }

    /// <summary>
    /// Brings the selected weapon of a slot into the hands: the others are put away, it is switched on for the
    /// character, its take begins, and the character slows by its weight. The next grenade of a stack comes out by
    /// the short way, keeping the clips. An empty selection brings nothing.
    /// </summary>
    public void ActivateWeapon(int slot, bool isGrenade, bool sendToNetwork)
    {
        if (slots[slot].SelectedWeapon?.weapon.IfExists() is not { } item
            || item.Get<WeaponController>() is not { } weapon
            || Controller is not { } character)
        {
            return;
        }

        NullWeapons();
        item.SetActive(true);
        WeaponController = weapon;
        weapon.canAttack = false;
        weapon.Enabled = true;
        weapon.Controller = character;
        if (!isGrenade)
        {
            PrepareForTake(character, weapon);
        }

        SetCrosshair();
        firstLayerSet = false;
        hasWeaponTaken = false;
        StartTake(character, weapon, isGrenade);
        character.anim?.SetBool(AnimatorNames.CanWalkWithWeapon, true);
        character.speedDivider = weapon.weaponWeight * SlowdownByWeight + 1;
        hasAnyWeapon = true;
    }

    /// <summary>Puts every weapon away and leaves the bare fists.</summary>
    public void ActivateHandsOnlyMode(bool sendToNetwork)
    {
        NullWeapons();
        Animator? animator = Controller?.anim;
        animator?.SetBool(AnimatorNames.NoWeapons, true);
        Controller?.speedDivider = 1;
        animator?.Play(AnimatorNames.TakeWeaponState, 0, AnimatorNames.FirstPersonLayer);
        animator?.Play(AnimatorNames.TakeWeaponState, 0, AnimatorNames.ThirdPersonLayer);
        currentIKWeight = 0;
        Controller?.CameraController?.InitializeHeadBobbingValues(null);
        if (FistIcon is not null && Controller?.UIManager?.CharacterUI.WeaponAmmoImagePlaceholder is { } picture)
        {
            Show(picture, FistIcon);
        }

        hideAllWeapons = false;
        hasAnyWeapon = false;
        WeaponController = null;
    }

    /// <summary>Puts away the weapon of every entry of every slot.</summary>
    public void NullWeapons()
    {
        foreach (CharacterHelper.InventorySlot slot in slots)
        {
            foreach (CharacterHelper.Weapon entry in slot.weaponSlotInGame)
            {
                entry.weapon.IfExists()?.SetActive(false);
            }
        }
    }

    /// <summary>
    /// The weapon-up key, also used after the last grenade has been thrown. Refused while the held weapon reloads,
    /// is being taken or attacks (but for a grenade), during a throw, while paused and while the panel is open.
    /// </summary>
    public void WeaponUp()
    {
        if (IsSwitchRefused(refusedDuringAnyAttack: false))
        {
            return;
        }

        FindWeapon(true, true);
    }

    /// <summary>
    /// The weapon-down key. Refused as the weapon-up key is, and during any attack, a punch included.
    /// </summary>
    public void WeaponDown()
    {
        if (IsSwitchRefused(refusedDuringAnyAttack: true))
        {
            return;
        }

        FindWeapon(false, true);
    }

    /// <summary>Searches the current slot beyond its selected entry, when it has more than one.</summary>
    private bool ChooseWithinSlot(bool plus, bool sendToNetwork)
    {
        CharacterHelper.InventorySlot slot = slots[currentSlot];
        if (slot.weaponSlotInGame.Count <= 1)
        {
            return false;
        }

        int found = CharacterHelper.FindWeapon(slots, currentSlot, slot.currentWeaponInSlot + (plus ? 1 : -1), plus);
        if (found < 0)
        {
            return false;
        }

        slot.currentWeaponInSlot = found;
        if (slot.weaponSlotInGame[found].fistAttack)
        {
            hideAllWeapons = true;
        }
        else
        {
            hasWeaponChanged = true;
        }

        GetNewWeapon(sendToNetwork);
        return true;
    }

    /// <summary>
    /// The set-up of a weapon that comes out by the long way: its head bob, layer, scope screen, aim picture and scope
    /// fills.
    /// </summary>
    private void PrepareForTake(Controller character, WeaponController weapon)
    {
        character.CameraController?.InitializeHeadBobbingValues(weapon);
        currentWeapon = weapon.Object;
        Helper.ChangeLayersRecursively(weapon.Object, LayerNames.Character);
        character.anim?.SetBool(AnimatorNames.HasWeaponTaken, false);
        currentIKWeight = 0;
        if (weapon.useScope && weapon.ScopeScreen.IfExists()?.Get<MeshRenderer>() is { } screen)
        {
            ScopeScreenTexture ??= Texture.Drawn(ScopeTextureName, ScopeTextureSize, ScopeTextureSize);
            screen.OwnMaterial.Texture = ScopeScreenTexture;
        }

        if (character.UIManager is not { } ui)
        {
            return;
        }

        if (weapon.useAimTexture && ui.CharacterUI.aimPlaceholder is { } aimPicture)
        {
            Show(aimPicture, weapon.aimCrosshairTexture);
        }

        if (ui.leftScopeTextureFill is not null && ui.rightScopeTextureFill is not null)
        {
            ui.leftFillImageComponent?.Color = weapon.fillColor;
            ui.rightFillImageComponent?.Color = weapon.fillColor;
        }
    }

    /// <summary>
    /// The upper body plays the take; the next grenade of a stack plays it only when its attack has a take clip, and
    /// otherwise fades back to the idle.
    /// </summary>
    private static void StartTake(Controller character, WeaponController weapon, bool isGrenade)
    {
        if (character.anim is not { } animator)
        {
            return;
        }

        string state = AnimatorNames.TakeWeaponState;
        if (character.AdjustmentScene)
        {
            state = AnimatorNames.Idle;
        }
        else if (isGrenade && !weapon.CurrentAttack.useTakeAnimation)
        {
            animator.CrossFadeByLength(AnimatorNames.Idle, TakeFade, 0, AnimatorNames.FirstPersonLayer);
            animator.CrossFadeByLength(AnimatorNames.Idle, TakeFade, 0, AnimatorNames.ThirdPersonLayer);
            return;
        }

        animator.Play(state, 0, AnimatorNames.FirstPersonLayer);
        animator.Play(state, 0, AnimatorNames.ThirdPersonLayer);
    }

    private bool IsSwitchRefused(bool refusedDuringAnyAttack)
    {
        if (Controller is not { } character || character.AdjustmentScene)
        {
            return true;
        }

        bool attacks = character.anim?.GetBool(AnimatorNames.Attack) ?? false;
        if (WeaponController is { } weapon
            && (weapon.isReloadEnabled
                || !hasWeaponTaken
                || (attacks && weapon.CurrentAttack.AttackType != WeaponsHelper.TypeOfAttack.Grenade)))
        {
            return true;
        }

        return IsThrowing || character.isPause || inventoryIsOpened || (refusedDuringAnyAttack && attacks);
    }
}
