namespace Backblast.Content;

/// <summary>
/// What a bullet leaves where it strikes each of the kit's surfaces: a burst that flies out along the surface's normal
/// (the mark's forward), and a hole that lies on the surface (the mark's back faces out of it). Both clear themselves.
/// </summary>
internal static class SurfaceMarks
{
    private const float SparksLifetime = 2; // seconds
    private const float HoleLifetime = 30; // seconds
    private const float HoleDepth = 0.004f; // metres that a hole stands out of its surface, so that it never flickers
    private const int HoleSides = 7;

    public static (SceneObject Sparks, SceneObject Hole) Sand { get; } = Marks(
        "Sand",
        new Hole(Rim: 0xB0915F, Core: 0x6B5234, Radius: 0.05f),
        Dust(0xD8BE8E, size: 0.35f),
        Grains(0xC9A66E));

    public static (SceneObject Sparks, SceneObject Hole) Concrete { get; } = Marks(
        "Concrete",
        new Hole(Rim: 0xC3BDB2, Core: 0x2A2826, Radius: 0.05f),
        Dust(0xB9B4AA, size: 0.25f),
        Chips(0x9C978E),
        Sparks(count: 3));

    public static (SceneObject Sparks, SceneObject Hole) Metal { get; } = Marks(
        "Metal",
        new Hole(Rim: 0xA4AAB0, Core: 0x141414, Radius: 0.025f),
        Sparks(count: 9),
        Dust(0x6E6A66, size: 0.15f));

    public static (SceneObject Sparks, SceneObject Hole) Wood { get; } = Marks(
        "Wood",
        new Hole(Rim: 0xCFA96E, Core: 0x2B1D12, Radius: 0.035f),
        Splinters(0xB58A55),
        Dust(0xA88A63, size: 0.18f));

    public static (SceneObject Sparks, SceneObject Hole) Snow { get; } = Marks(
        "Snow",
        new Hole(Rim: 0xC9D3E0, Core: 0x8D9BAE, Radius: 0.05f),
        Dust(0xF4F7FB, size: 0.4f),
        Grains(0xE8EEF6));

    public static (SceneObject Sparks, SceneObject Hole) Earth { get; } = Marks(
        "Earth",
        new Hole(Rim: 0x5F4A36, Core: 0x2E241A, Radius: 0.045f),
        Dust(0x8C7358, size: 0.3f),
        Chips(0x5E4A36));

    private static (SceneObject, SceneObject) Marks(string substance, Hole look, params ParticleEffect[] burst)
    {
        var sparks = Template.Build(() =>
        {
            var mark = new SceneObject($"{substance} sparks").Emitting(burst);
            mark.Add(new Shooter.DestroyObject { destroyTime = SparksLifetime });
            return mark;
        });
        var mesh = HoleMesh(substance, look);
        var hole = Template.Build(() =>
        {
            var mark = new SceneObject($"{substance} hole");
            mark.Add(new MeshRenderer { Mesh = mesh, Material = Material.Default });
            mark.Add(new Shooter.DestroyObject { destroyTime = HoleLifetime });
            return mark;
        });
        return (sparks, hole);
    }

    /// <summary>A ragged rim about a dark core, lying in the mark's x-y plane on its back side.</summary>
    private static Mesh HoleMesh(string substance, Hole look)
    {
        var builder = new MeshBuilder();
        builder.Cylinder(look.Radius, HoleDepth / 2, HoleSides).Warp(Ragged).Pitch(-90)
            .At(0, 0, -HoleDepth / 4).Paint(look.Rim);
        builder.Cylinder(look.Radius * 0.45f, HoleDepth, HoleSides).Pitch(-90).At(0, 0, -HoleDepth / 2)
            .Paint(look.Core);
        return builder.Build($"{substance} hole");
    }

    /// <summary>Pulls a point of an upright disc in or out by its angle about the axis, for a torn edge.</summary>
    private static Vector3 Ragged(Vector3 point)
    {
        const float Tear = 0.25f;
        const int Notches = 5;

        var reach = 1 + Tear * MathF.Sin(Notches * MathF.Atan2(point.Z, point.X));
        return new Vector3(point.X * reach, point.Y, point.Z * reach);
    }

    /// <summary>A puff of the surface knocked out toward the shooter.</summary>
    private static ParticleEffect Dust(int color, float size) => Particles.Haze with
    {
        Name = "Dust",
        Burst = 3,
        Shape = EmitterShape.Cone,
        Spread = 35,
        Speed = (0.6f, 2.4f),
        Drag = 4,
        Gravity = 0.6f,
        Lifetime = (0.4f, 0.8f),
        Size = (size * 0.6f, size),
        ColorOverLife = Gradient.Fading(Color.Hex(color).WithAlpha(0.75f)),
    };

    /// <summary>Fine bits of a soft surface thrown up and falling back.</summary>
    private static ParticleEffect Grains(int color) => Particles.Sparks with
    {
        Name = "Grains",
        Burst = 8,
        Capacity = 12,
        Shape = EmitterShape.Cone,
        Spread = 40,
        Speed = (1.5f, 4),
        Gravity = 9.8f,
        Lifetime = (0.3f, 0.6f),
        Size = 0.02f,
        Facing = ParticleFacing.Camera,
        IsLit = true,
        ColorOverLife = Color.Hex(color),
    };

    /// <summary>Bright sparks of struck metal or stone.</summary>
    private static ParticleEffect Sparks(int count) => Particles.Sparks with
    {
        Burst = count,
        Capacity = 12,
        Shape = EmitterShape.Cone,
        Spread = 50,
        Speed = (3, 8),
        Gravity = 10,
        Lifetime = (0.08f, 0.25f),
        Size = 0.015f,
        Stretch = 0.015f,
    };

    /// <summary>Chips of a hard surface, tumbling.</summary>
    private static ParticleEffect Chips(int color) => Particles.Debris with
    {
        Name = "Chips",
        Burst = 4,
        Capacity = 6,
        Shape = EmitterShape.Cone,
        Spread = 45,
        Speed = (1.5f, 4),
        Gravity = 9.8f,
        FloorDepth = float.PositiveInfinity,
        Lifetime = (0.5f, 1),
        Size = (0.015f, 0.03f),
        ColorOverLife = Color.Hex(color),
    };

    /// <summary>Splinters of struck wood.</summary>
    private static ParticleEffect Splinters(int color) => Chips(color) with
    {
        Name = "Splinters",
        Burst = 5,
        Mesh = Particles.Splinter,
        Size = (0.02f, 0.04f),
    };

    /// <summary>The look of a hole: the colours of its rim and of its core, and its size in metres.</summary>
    private readonly record struct Hole(Paint Rim, Paint Core, float Radius);
}
