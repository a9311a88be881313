/*
 * Holds shared meshes and base particle effects, which the blasts adapt by copying them with
 * changes, so an edit here reaches each effect that doesn't override the value. The bases leave
 * out what depends on the use, such as burst, speed and size, while Flash, Ring and Scorch take
 * colour, size and time as arguments. Static initialisers run from top to bottom, so the meshes
 * and Billow must stay above the effects that read them, and Smoke above Fire.
 */
namespace Backblast.Content;

/// <summary>
/// The recipes that all effects are variations of. Fire, smoke and dust are small solid meshes that swell and shrink
/// away: they suit the faceted world, and cost far less to draw than layers of large see-through pictures.
/// </summary>
internal static class Particles
{
    private static readonly Mesh Cloud = Model("Cloud", m => m.Blob(0.5f, lumpiness: 0.1f));
    private static readonly Mesh Chunk = Model("Chunk", m => m.Box(1, 0.6f, 0.8f).Roughen(0.2f));

    public static Mesh Orb { get; } = Model("Orb", m => m.Blob(0.5f, lumpiness: 0, detail: 2));

    public static Mesh Splinter { get; } = Model("Splinter", m => m.Box(0.3f, 2.2f, 0.14f).Taper(0.3f, 1));

    public static Mesh Scrap { get; } = Model("Scrap", m => m.Box(1.3f, 0.1f, 0.9f).Roughen(0.2f));

    /// <summary>Swells quickly and dwindles slowly.</summary>
    public static Ramp Billow { get; } = new((0, 0.2f), (0.08f, 0.7f), (0.25f, 1), (0.55f, 0.8f), (1, 0));

    /// <summary>
    /// Capacity has to cover the particles alive at once in each variation. The fire blast's smoke
    /// column, for one, emits 10 at once and then 16 a second for 0.7 s, about 21 in all, which
    /// fits in 32.
    /// </summary>
    public static ParticleEffect Smoke { get; } = new("Smoke")
    {
        Mesh = Cloud,
        Capacity = 32,
        Shape = EmitterShape.Dome,
        SizeOverLife = Billow,
        Spin = (-50, 50),
        Brightness = (0.88f, 1.1f),
    };

    /// <summary>
    /// Mesh, capacity, dome and size curve come from Smoke. A variation in another hue must replace
    /// both Glow and ColorOverLife, as the gravity blast's geyser does, or some of the orange
    /// stays.
    /// </summary>
    public static ParticleEffect Fire { get; } = Smoke with
    {
        Name = "Fire",
        Spin = (-120, 120),
        Brightness = (0.95f, 1.1f),
        Glow = new((0.1f, new Color(0.85f, 0.36f, 0.15f)), (0.65f, new Color(1, 0.75f, 0.4f)), (1, Color.White)),
        ColorOverLife = new(
            (0, new Color(1.5f, 1.6f, 1.5f)), (0.2f, new Color(1.3f, 1.05f, 0.4f)), (0.5f, new Color(1.15f, 0.6f, 0.12f)),
            (0.75f, new Color(0.6f, 0.2f, 0.1f)), (1, new Color(0.2f, 0.17f, 0.17f))),
    };

    /// <summary>A thin, see-through wisp.</summary>
    public static ParticleEffect Haze { get; } = new("Haze")
    {
        Capacity = 16,
        Picture = ParticlePicture.Puff,
        IsLit = true,
        Angle = (-40, 40),
        Spin = (-25, 25),
        SizeOverLife = new((0, 0.35f), (0.25f, 0.75f), (1, 1)),
        Brightness = (0.9f, 1.05f),
    };

    /// <summary>
    /// The first size key is at 0.6, so a spark that lives 1 s keeps its full size for 0.6 s and
    /// shrinks to nothing over the rest.
    /// </summary>
    public static ParticleEffect Sparks { get; } = new("Sparks")
    {
        Capacity = 64,
        Facing = ParticleFacing.Stretched,
        Picture = ParticlePicture.Disc,
        SizeOverLife = new((0.6f, 1), (1, 0)),
        ColorOverLife = Gradient.Between(Color.Hex(0xFFF4C0), Color.Hex(0xFF8A20)),
    };

    /// <summary>
    /// With a floor depth of 0 the chunks come to rest level with their emitter, so it belongs on
    /// the ground; the blasts use this only in their ground templates.
    /// </summary>
    public static ParticleEffect Debris { get; } = new("Debris")
    {
        Mesh = Chunk,
        Capacity = 32,
        Shape = EmitterShape.Fountain,
        Spread = 55,
        Gravity = 15,
        FloorDepth = 0,
        Lifetime = (1.8f, 3),
        SizeOverLife = new((0.8f, 1), (1, 0)),
        Spin = (-600, 600),
        Brightness = (0.7f, 1.15f),
    };

    public static ParticleEffect Flash(Color color, float size, float seconds) => new("Flash")
    {
        Burst = 1,
        Capacity = 1,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = new((0, 0.6f), (0.3f, 1)),
        Picture = ParticlePicture.Star,
        Blend = BlendMode.Additive,
        ColorOverLife = new((0.3f, color), (1, color.WithAlpha(0))),
    };

    /// <summary>A ring that races outward over the ground.</summary>
    public static ParticleEffect Ring(Color color, float size, float seconds) => new("Ring")
    {
        Burst = 1,
        Capacity = 4,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = new((0, 0.1f), (0.35f, 0.7f), (1, 1)),
        Picture = ParticlePicture.Ring,
        Facing = ParticleFacing.Flat,
        ColorOverLife = new((0.3f, color), (1, color.WithAlpha(0))),
    };

    /// <summary>
    /// Spreads to full size in the first 1.5 percent of its life and starts to fade at 60 percent:
    /// a mark given 10 s is full at 0.15 s and fades from 6 s.
    /// </summary>
    public static ParticleEffect Scorch(Color color, float size, float seconds) => new("Scorch")
    {
        Burst = 1,
        Capacity = 1,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = new((0, 0.3f), (0.015f, 1)),
        Picture = ParticlePicture.Splat,
        Facing = ParticleFacing.Flat,
        ColorOverLife = new((0.6f, color), (1, color.WithAlpha(0))),
    };

    private static Mesh Model(string name, Func<MeshBuilder, Shape> make)
    {
        // The shape that make returns is ignored, because its calls have already added the
        // geometry to this builder. The return type only lets a recipe be written as one chained
        // expression.
        var builder = new MeshBuilder();
        make(builder);
        return builder.Build(name);
    }
}
