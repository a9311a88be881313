using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>
/// Changes what a camera has drawn by its <see cref="ImageEffect"/>: blends the picture that the effect left the frame
/// before over the new one, and tints the result, which it then holds for the next frame.
/// </summary>
internal sealed class ImageEffectPass(GL gl)
{
    private readonly ScreenShader _blend = new(gl, "blend");
    private readonly Dictionary<ImageEffect, HeldPicture> _held = [];
    private int? _share;
    private int _frame;

    public void Apply(ImageEffect effect, SceneTarget target)
    {
        ref var held = ref CollectionsMarshal.GetValueRefOrAddDefault(_held, effect, out _);
        held ??= new HeldPicture(gl);

        // A picture held from before a pause or at another size would show what is no longer there.
        if (held.Size != target.Size || held.UsedAt < _frame - 1)
        {
            held.Allocate(target.Size);
            target.CopyColorTo(held.Framebuffer);
        }

        held.UsedAt = _frame;
        var tint = effect.Tint.Rgb;
        var keptOfNew = tint * (1 - effect.FrameBlending);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendColor(keptOfNew.X, keptOfNew.Y, keptOfNew.Z, 1);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.ConstantColor);
        _blend.Program.Use();
        _blend.Program.Set(_share ??= _blend.Program.Find("share"), new Vector4(tint * effect.FrameBlending, 0));
        _blend.Draw(held.Texture);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.DepthTest);
        target.CopyColorTo(held.Framebuffer);
    }

    /// <summary>Frees the pictures of effects that did not draw this frame.</summary>
    public void EndFrame()
    {
        foreach (var (effect, held) in _held)
        {
            if (held.UsedAt < _frame)
            {
                held.Delete();
                _held.Remove(effect);
            }
        }

        _frame++;
    }

    private sealed unsafe class HeldPicture(GL gl)
    {
        public uint Framebuffer { get; } = gl.GenFramebuffer();

        public uint Texture { get; } = gl.GenTexture();

        public (uint Width, uint Height) Size { get; private set; }

        public int UsedAt { get; set; } = int.MinValue;

        public void Allocate((uint Width, uint Height) size)
        {
            Size = size;
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, size.Width, size.Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
            gl.SetSampling(GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
            gl.FramebufferTexture2D(
                FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
                Texture, 0);
        }

        public void Delete()
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteTexture(Texture);
        }
    }
}
