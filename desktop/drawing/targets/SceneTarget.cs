using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>
/// The buffers that the world is drawn into, and from which it reaches the window with its edges smoothed.
/// </summary>
internal abstract class SceneTarget(GL gl)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private (uint Width, uint Height) _size;

    protected GL Gl { get; } = gl;

    /// <summary>The size in pixels that the buffers must have.</summary>
    protected virtual (uint Width, uint Height) WantedSize => ((uint)Screen.Width, (uint)Screen.Height);

    /// <summary>The size in pixels of the buffers, as the last camera bound them.</summary>
    public (uint Width, uint Height) Size => _size;

    /// <summary>Copies the colours drawn so far into a framebuffer of its size, and binds these buffers again.</summary>
    public void CopyColorTo(uint framebuffer)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        Gl.CopyRectangle(0, 0, (int)_size.Width, (int)_size.Height, ClearBufferMask.ColorBufferBit);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
    }

    /// <summary>Binds the buffers for a camera, and clears what it clears.</summary>
    public void Begin(CameraClear clear, Color background)
    {
        Bind();
        var buffers = clear switch
        {
            CameraClear.Sky or CameraClear.Color => ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
            CameraClear.Depth => ClearBufferMask.DepthBufferBit,
            _ => ClearBufferMask.None,
        };
        if (buffers != ClearBufferMask.None)
        {
            Gl.ClearColor(background.R, background.G, background.B, 1);
            Gl.Clear(buffers);
        }
    }

    /// <summary>Told of each batch of triangles drawn into the buffers.</summary>
    public virtual void NoteDrawn(int triangles)
    {
    }

    /// <summary>Puts the picture in the window's buffer, and leaves that bound.</summary>
    public abstract void Resolve();

    protected abstract void Allocate(uint width, uint height);

    protected void DeleteFramebuffer() => Gl.DeleteFramebuffer(_framebuffer);

    protected void Attach(uint buffer, FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        Gl.BindRenderbuffer(Target, buffer);
        Gl.RenderbufferStorageMultisample(Target, samples, format, _size.Width, _size.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }

    private void Bind()
    {
        if (_size != WantedSize)
        {
            _size = WantedSize;
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            Allocate(_size.Width, _size.Height);
        }

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _size.Width, _size.Height);
    }
}
