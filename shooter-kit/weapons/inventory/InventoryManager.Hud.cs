using System.Globalization;

namespace Tamblor.Brask.Scripts;

// The held weapon's part of the HUD: the crosshair parts of its attack, the ammunition text, and the pictures of the
// weapon and its attack mode.
public sealed partial class InventoryManager
{
    /// <summary>The cursor picture that stands in the crosshair's middle where the view aims by the cursor.</summary>
    private const float CursorCrosshairSize = 70; // reference pixels

    /// <summary>What the ammunition text shows for the bare hands.</summary>
    private const string NoAmmoText = " ";

    private const string AmmoFormat = "F0";

    private static readonly Color EmptyAmmoColor = new(1, 0, 0, 1);

    private (float Loaded, float Reserve, string Name, WeaponsHelper.TypeOfAttack Kind, string Text)? _shownAmmo;

    /// <summary>The fists, as the current slot's selected entry.</summary>
    public bool IsFistsSelected => slots[currentSlot].SelectedWeapon is { fistAttack: true };

    /// <summary>
    /// Puts the current attack's crosshair parts on the HUD at the attack's size. Where the view aims by the cursor,
    /// the middle shows the cursor picture instead.
    /// </summary>
    public void SetCrosshair()
    {
        if (Controller is not { UIManager: { } ui } character || character.AdjustmentScene || WeaponController is null)
        {
            return;
        }

        WeaponsHelper.Attack attack = WeaponController.CurrentAttack;
        UIHelper.CharacterUI hud = ui.CharacterUI;
        var size = new Vector2(attack.CrosshairSize);
        SetCrosshairPart(hud.topCrosshairPart, size, attack.UpPart);
        SetCrosshairPart(hud.bottomCrosshairPart, size, attack.DownPart);
        SetCrosshairPart(hud.leftCrosshairPart, size, attack.LeftPart);
        SetCrosshairPart(hud.rightCrosshairPart, size, attack.RightPart);
        if (hud.middleCrosshairPart is not { } middle)
        {
            return;
        }

        Resize(middle, size);
        bool aimsByCursor = character.TypeOfCamera == CharacterHelper.CameraType.TopDown
            || (character.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson && character.emulateTDModeLikeTP);
        if (!aimsByCursor)
        {
            middle.Sprite = attack.MiddlePart;
        }
        else if (character.CameraParameters.CursorImage is { } cursor)
        {
            Show(middle, cursor);
            Resize(middle, new Vector2(CursorCrosshairSize));
        }
    }

    /// <summary>Shows a texture on an image, making its picture only when the texture changes.</summary>
    private static void Show(Image image, Texture? texture)
    {
        if (image.Sprite?.Texture != texture)
        {
            image.Sprite = texture is null ? null : new Sprite(texture);
        }
    }

    private static void SetCrosshairPart(Image? part, Vector2 size, Sprite? sprite)
    {
        if (part is null)
        {
            return;
        }

        Resize(part, size);
        part.Sprite = sprite;
    }

    private static void Resize(Image image, Vector2 size)
    {
        if (image.Object.Get<Element>() is { } element)
        {
            element.Size = size;
        }
    }

    /// <summary>
    /// The rounds in the magazine over the reserve, in red when the magazine is empty; a hand grenade's count alone, a
    /// melee weapon's name, and a space for the bare hands.
    /// </summary>
    private void ShowAmmo(UIHelper.CharacterUI hud)
    {
        if (hud.WeaponAmmo is not { } text || inventoryIsOpened)
        {
            return;
        }

        if (WeaponController is not { } weapon || IsFistsSelected)
        {
            text.Text = NoAmmoText;
            return;
        }

        WeaponsHelper.Attack attack = weapon.CurrentAttack;
        text.Color = attack.curAmmo > 0 ? Color.White : EmptyAmmoColor;
        text.Text = AmmoText(attack, weapon.Object.Name);
    }

    /// <summary>The ammunition text, made anew only when what it shows changes.</summary>
    private string AmmoText(WeaponsHelper.Attack attack, string name)
    {
        if (_shownAmmo is { } shown
            && shown.Loaded == attack.curAmmo
            && shown.Reserve == attack.inventoryAmmo
            && shown.Kind == attack.AttackType
            && shown.Name == name)
        {
            return shown.Text;
        }

        CultureInfo culture = CultureInfo.InvariantCulture;
        string made = attack.AttackType switch
        {
            WeaponsHelper.TypeOfAttack.Melee => name,
            WeaponsHelper.TypeOfAttack.Grenade => attack.curAmmo.ToString(AmmoFormat, culture),
            _ => $"{attack.curAmmo.ToString(AmmoFormat, culture)}/{attack.inventoryAmmo.ToString(AmmoFormat, culture)}",
        };
        _shownAmmo = (attack.curAmmo, attack.inventoryAmmo, name, attack.AttackType, made);
        return made;
    }

    /// <summary>
    /// The held weapon's picture and its attack mode's, or the fists' icon. While a weapon is selected that is not in
    /// the hands, or nothing is, the pictures stay.
    /// </summary>
    private void ShowWeaponImages(UIHelper.CharacterUI hud)
    {
        if (hud.WeaponAmmoImagePlaceholder is not { } picture || inventoryIsOpened)
        {
            return;
        }

        if (IsFistsSelected)
        {
            if (FistIcon is not null)
            {
                Show(picture, FistIcon);
            }

            return;
        }

        if (WeaponController is not { } weapon)
        {
            return;
        }

        if (weapon.weaponImage is { } image)
        {
            Show(picture, image);
        }

        if (hud.attackImage is not { } attackPicture)
        {
            return;
        }

        if (weapon.CurrentAttack.attackImage is { } mode)
        {
            attackPicture.Object.SetActive(true);
            Show(attackPicture, mode);
        }
        else
        {
            attackPicture.Object.SetActive(false);
        }
    }
}
