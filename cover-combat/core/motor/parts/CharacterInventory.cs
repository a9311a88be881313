/*
 * Sets the starting visibility of the listed weapons' objects once, on creation: holsters on, hand
 * items and shields off.
 */
namespace Parapet;

/// <summary>The weapons that a character carries. All but the one in hand start in their holsters.</summary>
public sealed class CharacterInventory : Component
{
    public WeaponDescription[] Weapons = [];

    protected override void OnCreate()
    {
        var held = Object.Get<CharacterMotor>() is { IsEquipped: true } motor ? motor.Weapon : default;
        foreach (var weapon in Weapons)
        {
            Show(weapon.RightItem, held.RightItem, false);
            Show(weapon.LeftItem, held.LeftItem, false);
            Show(weapon.RightHolster, held.RightHolster, true);
            Show(weapon.LeftHolster, held.LeftHolster, true);
            Show(weapon.Shield, held.Shield, false);
        }
    }

    private static void Show(SceneObject? item, SceneObject? inUse, bool isShown)
    {
        // An object that the equipped weapon also uses is left as it is, so the weapon in hand is
        // not hidden by this pass.
        if (item.Exists() && item != inUse)
        {
            item.SetActive(isShown);
        }
    }
}
