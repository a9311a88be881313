/*
 * Carries the minimap's settings as plain public fields that are not range-checked here: both
 * scales start at 1, turning the map and the blips starts on, and the other switches start off.
 */
namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>The minimap's picture and how it shows the blips on it.</summary>
    public sealed class MinimapParameters
    {
        public Texture? mapTexture;

        public Image? mapExample;

        public float mapScale = 1;

        public float blipsScale = 1;

        /// <summary>Metres.</summary>
        public float blipsVisibleDistance = 70;

        public bool rotateMinimap = true;

        public bool blipsAreAlwaysVisible;

        public bool rotateBlips = true;

        public bool adjustMapScale;

        public bool useMinimap;

        public bool scaleBlipsByDistance;
    }
}
