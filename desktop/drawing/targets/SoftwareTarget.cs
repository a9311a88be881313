using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>
/// The target for a driver that draws on the processor. Multisampling more than doubles its work, so edges are
/// smoothed in the finished picture instead.
/// </summary>
internal sealed unsafe class SoftwareTarget : SceneTarget
{
    private const int TrianglesPerFlush = 12_000;

    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly ScreenShader _edges;
    private readonly ScreenShader _smooth;
    private readonly int _pixelSize;
    private readonly uint _color;
    private readonly uint _depth;
    private int _unflushedTriangles;

    public SoftwareTarget(GL gl)
        : base(gl)
    {
        _edges = new ScreenShader(gl, "edges");
        _smooth = new ScreenShader(gl, "smooth");
        _pixelSize = _smooth.Program.Find("pixelSize");
        _color = gl.GenTexture();
        _depth = gl.GenRenderbuffer();
    }

    public static bool Suits(GL gl) => SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);

    /// <summary>
    /// The driver places vertices on this thread and fills pixels on the others, but only once it is flushed. Flushing
    /// as the frame goes along lets the two overlap.
    /// </summary>
    public override void NoteDrawn(int triangles)
    {
        _unflushedTriangles += triangles;
        if (_unflushedTriangles >= TrianglesPerFlush)
        {
            _unflushedTriangles = 0;
            Gl.Flush();
        }
    }

    public override void Resolve()
    {
        _unflushedTriangles = 0;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Disable(EnableCap.Blend);
        Gl.DepthMask(true);
        Gl.DepthFunc(DepthFunction.Always);
        _edges.Program.Use();
        _edges.Draw(_color);

        Gl.DepthMask(false);
        Gl.DepthFunc(DepthFunction.Lequal);
        _smooth.Program.Use();
        _smooth.Program.Set(_pixelSize, new Vector4(Vector2.One / Screen.Size, 0, 0));
        _smooth.Draw(_color);
    }

    protected override void Allocate(uint width, uint height)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        Gl.BindTexture(Target, _color);
        Gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Gl.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Target, _color, 0);
        Attach(_depth, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
    }
}
