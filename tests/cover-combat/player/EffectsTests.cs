/*
 * Checks how effects are started, delayed, reused and stopped, and how a character's hits turn
 * into effects and blood overlays. Copies of one template, Puff, are started through BaseEffects
 * or CharacterEffects and counted through Running. Finished copies are kept in a pool common to
 * all BaseEffects components, so one component may reuse what another started.
 */
namespace Parapet.Tests;

public class EffectsTests
{
    /// <summary>
    /// The CharacterName has no part in the effect. It is a mark by which Running finds the active
    /// copies.
    /// </summary>
    private static readonly SceneObject Puff =
        Template.Build(() => new SceneObject("Puff").Add<CharacterName>().Object);

    private static List<SceneObject> Running => [.. Scenes.FindAll<CharacterName>().Select(name => name.Object)];

    [Fact]
    public void AnEffectRunsThreeSecondsAndIsThenUsedAgain()
    {
        using var world = new TestWorld();
        var (one, other) = (new SceneObject().Add<BaseEffects>(), new SceneObject().Add<BaseEffects>());

        one.InstantiateLocal(Puff, one.Object, Vector3.Up, Quaternion.Identity);
        var first = Running.Single();
        world.Run(2);
        one.Instantiate(Puff, Vector3.Zero);
        Assert.Equal(2, Running.Count);

        // At 3.1 seconds the first copy has had its three seconds, while the second, started at 2,
        // runs on.
        world.Run(1.1f);
        Assert.False(first.IsActive);
        other.Instantiate(Puff, Vector3.Right);
        // The reused copy was a child of the first component's object, so its old parent and
        // position have to be cleared away.
        Assert.Equal((true, null, Vector3.Right), (first.IsActive, first.Parent, first.Position));

        other.Disable(Puff);
        Assert.Empty(Running);
    }

    [Fact]
    public void ADelayedEffectComesLateUnlessItsOwnerIsSwitchedOff()
    {
        using var world = new TestWorld();
        var effects = new SceneObject().Add<BaseEffects>();

        effects.InstantiateIn(0.5f, Puff, Vector3.Zero);
        effects.InstantiateIn(1.5f, Puff, Vector3.Zero);
        world.Run(0.4f);
        Assert.Empty(Running);

        world.Run(0.2f);
        // At 0.6 seconds the first effect has come and the second is still due at 1.5. Switching
        // the owner off cancels it for good, and switching it on again does not bring it back.
        effects.Enabled = false;
        effects.Enabled = true;
        world.Run(2);
        Assert.Single(Running);
    }

    /// <summary>
    /// Without a Hit template the overlay needs 50 damage, so 49 shows none; with one, 1 damage is
    /// enough. Both hits raise the overlay, but 0.2 seconds apart they leave only one effect
    /// running.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 49, 0)]
    [InlineData(false, 50, 2)]
    public void HitsRaiseTheBloodOverlayAndHurtOnlySoOften(bool hasHitTemplate, float damage, int overlays)
    {
        using var field = new TestField();
        var level = new TestLevel();
        CoverLevel.Current = level;
        var effects = field.Soldier(0, 0).Object.GetOrAdd<CharacterEffects>();
        (effects.Hurt, effects.BigHit, effects.Hit) = (Puff, Puff, hasHitTemplate ? Puff : null);

        effects.OnTakenHit(new Hit { Damage = damage });
        field.Run(0.2f);
        effects.OnTakenHit(new Hit { Damage = damage });

        Assert.Equal((overlays, 1), (level.BloodShown, Running.Count));
    }
}
