namespace Tamblor.Brask.Scripts;

public static partial class UIHelper
{
    /// <summary>One character's HUD: health, ammunition, crosshair, hit markers, overlays, minimap and inventory panel.</summary>
    public sealed class CharacterUI
    {
        public const int DefaultCircleRadius = 300;

        public SceneObject? MainObject;

        public Label? WeaponAmmo;

        public Label? Health;

        public Label? infoTooltip;

        /// <summary>The damage-direction marker pictures to copy.</summary>
        public List<Image> hitMarkers = [];

        public Image? WeaponAmmoImagePlaceholder;

        public Image? PickupImage;

        public Image? bloodSplatter;

        public Image? mapPlaceholder;

        /// <summary>The aim (scope) picture.</summary>
        public Image? aimPlaceholder;

        public Element? crosshairMainObject;

        /// <summary>The health bar's fill.</summary>
        public Image? HealthBar;

        /// <summary>The minimap's mask, under which blips are made.</summary>
        public Image? mapMask;

        public Image? flashPlaceholder;

        public Image? topCrosshairPart;

        public Image? bottomCrosshairPart;

        public Image? leftCrosshairPart;

        public Image? rightCrosshairPart;

        public Image? middleCrosshairPart;

        public Image? attackImage;

        public MiniMapType currentMiniMapType;

        public MiniMapType lastMiniMapType;

        public Inventory Inventory = new();

        /// <summary>Radius of the hit markers' circle, in reference pixels at a screen height of 1080.</summary>
        public int circleRadius = DefaultCircleRadius;

        public HitIndicatorsBorder hitIndicatorsBorder;
    }
}
