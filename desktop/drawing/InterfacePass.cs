using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>Draws the interface's quads over the finished picture of the world.</summary>
internal sealed class InterfacePass(GL gl, GpuAssets assets)
{
    private readonly Geometry _quads = new(gl, 2, 2, 4, 2);
    private readonly QuadShader _plain = new(new ShaderProgram(gl, "interface"));
    private readonly QuadShader _textured = new(new ShaderProgram(gl, "interface", defines: "TEXTURED"));
    private readonly QuadShader _distanceField = new(new ShaderProgram(gl, "interface", defines: "DISTANCE_FIELD"));

    public void Draw(UiDrawList list)
    {
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        _quads.SetVertices(list.Vertices);
        foreach (var batch in list.Batches)
        {
            (batch.Texture is null ? _plain : batch.IsDistanceField ? _distanceField : _textured).Use();
            if (batch.Texture is not null)
            {
                assets.Bind(batch.Texture);
            }

            var min = Vector2.Round(Vector2.Clamp(batch.Clip.Min, Vector2.Zero, Screen.Size));
            var size = Vector2.Round(Vector2.Clamp(batch.Clip.Max, min, Screen.Size)) - min;
            gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            _quads.DrawQuads(batch.FirstQuad, batch.QuadCount);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private sealed class QuadShader(ShaderProgram program)
    {
        private readonly int _screenSize = program.Find("screenSize");

        public void Use()
        {
            program.Use();
            program.Set(_screenSize, new Vector4(Screen.Size, 0, 0));
        }
    }
}
