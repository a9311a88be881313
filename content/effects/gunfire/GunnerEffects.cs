namespace Backblast.Content;

/// <summary>What a tower's gunner shows and how he sounds.</summary>
public static class GunnerEffects
{
    private const float ShotLifetime = 0.8f; // seconds

    /// <summary>Gives a gunner his muzzle flash, his shooting sound and his dying cry.</summary>
    public static void Add(EnemyShootingScript gunner, SceneObject muzzle)
    {
        gunner.Shootingsound = new SceneObject("Shooting sound", gunner.Object);
        var report = gunner.Shootingsound.Add(new SoundSource { Range = WeaponEffects.GunRange, PitchVariation = 0.04f });

        gunner.muzzleflash = new SceneObject("Muzzle flash", muzzle);
        gunner.muzzleflash.SetActive(false);
        gunner.muzzleflash.Lasting(ShotLifetime).Emitting(WeaponEffects.Flash, Streak).Add(new Shot { Report = report });

        gunner.Object.Add(new SoundSource
        {
            Enabled = false,
            Clip = Sounds.Cry,
            PlaysOnEnable = true,
            PitchVariation = 0.12f,
            Range = new SoundRange(25, 200),
        });
    }

    /// <summary>He fires no bullet, only the look of one.</summary>
    private static ParticleEffect Streak => field ??= Particles.Sparks with
    {
        Name = "Tracer",
        Burst = 1,
        Capacity = 1,
        Shape = EmitterShape.Cone,
        Spread = 2.5f,
        Speed = WeaponEffects.BulletSpeed,
        Lifetime = ShotLifetime,
        Size = 0.07f,
    };

    /// <summary>Sounds each copy of the flash from the gunner, so that his death cuts the sound off.</summary>
    private sealed class Shot : Component
    {
        public SoundSource Report = null!;

        protected override void OnEnable() => Report.PlayOnce(Rng.Cosmetic.Pick(Sounds.TowerShots));
    }
}
