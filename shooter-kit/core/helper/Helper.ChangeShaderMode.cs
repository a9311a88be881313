namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>Switches a material between drawing solid and letting what lies behind show through.</summary>
    public static partial class ChangeShaderMode
    {
        /// <summary>
        /// Opaque and cut-out draw solid; fade and transparent cover by their alpha. The platform draws no cut-outs,
        /// so a cut-out material draws solid.
        /// </summary>
        public static void ChangeRenderMode(Material material, BlendMode mode) => material.Blend = mode switch
        {
            BlendMode.Fade or BlendMode.Transparent => Backblast.Platform.BlendMode.Transparent,
            _ => Backblast.Platform.BlendMode.Opaque,
        };
    }
}
