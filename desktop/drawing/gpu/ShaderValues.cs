namespace Backblast.Desktop;

/// <summary>The platform's values in the forms that shaders take.</summary>
internal static class ShaderValues
{
    /// <summary>Stretches clip-space depth from 0..1, as the platform has it, to OpenGL's -1..1.</summary>
    public static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    extension(Color color)
    {
        /// <summary>As <c>toLinear</c> in the shaders.</summary>
        public Vector3 Linear => color.Rgb * color.Rgb;
    }
}
