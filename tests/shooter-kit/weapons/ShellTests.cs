/*
 * Ejects cases with ShellControll.Eject into a freshly loaded KitScene and checks their flight,
 * landing, sound and removal. Each test builds its ground first, throws the case from a shell
 * point 1.5 m up, then runs the world until the event it needs. A landing is recognised by a clip
 * playing in Sound.Mixer, so the clips given to the ground's Surface are also the tests' signal.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class ShellTests
{
    private const float PointHeight = 1.5f; // metres above the ground

    [Fact]
    public void ACaseLeavesAlongItsShellPointOnTheCharacterLayerAndLandsLiesStillAndGoesTenSecondsLater()
    {
        using var world = KitScene.Load();
        var clink = new SoundClip("Clink", new float[44_100]);
        Ground(new SurfaceParameters { ShellDropSounds = [clink] });
        var shell = ShellControll.Eject(Case(), ShellPoint()).Object;
        world.Step();
        var body = shell.Require<RigidBody>();
        // Speed and heading are taken after a single step, while the case still flies; later the
        // body is at rest and then gone.
        var (speed, heading) = (body.Velocity.Flat.Length(), body.Velocity.Flat.Normalized);
        world.RunUntil(() => Sound.Mixer.IsPlaying(clink), timeout: 2);
        var landed = Time.Now;
        world.Run(0.6f);
        // Read now, 0.6 seconds after the clink, because the wait below ends only when the case no
        // longer exists.
        var settled = body.IsKinematic;
        world.RunUntil(() => !shell.Exists(), timeout: 11);

        Assert.Equal((null, LayerTable.Loaded.NumberOf(LayerNames.Character)), (shell.Parent, shell.Layer));
        Assert.Equal(1, Vector3.Dot(Vector3.UnitX, heading), 4);
        Assert.InRange(speed, 1, 3);
        Assert.True(settled);
        // The ten seconds count from the clink, not from the ejection, to within 0.1 second.
        Assert.InRange(Time.Now - landed, 9.9f, 10.1f);
    }

    [Fact]
    public void ACaseFallsOnPastWhatHasNoSurface()
    {
        using var world = KitScene.Load();
        // This box has a collider but no Surface, and its top is at 0.5 m, right in the path of
        // the case. Ending below -10 m takes a fall of over 11.5 m, which is possible only if the
        // box does not stop it.
        new SceneObject("Plain ground").Add(new BoxCollider { Size = new Vector3(20, 1, 20) });
        var shell = ShellControll.Eject(Case(), ShellPoint()).Object;

        world.Run(3);

        Assert.True(shell.Exists());
        Assert.True(shell.Position.Y < -10, $"the case stopped at {shell.Position.Y} m");
        Assert.False(shell.Require<RigidBody>().IsKinematic);
    }

    [Fact]
    public void OnlyTheFirstOfTwoSurfacesEnteredInOneStepIsALanding()
    {
        using var world = KitScene.Load();
        SoundClip[] clinks = [new("Stone", new float[44_100]), new("Steel", new float[44_100])];
        // Both grounds fill the same space, so the case enters them in the same step. Either clip
        // may win; the test asks only that one plays.
        Ground(new SurfaceParameters { ShellDropSounds = [clinks[0]] });
        Ground(new SurfaceParameters { ShellDropSounds = [clinks[1]] });

        ShellControll.Eject(Case(), ShellPoint());
        world.RunUntil(() => Sound.Mixer.VoiceCount > 0, timeout: 2);

        Assert.Equal(1, clinks.Count(Sound.Mixer.IsPlaying));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void ALandingPlaysAnyDropSoundButTheLastOfSeveral(int sounds, int heard)
    {
        using var world = KitScene.Load();
        // The names end in a single digit, so sorting by name below restores the array order that
        // the set does not keep.
        SoundClip[] clinks = [.. Enumerable.Range(0, sounds).Select(i => new SoundClip($"Clink {i}", new float[9000]))];
        Ground(new SurfaceParameters { ShellDropSounds = [.. clinks] });
        var (shell, point) = (Case(), ShellPoint());
        HashSet<SoundClip> played = [];

        // One landing reveals one pick. If picks are even between two clips, 30 landings leave one
        // unheard about once in 500 million runs.
        for (var i = 0; i < 30; i++)
        {
            ShellControll.Eject(shell, point);
        }

        // Clips are gathered while the world runs, since one this short may be over before the
        // second ends.
        world.Run(1, () => played.UnionWith(clinks.Where(Sound.Mixer.IsPlaying)));

        Assert.Equal(clinks[..heard], played.OrderBy(clip => clip.Name));
    }

    private static SceneObject Ground(SurfaceParameters? material)
    {
        var ground = new SceneObject("Ground");
        // The centre lies half the box's height down, which puts the top at y = 0 and makes
        // PointHeight the drop height.
        ground.Add(new BoxCollider { Size = new Vector3(20, 1, 20), Center = new Vector3(0, -0.5f, 0) });
        ground.Add(new Surface { Material = material });
        return ground;
    }

    /// <summary>A weapon turned to face +x, with its shell point facing along it.</summary>
    private static SceneObject ShellPoint()
    {
        var weapon = new SceneObject("Weapon") { Position = new Vector3(0, PointHeight, 0) };
        weapon.Rotation = Quaternion.Euler(0, 90, 0);
        return new SceneObject("Shell point", weapon);
    }

    /// <summary>
    /// The template is a bare object, so the RigidBody that the tests require has to come from the
    /// ejection.
    /// </summary>
    private static SceneObject Case() => Template.Build(() => new SceneObject("Case"));
}
