using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>A shader that reads one texture and covers the whole screen.</summary>
internal sealed class ScreenShader(GL gl, string name)
{
    private readonly uint _noVertices = gl.GenVertexArray();

    public ShaderProgram Program { get; } = new(gl, name, "screen.glsl");

    /// <summary>Draws with the program, which must be in use.</summary>
    public void Draw(uint picture)
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
