/*
 * Keeps a four-sample framebuffer with one colour and one depth renderbuffer. Begin binds and
 * clears it, the frame is then drawn, and Resolve copies the colour to the window. Resolve reads
 * from the framebuffer that Begin left bound, so the two must run in that order. Storage follows
 * the screen size, which Begin compares on each call.
 */
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>The multisampled buffers that the world is drawn into, for smooth edges, before it goes to the window.</summary>
internal sealed class SceneTarget(GL gl)
{
    private const uint Samples = 4;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private (int Width, int Height) _size;

    public void Begin(Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (_size != (Screen.Width, Screen.Height))
        {
            _size = (Screen.Width, Screen.Height);
            Allocate(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
        gl.ClearColor(background.R, background.G, background.B, 1);
        // Clearing obeys the depth mask, so depth writes must be on by now, or the last frame's
        // depth survives.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Puts the picture in the window's buffer, and leaves that bound.</summary>
    public void Resolve()
    {
        // Only the draw binding moves to the window; the read binding stays on the multisampled
        // buffer, the source of the copy.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.CopyRectangle(0, 0, _size.Width, _size.Height, ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>
    /// Works on the framebuffer that is bound and on _size, so Begin sets both first.
    /// </summary>
    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, Samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
