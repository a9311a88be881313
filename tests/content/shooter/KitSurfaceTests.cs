/*
 * Checks the kit's surfaces: that props and grounds map to known ones, that each has its sounds,
 * and that its sparks and bullet hole appear on the right side and later vanish. The theories take
 * surface names from the full list and look the surface up again by name, which therefore has to
 * be unique. Only the effects test needs a world to step.
 */
using System.Reflection;

namespace Backblast.Content.Tests;

public sealed class KitSurfaceTests
{
    public static TheoryData<string> Surfaces() => [.. KitSurfaces.All.Select(surface => surface.Name)];

    [Fact]
    public void EveryPropAndEverySettingsGroundIsMadeOfOneOfTheKitsSurfaces()
    {
        // Reflection gathers the public static properties of type Prop, so a new prop is covered
        // without a change here.
        var props = typeof(Props).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(Prop))
            .Select(property => (Prop)property.GetValue(null)!);

        Assert.All(props, prop => Assert.Contains(KitSurfaces.Of(prop), KitSurfaces.All));
        // The expected grounds follow the order of Setting.All; adding or moving a setting means
        // changing this list.
        Assert.Equal(
            [KitSurfaces.Sand, KitSurfaces.Concrete, KitSurfaces.Snow, KitSurfaces.Earth],
            Setting.All.Select(KitSurfaces.GroundOf));
    }

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void EachSurfaceSoundsItsHitsShellsAndStepsAndEveryTakeCanBeHeard(string name)
    {
        var surface = KitSurfaces.All.Single(surface => surface.Name == name);

        Assert.NotNull(surface.HitAudio);
        // Each list must be its distinct clips followed by one repeated entry: [a, b, c, c]
        // passes, as both sides give [a, b, c], while [a, b, c] fails.
        Assert.All(
            [surface.ShellDropSounds!, surface.CharacterFootstepsSounds[0].FootstepsAudios],
            clips => Assert.Equal(clips.Distinct(), clips[..^1]));
        var enemySteps = surface.EnemyFootstepsSounds.Count(steps => steps.FootstepsAudios.Count > 1);
        Assert.Equal(KitSurfaces.EnemyTypes, enemySteps);
    }

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void EachSurfacesSparksFlyOutOfItAndItsHoleLiesOnItAndBothClearAway(string name)
    {
        using var world = new TestWorld();
        var surface = KitSurfaces.All.Single(surface => surface.Name == name);
        var outward = Vector3.UnitX;

        // The two effects face opposite ways, sparks along forward and the hole along back.
        // Turning both to +X lets the distance from the surface be read as X.
        var sparks = surface.Sparks!.Copy(Vector3.Zero, Quaternion.FromTo(Vector3.Forward, outward));
        var hole = surface.Hit!.Copy(Vector3.Zero, Quaternion.FromTo(Vector3.Back, outward));
        world.Step(3);
        var flying = sparks.GetAll<ParticleEmitter>().SelectMany(emitter => emitter.Particles.ToArray()).ToList();
        var mark = hole.Require<MeshRenderer>().Bounds;

        Assert.NotEmpty(flying);
        Assert.All(flying, particle => Assert.True(particle.Position.X > 0, $"a particle at {particle.Position}"));
        Assert.InRange(mark.Min.X, -1e-4f, 1e-3f);
        Assert.InRange(mark.Max.X, 0.002f, 0.01f);
        Assert.InRange(mark.Size.Z, 0.03f, 0.12f);
        world.Run(31);
        Assert.False(sparks.Exists() || hole.Exists());
    }
}
