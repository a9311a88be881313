namespace Tamblor.Brask.Scripts;

public static partial class UIHelper
{
    /// <summary>The inventory panel: a button for each of the eight slots, and the health and ammunition kits.</summary>
    public sealed class Inventory
    {
        public const int SlotCount = 8;

        /// <summary>Resting looks: 0 to 7 the slot buttons, 8 the health button, 9 the ammunition button.</summary>
        public const int RestingLookCount = 10;

        public SceneObject? MainObject;

        public Button?[] WeaponsButtons = new Button?[SlotCount];

        public Label?[] WeaponAmmoText = new Label?[SlotCount];

        public Image?[] WeaponImagePlaceholder = new Image?[SlotCount];

        public Button? UpWeaponButton;

        public Button? DownWeaponButton;

        public Button? UpHealthButton;

        public Button? DownHealthButton;

        public Button? UpAmmoButton;

        public Button? DownAmmoButton;

        public Button? AmmoButton;

        public Button? HealthButton;

        public Label? WeaponsCount;

        public Label? AmmoKitsCount;

        public Label? CurrentAmmoValue;

        public Label? HealthKitsCount;

        public Label? CurrentHealthValue;

        public Image? HealthImage;

        public Image? AmmoImage;

        public Color[] normButtonsColors = new Color[RestingLookCount];

        public Sprite?[] normButtonsSprites = new Sprite?[RestingLookCount];
    }
}
