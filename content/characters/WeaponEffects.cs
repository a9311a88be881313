/*
 * Builds three templates, a tracer, a muzzle flash and a grenade blast, which CoverKitWeapon hands
 * to its guns and grenades. Each is made on first read and kept in its property's backing field,
 * so later reads share one object and a change to it reaches whatever uses it. The flash and the
 * blast get their emitters through Emitting, and the blast also carries an Expiry that removes it.
 */
using Parapet;

namespace Backblast.Content;

/// <summary>The templates of what the kit's weapons show.</summary>
public static class WeaponEffects
{
    private static readonly Color Glow = Color.Hex(0xFFF2B8);
    private static readonly Color Flame = Color.Hex(0xFF9A30);
    private static readonly Color Smoke = Color.Hex(0x57524E);

    /// <summary>A bullet slow and bright enough to be followed by eye.</summary>
    public static SceneObject Tracer => field ??= Template.Build(() =>
    {
        var tracer = new SceneObject("Tracer");
        tracer.Add(new Projectile { Speed = 70 });
        // At 70 metres a second, a trail that lasts 0.08 s is about 5.6 m long, so the speed and
        // the lifetime set the streak's length together.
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

    public static SceneObject MuzzleFlash => field ??= Template.Build(() => Emitting(
        new SceneObject("Muzzle flash"),
        new ParticleEffect("Flash")
        {
            Burst = 3,
            Capacity = 3,
            Duration = 0,
            IsLocal = true,
            Shape = EmitterShape.Cone,
            Spread = 4,
            Speed = (1, 5),
            Lifetime = 0.05f,
            Size = (0.2f, 0.4f),
            Blend = BlendMode.Additive,
            ColorOverLife = Gradient.Between(Glow, Flame),
        }));

    /// <summary>A grenade's fire and smoke, and the noise of it.</summary>
    public static SceneObject GrenadeBlast => field ??= Template.Build(() =>
    {
        var blast = new SceneObject("Grenade blast");
        blast.Add(new Alert { Range = 25, Type = AlertType.Explosion, IsHostile = true });
        // This has to outlast the smoke, which starts at 0.1 s and lives for up to 2.4 s, so the
        // last of it is gone by 2.5 s.
        blast.Add(new Expiry { Seconds = 3 });
        var puffs = new ParticleEffect("Fire")
        {
            Burst = 14,
            Capacity = 14,
            Duration = 0,
            Shape = EmitterShape.Dome,
            Radius = 0.3f,
            Speed = (3, 9),
            Drag = 5,
            Lifetime = (0.25f, 0.5f),
            Size = (1, 1.8f),
            SizeOverLife = Ramp.Between(0.5f, 1.2f),
            Picture = ParticlePicture.Puff,
            ColorOverLife = new Gradient((0, Glow), (0.4f, Flame), (1, Smoke.WithAlpha(0))),
        };
        // Whatever isn't named here, such as the burst of 14, the dome, the speed and the drag, is
        // copied from the fire, so tuning puffs tunes the smoke too. The negative gravity makes it
        // rise.
        var smoke = puffs with
        {
            Name = "Smoke",
            Delay = 0.1f,
            Gravity = -3,
            Lifetime = (1.2f, 2.4f),
            IsLit = true,
            ColorOverLife = Gradient.Fading(Smoke.WithAlpha(0.7f)),
        };
        return Emitting(blast, smoke, puffs);
    });

    private static SceneObject Emitting(SceneObject owner, params ParticleEffect[] effects)
    {
        foreach (var effect in effects)
        {
            owner.Add(new ParticleEmitter { Effect = effect });
        }

        return owner;
    }

    /// <summary>Clears a spent effect away.</summary>
    private sealed class Expiry : Component
    {
        public float Seconds;

        /// <summary>
        /// The wait is counted from the component's start, by which time the initialiser has set
        /// Seconds.
        /// </summary>
        protected override void OnStart() => Object.Destroy(Seconds);
    }
}
