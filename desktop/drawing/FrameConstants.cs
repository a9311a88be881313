/*
 * Packs one camera's view and the sun's shadow map into a block that FrameRenderer uploads afresh
 * for each view it draws. Single numbers ride in the fourth component of the vectors, so moving a
 * field or a component means changing the shaders too.
 */
using System.Runtime.InteropServices;

namespace Backblast.Desktop;

/// <summary>What every shader knows of the frame, laid out as the block in <c>common.glsl</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameConstants(in View view, in SunView sun)
{
    public readonly Matrix4x4 ViewProjection = view.ViewProjection * ShaderValues.ToGlDepth;
    /// <summary>
    /// Adds the eye's position first, so it takes points given relative to the eye.
    /// </summary>
    public readonly Matrix4x4 ToShadowMap = Matrix4x4.CreateTranslation(view.Eye) * sun.ToMap;
    public readonly Vector4 Eye = new(view.Eye, Time.Now);
    public readonly Vector4 ToSun = new(view.ToSun, sun.TexelSize);
    public readonly Vector4 SunLight = new(view.SunLight, 0);
    /// <summary>
    /// The last component is the fog's offset: with a start of 20 and 0.01 per metre it is -0.2,
    /// which cancels distance times GroundLight's last component at 20 metres.
    /// </summary>
    public readonly Vector4 SkyLight =
        new(view.Atmosphere.SkyLight.Linear, -view.Atmosphere.FogStart * view.FogPerMetre);
    public readonly Vector4 GroundLight = new(view.Atmosphere.GroundLight.Linear, view.FogPerMetre);
    public readonly Vector4 HorizonColor = view.Atmosphere.HorizonColor.Rgba;
    public readonly Vector4 ZenithColor = view.Atmosphere.ZenithColor.Rgba;
    public readonly Vector4 CloudColor = new(view.Atmosphere.CloudColor.Rgb, view.Atmosphere.CloudCover);
}
