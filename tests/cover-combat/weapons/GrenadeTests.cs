/*
 * Checks grenades from the throw to the aftermath: the launch velocity and sampled path from
 * GrenadePath, the blast, and the passing effects of toxic and smoke grenades. The path tests are
 * plain arithmetic with a speed of 10 and a shared gravity. The others put soldiers into a fresh
 * Arena, which Dispose tears down, and advance its time by hand. A grenade has to be activated
 * before Explode does anything, an order that SetOff keeps.
 */
using Backblast.Content;
using static Parapet.Tests.MotorExtensions;

namespace Parapet.Tests;

public sealed class GrenadeTests : IDisposable
{
    private const float Gravity = 12.5f;

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(6, -2, false)]
    [InlineData(2, 2, true)]
    [InlineData(1, 3, true)]
    [InlineData(2, 1.9f, true)]
    [InlineData(0, 2, true)]
    public void AThrowWithinReachPassesThroughItsTarget(float distance, float height, bool isSteep)
    {
        var velocity = GrenadePath.GetVelocity(Vector3.Zero, new Vector3(0, height, distance), 10, Gravity);

        Assert.InRange(velocity.Length(), 0, 10.001f);
        Assert.Equal(isSteep, velocity.Y > velocity.Z + 0.01f);
        // Straight up there is no forward speed to divide by, so that case checks just the speed
        // and the steepness.
        if (distance > 0)
        {
            var time = distance / velocity.Z;
            Assert.Equal(height, velocity.Y * time - Gravity * time * time / 2, 0.01f);
        }
    }

    /// <summary>
    /// On level ground the reach is 10 * 10 / 12.5 = 8, short of the 10 asked for. The throw then
    /// goes out at 45 degrees, with 10 / √2 = 7.071 on both axes.
    /// </summary>
    [Fact]
    public void ATargetOutOfReachGetsTheLongestThrow() => AssertNear(
        new Vector3(7.071f, 7.071f, 0), GrenadePath.GetVelocity(Vector3.Zero, Vector3.Right * 10, 10, Gravity), 0.01f);

    [Fact]
    public void APlanEndsWithItsTimeItsBufferOrItsTarget()
    {
        var (path, start, target) = (new Vector3[100], Vector3.Up * 50, new Vector3(0, 50, 5));

        Assert.Equal(1, GrenadePath.Calculate(start, target, 10, new(Gravity, 0, 0.3f), path, 0.25f));
        // A time of 1 in steps of 0.25 gives the start and four more points; the next call has
        // room for two and stops there.
        Assert.Equal(5, GrenadePath.Calculate(start, target, 10, new(Gravity, 1, 0.3f), path, 0.25f));
        Assert.Equal(2, GrenadePath.Calculate(start, target, 10, new(Gravity, 1, 0.3f), path.AsSpan(0, 2), 0.25f));
        Assert.Equal(21, GrenadePath.Calculate(start, target, path, 0.05f));
        Assert.Equal(1, GrenadePath.Calculate(start, target + Vector3.Up * 9, path, 0.05f));
    }

    [Fact]
    public void ABlastReachesEveryoneEvenThroughWallsWhileVictimsRunQueries()
    {
        var victims = new[] { -2.25f, 2.25f, 3.6f, 4.5f }.Select(x => _arena.Soldier(Vector3.Right * x)).ToList();
        victims.ForEach(victim => victim.Root.Add<BufferSpoiler>());
        // The wall stands between the grenade and the victims on the right, yet those at -2.25 and
        // 2.25 must lose the same health.
        _arena.Box(new Vector3(1, 1, 0), new Vector3(0.2f, 2, 4));
        var grenade = new SceneObject("Grenade").Add<Grenade>();

        // Exploding before activation must do nothing: the grenade is still listed 3.9 seconds
        // after it is activated.
        grenade.Explode();
        _arena.Step();
        grenade.Activate(null, delay: 1);
        _arena.Run(3.9f);
        Assert.Equal(grenade, Assert.Single(GrenadeList.All));
        _arena.Run(0.3f);

        Assert.Equal([25, 25, 70, 100], victims.Select(victim => MathF.Round(victim.Health.Health)));
        Assert.Equal((false, 0), (grenade.Exists(), GrenadeList.Count));
    }

    [Fact]
    public void BuffsStackWearOffAndAreReused()
    {
        var victim = _arena.Soldier(Vector3.Right);
        var sight = victim.Root.Add(new AISight { Distance = 20 });

        SetOff(new ToxicGrenade());
        SetOff(new ToxicGrenade());
        SetOff(new SmokeGrenade { VisionMultiplier = 0 });
        // Two toxic buffs multiply, 0.5 * 0.5 = 0.25, and neither kind of grenade costs health.
        Assert.Equal((0.25f, 0, 100), (victim.Motor.DamageMultiplier, sight.Distance, victim.Health.Health));
        Assert.Equal(new Color(1, 0, 0), victim.Root.Require<CharacterOutline>().Color);

        _arena.Run(6.1f);
        Assert.Equal((1, 20), (victim.Motor.DamageMultiplier, sight.Distance));
        Assert.Null(victim.Root.Require<CharacterOutline>().Color);

        SetOff(new ToxicGrenade());
        // The third toxic grenade finds two worn-off buffs on the victim and revives one, so the
        // count stays at 2.
        Assert.Equal((0.5f, 2), (victim.Motor.DamageMultiplier, victim.Root.GetAll<DamageBuff>().Count));
    }

    private static void SetOff(Grenade grenade)
    {
        new SceneObject("Grenade").Add(grenade).Activate(null);
        grenade.Explode();
    }

    /// <summary>
    /// Overwrites the shared collider buffer in the middle of a blast, as a victim running its own
    /// query would. A blast that still read its victims from that buffer while dealing out hits
    /// would miss some.
    /// </summary>
    private sealed class BufferSpoiler : Component
    {
        public void OnHit() => Array.Fill(Util.Colliders, Object.Require<Collider>());
    }
}
