using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>The target for a graphics card: four samples a pixel.</summary>
internal sealed class MultisampledTarget(GL gl) : SceneTarget(gl)
{
    private const uint Samples = 4;

    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private readonly uint _resolvedColor = gl.GenRenderbuffer();
    private readonly uint _resolved = gl.GenFramebuffer();

    public override void Resolve()
    {
        // Samples may only be merged into a buffer of the very same format, which the window's need not be.
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        Gl.CopyRectangle(0, 0, Screen.Width, Screen.Height, ClearBufferMask.ColorBufferBit);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gl.CopyRectangle(0, 0, Screen.Width, Screen.Height, ClearBufferMask.ColorBufferBit);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    protected override void Allocate(uint width, uint height)
    {
        Attach(_color, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        Attach(_depth, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        Attach(_resolvedColor, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples: 0);
    }
}
