using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>Short forms of OpenGL calls that several passes make.</summary>
internal static class GlExtensions
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool isOn)
        {
            if (isOn)
            {
                gl.Enable(capability);
            }
            else
            {
                gl.Disable(capability);
            }
        }

        /// <summary>Sets how the bound texture is read when magnified, when shrunk and beyond its edges.</summary>
        public void SetSampling(GLEnum near, GLEnum far, GLEnum wrap)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)near);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)far);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }

        /// <summary>
        /// Copies a rectangle from the framebuffer being read to the same place in the one being drawn.
        /// </summary>
        public void CopyRectangle(int x, int y, int width, int height, ClearBufferMask buffers) =>
            gl.BlitFramebuffer(
                x, y, x + width, y + height, x, y, x + width, y + height, buffers, BlitFramebufferFilter.Nearest);
    }
}
