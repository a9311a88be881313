/*
 * Lists the modes ChangeRenderMode accepts, which it folds into two platform blend modes.
 */
namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    public static partial class ChangeShaderMode
    {
        public enum BlendMode
        {
            Opaque = 0,
            Cutout = 1,
            Fade = 2,
            Transparent = 3,
        }
    }
}
