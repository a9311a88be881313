/*
 * Describes an explosion as a list of particle layers that overlap in time. Flash, fire, sparks
 * and shock ring are over within a second, smoke and debris last up to about three, and the scorch
 * mark fades over four. The list is built once, when the class is first used, and the debris layer
 * calls Chunk then for its mesh.
 */
namespace Backblast.Content;

/// <summary>The lighting scene's blast, which uses every kind of particle.</summary>
internal static class SampleBlast
{
    /// <summary>
    /// Smoke starts 0.2 seconds late and clear, so it thickens while the fire is still burning.
    /// Debris keeps its size until 85 percent of its life and then shrinks away, which for a
    /// 2-second piece takes the last 0.3 seconds.
    /// </summary>
    public static ParticleEffect[] Layers { get; } =
    [
        new("Fire")
        {
            // Negative gravity makes the fire rise, and strong drag soon checks its burst. Colours
            // above 1 start it brighter than white, before it cools to a dark, transparent end.
            Burst = 18, Shape = EmitterShape.Dome, Radius = 0.8f, Speed = (5, 11), Drag = 5, Gravity = -5,
            Lifetime = (0.5f, 0.8f), Size = (2, 3.2f), SizeOverLife = new((0, 0.4f), (0.25f, 1), (1, 1.1f)),
            Picture = ParticlePicture.Puff, Angle = (-30, 30),
            ColorOverLife = new(
                (0, new Color(1.5f, 1.4f, 0.9f)), (0.3f, new Color(1.3f, 0.7f, 0.15f)), (0.65f, Color.Hex(0x8A3010)),
                (1, Color.Hex(0x302824).WithAlpha(0))),
        },
        new("Smoke")
        {
            Delay = 0.2f, Burst = 14, Shape = EmitterShape.Dome, Radius = 1.5f, Speed = (2, 5), Drag = 2,
            Gravity = -2.5f, Lifetime = (2, 3), Size = (2.5f, 3.5f), SizeOverLife = Ramp.Between(0.6f, 1.3f),
            Picture = ParticlePicture.Puff, Angle = (-30, 30), Spin = (-12, 12), IsLit = true,
            Brightness = (0.8f, 1.2f),
            ColorOverLife = new((0, Color.Clear), (0.12f, Color.Hex(0x504A46)), (1, Color.Hex(0x9A948E).WithAlpha(0))),
        },
        new("Flash")
        {
            Burst = 1, Lifetime = 0.15f, Size = 10, Picture = ParticlePicture.Star, Blend = BlendMode.Additive,
            ColorOverLife = Gradient.Fading(Color.Hex(0xFFE8B0)),
        },
        new("Sparks")
        {
            Burst = 40, Shape = EmitterShape.Dome, Speed = (10, 24), Drag = 2, Gravity = 10, Lifetime = (0.4f, 0.9f),
            Size = 0.12f, Facing = ParticleFacing.Stretched, Picture = ParticlePicture.Disc, Blend = BlendMode.Additive,
            ColorOverLife = Gradient.Fading(Color.Hex(0xFFC860)),
        },
        new("Shock ring")
        {
            Burst = 1, Lifetime = 0.5f, Size = 16, SizeOverLife = new((0, 0.1f), (0.4f, 0.75f), (1, 1)),
            Facing = ParticleFacing.Flat, Picture = ParticlePicture.Ring,
            ColorOverLife = Gradient.Fading(Color.Hex(0xFFF0D0)),
        },
        new("Scorch")
        {
            Burst = 1, Lifetime = 4, Size = 7, Facing = ParticleFacing.Flat, Picture = ParticlePicture.Splat,
            ColorOverLife = Gradient.Fading(Color.Hex(0x181410)),
        },
        new("Debris")
        {
            Burst = 24, Shape = EmitterShape.Fountain, Spread = 50, Speed = (6, 13), Gravity = 14, FloorDepth = 0,
            Lifetime = (2, 3), Size = (0.1f, 0.3f), SizeOverLife = new((0.85f, 1), (1, 0)), Spin = (-500, 500),
            Mesh = Chunk(), ColorOverLife = Color.Hex(0x6A5A48),
        },
    ];

    private static Mesh Chunk()
    {
        var chunk = new MeshBuilder();
        // About one unit on its longest side, so that the layer's Size of 0.1 to 0.3 gives the
        // rough length of a piece.
        chunk.Box(1, 0.6f, 0.8f).Roughen(0.2f);
        return chunk.Build("Chunk");
    }
}
