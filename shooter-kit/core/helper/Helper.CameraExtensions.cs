/*
 * Edits the camera's LayerMask in place, treating it as a set of bits: OR shows layers, AND with
 * the complement hides them and XOR flips them. The overloads taking a layer name turn it into a
 * mask through MaskOf and pass it to their mask counterparts.
 */
namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>Changes which layers a camera draws, by mask or by the name of one layer.</summary>
    public static class CameraExtensions
    {
        public static void LayerCullingShow(Camera camera, int layerMask) => camera.LayerMask |= layerMask;

        public static void LayerCullingShow(Camera camera, string layer) => LayerCullingShow(camera, MaskOf(layer));

        public static void LayerCullingHide(Camera camera, int layerMask) => camera.LayerMask &= ~layerMask;

        public static void LayerCullingHide(Camera camera, string layer) => LayerCullingHide(camera, MaskOf(layer));

        /// <summary>
        /// Flips each bit of the mask separately, so a partly shown set swaps: 0b0110 toggled with
        /// 0b0011 becomes 0b0101.
        /// </summary>
        public static void LayerCullingToggle(Camera camera, int layerMask) => camera.LayerMask ^= layerMask;

        public static void LayerCullingToggle(Camera camera, string layer) => LayerCullingToggle(camera, MaskOf(layer));

        /// <summary>Shows the layers when asked to and none is shown, hides them when asked to and some is shown.</summary>
        public static void LayerCullingToggle(Camera camera, int layerMask, bool isOn)
        {
            // Partial overlap counts as shown: with 0b01 drawn and a mask of 0b11, asking to show
            // leaves 0b01, while asking to hide clears it.
            var isShown = LayerCullingIncludes(camera, layerMask);
            if (isOn && !isShown)
            {
                LayerCullingShow(camera, layerMask);
            }
            else if (!isOn && isShown)
            {
                LayerCullingHide(camera, layerMask);
            }
        }

        public static void LayerCullingToggle(Camera camera, string layer, bool isOn) =>
            LayerCullingToggle(camera, MaskOf(layer), isOn);

        /// <summary>
        /// An empty mask gives false.
        /// </summary>
        public static bool LayerCullingIncludes(Camera camera, int layerMask) => (camera.LayerMask & layerMask) > 0;

        public static bool LayerCullingIncludes(Camera camera, string layer) =>
            LayerCullingIncludes(camera, MaskOf(layer));

        private static int MaskOf(string layer) => LayerTable.Loaded.MaskOf(layer);
    }
}
