using Parapet;

namespace Backblast.Content;

/// <summary>What the cover kit's weapons show and how they sound.</summary>
public static class WeaponEffects
{
    internal const float BulletSpeed = 70f; // metres a second

    private static readonly Color Glow = Color.Hex(0xFFF2B8);
    private static readonly Color Flame = Color.Hex(0xFF9A30);

    /// <summary>Gunfire has to carry from the far side of a level.</summary>
    internal static SoundRange GunRange => new(14, 220);

    /// <summary>A bullet slow and bright enough to be followed by eye.</summary>
    public static SceneObject Tracer => field ??= Template.Build(() =>
    {
        var tracer = new SceneObject("Tracer");
        tracer.Add(new Projectile { Speed = BulletSpeed });
        tracer.Add<BulletEffects>();
        tracer.Add(new Trail
        {
            Lifetime = 0.08f,
            Spacing = 1,
            Width = 0.09f,
            WidthAlong = Ramp.Between(1, 0.3f),
            ColorAlong = new Gradient((0, Glow), (0.3f, Flame), (1, Flame.WithAlpha(0))),
        });
        return tracer;
    });

    public static SceneObject MuzzleFlash =>
        field ??= Template.Build(() => new SceneObject("Muzzle flash").Emitting(Flash));

    /// <summary>The chips and dust that a bullet knocks up.</summary>
    public static SceneObject BulletStrike => field ??= Template.Build(() => new SceneObject("Bullet strike").Emitting(
        Particles.Haze with
        {
            Burst = 3,
            Shape = EmitterShape.Fountain,
            Speed = (0.6f, 2.6f),
            Drag = 4,
            Lifetime = (0.35f, 0.7f),
            Size = (0.25f, 0.45f),
            ColorOverLife = Gradient.Fading(Color.Hex(0xE0D6C4).WithAlpha(0.8f)),
        },
        Particles.Sparks with
        {
            Burst = 5,
            Capacity = 8,
            Shape = EmitterShape.Dome,
            Speed = (2, 6),
            Gravity = 10,
            Lifetime = (0.1f, 0.3f),
            Size = 0.02f,
            Stretch = 0.03f,
        }));

    /// <summary>A grenade's fire and smoke, and the noise of it.</summary>
    public static SceneObject GrenadeBlast => field ??= Effects.OneShot("Grenade blast", 3, blast => blast
        .Sounding(Sounds.GrenadeBlast, near: 10)
        .Emitting(
            Particles.Flash(Glow, size: 4, seconds: 0.1f),
            Particles.Fire with
            {
                Burst = 10,
                Radius = 0.3f,
                Speed = (3, 8),
                Drag = 6,
                Lifetime = (0.25f, 0.45f),
                Size = (0.6f, 1.1f),
            },
            GrenadeSmoke,
            Particles.Sparks with
            {
                Burst = 20,
                Shape = EmitterShape.Dome,
                Speed = (8, 18),
                Drag = 2,
                Gravity = 10,
                Lifetime = (0.3f, 0.6f),
                Size = 0.05f,
            })
        .Add(new Alert { Range = 25, Type = AlertType.Explosion, IsHostile = true }));

    /// <summary>
    /// Grenades land at the player's cover, under his eyes: their smoke is soft and see-through, thins as it rises, and
    /// has cleared his line of sight within a second or two.
    /// </summary>
    internal static ParticleEffect GrenadeSmoke => field ??= Particles.Haze with
    {
        Name = "Smoke",
        Delay = 0.08f,
        Burst = 7,
        Shape = EmitterShape.Dome,
        Radius = 0.4f,
        Speed = (1.5f, 4),
        Drag = 3,
        Gravity = -2.5f,
        Wind = new(0.4f, 0, 0.2f),
        Lifetime = (0.9f, 1.6f),
        Size = (1.1f, 1.9f),
        SizeOverLife = new((0, 0.35f), (0.3f, 0.8f), (1, 1.25f)),
        ColorOverLife = new(
            (0, Color.Hex(0x58534F).WithAlpha(0.55f)), (0.35f, Color.Hex(0x7E7874).WithAlpha(0.3f)),
            (1, Color.Hex(0xA8A29C).WithAlpha(0))),
    };

    /// <summary>Large enough to give a shooter away at 50 m.</summary>
    internal static ParticleEffect Flash => field ??= Particles.Flash(Glow, size: 1, seconds: 0.07f) with
    {
        Burst = 2,
        Capacity = 2,
        IsLocal = true,
        Shape = EmitterShape.Cone,
        Spread = 4,
        Speed = (1, 5),
        Size = (0.5f, 0.9f),
        Blend = BlendMode.Transparent,
        ColorOverLife = Gradient.Between(Glow, Flame),
    };

    public static GunSounds SoundsOf(WeaponKind gun) => new()
    {
        Fire = gun switch
        {
            WeaponKind.Pistol => Sounds.PistolShots,
            WeaponKind.Shotgun => Sounds.ShotgunShots,
            WeaponKind.SniperRifle => Sounds.SniperShots,
            _ => Sounds.RifleShots,
        },
        FireRange = GunRange,
        Eject = [Sounds.MagazineOut],
        Rechamber = [Sounds.Chambering],
        Pump = [Sounds.Chambering],
    };
}
