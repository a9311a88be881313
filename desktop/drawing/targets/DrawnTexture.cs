using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>
/// The buffers of a texture that a camera draws into: a colour texture that materials and the interface sample, and a
/// depth buffer of its own, at the texture's size.
/// </summary>
internal sealed unsafe class DrawnTexture(GL gl, Texture texture) : SceneTarget(gl)
{
    private readonly uint _depth = gl.GenRenderbuffer();

    /// <summary>The colour texture on the graphics card.</summary>
    public uint Handle { get; } = gl.GenTexture();

    protected override (uint Width, uint Height) WantedSize => ((uint)texture.Width, (uint)texture.Height);

    /// <summary>Shows black until a camera draws it, rather than whatever the memory held.</summary>
    public void Blacken()
    {
        Begin(CameraClear.Color, Color.Black);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>The texture is sampled as it is drawn; nothing is copied.</summary>
    public override void Resolve()
    {
    }

    public void Delete()
    {
        Gl.DeleteTexture(Handle);
        Gl.DeleteRenderbuffer(_depth);
        DeleteFramebuffer();
    }

    protected override void Allocate(uint width, uint height)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        Gl.BindTexture(Target, Handle);
        Gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Gl.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Target, Handle, 0);
        Attach(_depth, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
    }
}
