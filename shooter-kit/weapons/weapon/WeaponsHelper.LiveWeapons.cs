namespace Tamblor.Brask.Scripts;

// How a weapon template becomes a live weapon in a character's inventory.
public static partial class WeaponsHelper
{
    /// <summary>
    /// Makes a live copy of a template, under the template's own name, appends it to a slot of the inventory as that
    /// slot's selected entry, and sets it up on the character.
    /// </summary>
    public static void InstantiateWeapon(SceneObject weapon, int index, InventoryManager manager, Controller controller)
    {
        string name = weapon.Name;
        SceneObject copy = weapon.Copy();
        copy.Name = name;
        CharacterHelper.InventorySlot slot = manager.slots[index];
        slot.currentWeaponInSlot = 0;
        slot.weaponSlotInGame.Add(new CharacterHelper.Weapon { weapon = copy });
        manager.allWeaponsCount++;
        manager.hasAnyWeapon = true;
        SetWeaponController(copy, weapon, manager, controller);
    }

    /// <summary>
    /// Sets a live weapon up on its character: full magazines and all its hand grenades, in the right hand, owned by
    /// the character and its inventory, and switched on.
    /// </summary>
    public static void SetWeaponController(
        SceneObject copy,
        SceneObject template,
        InventoryManager manager,
        Controller controller)
    {
        WeaponController weapon = copy.Require<WeaponController>();
        weapon.OriginalScript = template.Get<WeaponController>();
        foreach (Attack attack in weapon.Attacks)
        {
            attack.curAmmo = attack.AttackType == TypeOfAttack.Grenade ? attack.inventoryAmmo : attack.maxAmmo;
        }

        if (controller.BodyObjects.RightHand is { } hand && copy.Parent != hand)
        {
            copy.SetParent(hand);
        }

        weapon.Controller = controller;
        weapon.WeaponManager = manager;
        weapon.Enabled = true;
    }
}
