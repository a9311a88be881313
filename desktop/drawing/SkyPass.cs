using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>Draws the sky's gradient, sun and clouds wherever nothing solid stands in front of them.</summary>
internal sealed class SkyPass
{
    private const int CloudMapSize = 512;

    private readonly Task<Vector2[]> _clouds = Task.Run(PaintClouds);
    private readonly GL _gl;
    private readonly ScreenShader _shader;
    private readonly int _toViewDirection;
    private uint? _cloudMap;

    public SkyPass(GL gl)
    {
        _gl = gl;
        _shader = new ScreenShader(gl, "sky");
        _toViewDirection = _shader.Program.Find("toViewDirection");
    }

    public void Draw(in View view)
    {
        _shader.Program.Use();
        _shader.Program.Set(_toViewDirection, Matrix4x4.Create(
            new Vector4(view.Right / view.Projection.M11, 0),
            new Vector4(view.Up / view.Projection.M22, 0),
            new Vector4(view.Forward, 0),
            Vector4.UnitW));
        _shader.Draw(_cloudMap ??= UploadClouds());
    }

    /// <summary>Eight bits would show as steps in the clouds' outlines, so this is no ordinary texture.</summary>
    private uint UploadClouds()
    {
        var texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D<Vector2>(
            TextureTarget.Texture2D, 0, InternalFormat.RG16, CloudMapSize, CloudMapSize, 0, PixelFormat.RG,
            PixelType.Float, _clouds.Result.AsSpan());
        _gl.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.Repeat);
        return texture;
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
            texels[i] = new Vector2(banks + 0.24f * (lumps - 0.75f), Maths.Clamp01(2.2f * (lumps - 0.62f)));
        });
        return texels;
    }
}
