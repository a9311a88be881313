using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>Draws the sky's gradient, sun and clouds wherever nothing solid stands in front of them.</summary>
internal sealed class SkyPass
{
    private const int CloudMapSize = 256;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _toViewDirection;
    private readonly uint _noVertices;
    private readonly uint _cloudMap;

    public SkyPass(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, "sky");
        _toViewDirection = _program.Find("toViewDirection");
        _noVertices = gl.GenVertexArray();
        _cloudMap = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _cloudMap);
        gl.TexImage2D<Vector2>(
            TextureTarget.Texture2D, 0, InternalFormat.RG16, CloudMapSize, CloudMapSize, 0, PixelFormat.RG,
            PixelType.Float, PaintClouds().AsSpan());
        gl.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.Repeat);
    }

    public void Draw(in View view)
    {
        _program.Use();
        _program.Set(_toViewDirection, Matrix4x4.Create(
            new Vector4(view.Right / view.Projection.M11, 0),
            new Vector4(view.Up / view.Projection.M22, 0),
            new Vector4(view.Forward, 0),
            Vector4.UnitW));
        _gl.Disable(EnableCap.CullFace);
        _gl.BindTexture(TextureTarget.Texture2D, _cloudMap);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>For each texel, the thickness of cloud and the light that its lumps catch.</summary>
    private static Vector2[] PaintClouds()
    {
        var texels = new Vector2[CloudMapSize * CloudMapSize];
        Parallel.For(0, texels.Length, i =>
        {
            var point = new Vector2(i % CloudMapSize, i / CloudMapSize) / CloudMapSize;
            var banks = 0.6f * TilingNoise.Hills(point, 5) + 0.4f * TilingNoise.Hills(point, 11);
            var lumps = 0.6f * TilingNoise.Billows(point, 23) + 0.4f * TilingNoise.Billows(point, 53);
            texels[i] = new Vector2(banks + 0.3f * (lumps - 0.75f), Maths.Clamp01(2.2f * (lumps - 0.62f)));
        });
        return texels;
    }
}
