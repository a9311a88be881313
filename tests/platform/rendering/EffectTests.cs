/*
 * Runs particle emitters and trails through simulated time and checks counts, positions and
 * lifetimes at chosen moments. Play puts an effect on a new object named after it, and Ear notes
 * the names of effects that report they have stopped. The expected numbers follow from each
 * effect's delay, rate, duration and lifetime, so changing one of these means working out the run
 * times again.
 */
namespace Backblast.Platform.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnEffectWaitsBurstsFlowsAndDiesOut()
    {
        var emitter = Play(new("Smoke") { Delay = 0.5f, Burst = 10, Rate = 20, Duration = 1, Lifetime = 2 });

        _world.Run(0.4f);
        Assert.Equal(0, emitter.Particles.Length);
        _world.Run(1.5f);
        // At 1.9 s emission has ended, and 10 from the burst plus 20 * 1 s makes 30, with the
        // oldest living until 2.5 s. The last is born near 1.5 s and is gone by 3.5 s, before the
        // check at 3.6 s.
        Assert.InRange(emitter.Particles.Length, 29, 30);
        _world.Run(1.7f);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void AnEffectSaysWhenItHasPlayedOutAndTakesItsObjectOnceAllItsEmittersAreDone()
    {
        var blast = new SceneObject("Blast");
        var ear = blast.Add<Ear>();
        var flash = new ParticleEffect("Flash") { Burst = 5, Lifetime = 0.5f };
        blast.Add(new ParticleEmitter { Effect = flash, DestroysObjectWhenDone = true });
        var smoke = blast.Add(new ParticleEmitter { Effect = new("Smoke") { Rate = 10, Lifetime = 0.2f } });
        var debris = new ParticleEffect("Debris") { Burst = 5, Lifetime = 1.5f };
        new SceneObject("Debris", blast).Add(new ParticleEmitter { Effect = debris });

        _world.Run(1f);
        Assert.Equal(["Flash"], ear.Heard);
        // Smoke keeps flowing until it is stopped at 1.0 s, and its last particles die by 1.2 s.
        // The debris on the child lives until 1.5 s, so the blast must still exist at 1.4 s and be
        // gone at 1.6 s.
        smoke.Stop();
        _world.Run(0.4f);
        Assert.Equal(["Flash", "Smoke"], ear.Heard);
        Assert.True(blast.Exists());
        _world.Run(0.2f);
        Assert.False(blast.Exists());
    }

    [Fact]
    public void ACopyPlacedAfterItIsMadeEmitsThereAndEvenlyAlongItsWay()
    {
        var effect = new ParticleEffect("Exhaust") { Burst = 1, RatePerMetre = 1 };
        var rocket = Template.Build(() => Play(effect).Object).Copy();
        // The copy moves before its first step, so the single burst must appear at 100 and not
        // where the template stood. The next 4 metres, at one particle per metre, add 101 to 104.
        rocket.Position = new Vector3(0, 0, 100);
        _world.Step();
        rocket.Position = new Vector3(0, 0, 104);
        _world.Step();

        var depths = rocket.Require<ParticleEmitter>().Particles.ToArray().Select(particle => particle.Position.Z);
        Assert.Equal([100, 101, 102, 103, 104], depths);
    }

    [Fact]
    public void DebrisComesToRestOnItsFloor()
    {
        // The lifetime of 9 s outlasts the 5 s run. Without that the array could be empty, and
        // Assert.All would pass with nothing checked.
        var emitter = Play(new("Debris") { Burst = 20, Speed = 8, Gravity = 10, FloorDepth = 1, Lifetime = 9 });

        _world.Run(5);

        Assert.All(emitter.Particles.ToArray(), particle => Assert.Equal(-1, particle.Position.Y, 0.01));
    }

    [Fact]
    public void ParticlesNeitherChangePlayNorAllocate()
    {
        var emitter = Play(new("Fire") { Rate = 900, Capacity = 100, Radius = 1, Speed = (1, 2), Lifetime = 0.3f });
        // These steps fill the emitter before the count starts. At 60 steps a second, 900 per
        // second gives 150 in ten steps, more than the capacity of 100.
        _world.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(100, emitter.Particles.Length);
        // The play generator must still give the first number of seed 1, which proves that the
        // particles drew nothing from it.
        Assert.Equal(new RandomSource(1).Range(0f, 1f), Rng.Play.Range(0f, 1f));
    }

    [Fact]
    public void ATrailReachesBackOneLifetimeAndCanBeCleared()
    {
        var trail = new SceneObject("Tracer").Add(new Trail { Lifetime = 0.5f });
        _world.Run(2, () => trail.Object.Position += Vector3.Forward);

        // The last point is the oldest. The object moves one unit per step, so half a second at 60
        // steps a second leaves the tail 30 or 31 units behind.
        var (tail, along) = trail.PointAt(trail.PointCount - 1);
        Assert.InRange(trail.Object.Position.Z - tail.Z, 30, 31);
        Assert.Equal(1, along);

        trail.Clear();
        Assert.Equal(trail.Object.Position, trail.PointAt(trail.PointCount - 1).Position);
    }

    [Fact]
    public void ADimmedGradientKeepsItsColoursAndWhereTheyChange()
    {
        var tracer = new Gradient((0, Color.White), (0.3f, new Color(1, 0.6f, 0.2f, 0.8f)), (1, Color.Black));

        var dimmed = tracer.Dimmed(0.5f);

        // Only alpha is scaled: 0.8 * 0.5 = 0.4 at the key. The check at 0.15, between two keys,
        // shows that the colour blend there is unchanged too.
        Assert.Equal(new Color(1, 0.6f, 0.2f, 0.4f), dimmed.At(0.3f));
        Assert.Equal((Color.White.WithAlpha(0.5f), Color.Black.WithAlpha(0.5f)), (dimmed.At(0), dimmed.At(1)));
        Assert.Equal(tracer.At(0.15f).Rgb, dimmed.At(0.15f).Rgb);
    }

    private static ParticleEmitter Play(ParticleEffect effect) =>
        new SceneObject(effect.Name).Add(new ParticleEmitter { Effect = effect });

    private sealed class Ear : Component, IParticleListener
    {
        public List<string> Heard { get; } = [];

        public void OnParticlesStopped(ParticleEmitter emitter) => Heard.Add(emitter.Effect!.Name);
    }
}
