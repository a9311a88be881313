namespace Backblast.Content;

/// <summary>What is seen and heard when props break.</summary>
public static class BreakEffects
{
    private const float Lifetime = 3.5f; // seconds
    private const float HeardWithin = 22f; // metres at full volume

    /// <summary>When the top of a tower reaches the ground.</summary>
    private const float TowerFallTime = 1.25f; // seconds

    private static SceneObject Wood => field ??=
        Build(Substance.Wood, Sounds.WoodBreak, Particles.Splinter, bits: 0xB98A50, dust: 0xC9B08A);

    private static SceneObject Metal => field ??=
        Build(Substance.Metal, Sounds.MetalBreak, Particles.Scrap, bits: 0x707880, dust: 0x8C8A88);

    private static SceneObject Stone => field ??=
        Build(Substance.Stone, Sounds.StoneBreak, Particles.Debris.Mesh, bits: 0xA8A296, dust: 0xCFCAC0);

    /// <summary>Gives its effects to the object of an <see cref="ExplosionParts"/> or a <see cref="Shatterable"/>.</summary>
    public static Breakable Add(SceneObject prop, Substance substance) =>
        prop.Add(new Breakable { Substance = substance });

    /// <summary>Builds the hidden <see cref="towerScript.sphere"/> of a tower whose origin is on the ground.</summary>
    public static SceneObject TowerSphere(SceneObject tower)
    {
        var dust = Particles.Smoke with
        {
            Burst = 14,
            Shape = EmitterShape.Ring,
            Radius = 1.4f,
            Speed = (2, 6),
            Drag = 2,
            Gravity = -1,
            Lifetime = (1, 1.9f),
            Size = (0.9f, 1.8f),
            ColorOverLife = Color.Hex(0xC9BCA6),
        };
        var sphere = new SceneObject("Collapse", tower) { LocalPosition = Vector3.Up * 0.2f };
        sphere.SetActive(false);
        return sphere.Sounding(Sounds.TowerFall, HeardWithin).Emitting(dust, dust with { Delay = TowerFallTime });
    }

    /// <summary>The template that stands on the floor below a prop. Its child belongs at the prop's middle.</summary>
    internal static SceneObject Of(Substance substance) => substance switch
    {
        Substance.Wood => Wood,
        Substance.Metal => Metal,
        _ => Stone,
    };

    private static SceneObject Build(Substance substance, SoundClip sound, Mesh? bit, int bits, int dust) =>
        Effects.OneShot($"{substance} breaking", Lifetime, floor =>
        {
            floor.Sounding(sound, HeardWithin, pitchVariation: 0.12f).Emitting(Particles.Debris with
            {
                Mesh = bit,
                Burst = 18,
                Radius = 0.7f,
                Spread = 45,
                Speed = (6, 13),
                Size = (0.14f, 0.32f),
                ColorOverLife = Color.Hex(bits),
            });
            new SceneObject("Middle", floor).Emitting(Particles.Smoke with
            {
                Burst = 7,
                Shape = EmitterShape.Sphere,
                Radius = 0.8f,
                Speed = (2, 6),
                Drag = 3,
                Gravity = -0.8f,
                Lifetime = (0.7f, 1.4f),
                Size = (0.6f, 1.3f),
                ColorOverLife = Color.Hex(dust),
            });
        });
}
