/*
 * Drives full actors through their Input methods and checks the state that results. An input is a
 * request that takes effect over the following frames, so the tests run the field for a set time
 * or until the state appears. Arming and throwing are asked for once, while firing, moving and
 * crouching are repeated each frame for as long as they should last.
 */
namespace Parapet.Tests;

public class ActorTests
{
    [Fact]
    public void AnActorCanBeDisarmedAndArmedAgain()
    {
        using var field = new TestField();
        var actor = field.Soldier(0, 0);
        field.RunUntil(() => actor.IsEquipped);

        actor.InputUnequip();
        field.RunUntil(() => actor.IsUnequipped, timeout: 5);
        Assert.False(actor.IsArmed);

        actor.InputEquip();
        field.RunUntil(() => actor.IsEquipped && actor.IsArmed, timeout: 5);
    }

    [Fact]
    public void AnEnemyThatIsShotBecomesTheThreat()
    {
        using var field = new TestField();
        var (shooter, enemy) = (field.Soldier(0, 0), field.Soldier(0, 6, side: 1));

        // Health starts at 100, so the first hit ends the wait.
        field.RunUntil(() => enemy.Health < 100, eachFrame: () => shooter.InputFire(new Vector3(0, 1.2f, 6)));

        Assert.Same(enemy, shooter.Threat);
    }

    [Fact]
    public void AGrenadeIsThrownAtTheLastTargetAskedFor()
    {
        using var field = new TestField();
        var actor = field.Soldier(0, 0);
        field.Run(0.5f);

        actor.InputThrowGrenade(new Vector3(-6, 0, 0));
        field.Run(0.3f);
        // The throw has not begun after 0.3 seconds, so the second request can still replace the
        // target. The two targets lie on opposite sides, and the sign of X shows which one was
        // used.
        Assert.False(actor.IsThrowing);
        actor.InputThrowGrenade(new Vector3(6, 0, 0));
        field.RunUntil(() => GrenadeList.Count == 1, timeout: 4);
        field.Run(0.6f);

        Assert.True(GrenadeList.Get(0).Object.Position.X > 2);
    }

    [Fact]
    public void AnActorClaimsTheCoverItHeadsForUntilItIsGone()
    {
        using var field = new TestField();
        var cover = field.Cover(0, 10);
        field.Bake();
        var actor = field.Soldier(0, 0);
        var spot = cover.ClosestPointTo(Vector3.Zero, 0.3f, 0.4f);

        field.Run(0.2f, () => actor.InputMoveTo(spot, 1));
        // The claim holds while the actor is still far from the cover. Asking for nobody in
        // particular finds the spot taken; asking for the actor itself leaves its own claim out.
        Assert.False(AICoverUtil.IsCoverPositionFree(cover, spot, 1, null));
        Assert.True(AICoverUtil.IsCoverPositionFree(cover, spot, 1, actor));

        // Deactivation must give up the claim and leave the actor list at once, as no frame runs
        // before the checks.
        actor.Object.SetActive(false);
        Assert.True(AICoverUtil.IsCoverPositionFree(cover, spot, 1, null));
        Assert.Equal(0, Actors.Count);
    }

    [Fact]
    public void GrassHidesOnlyAnActorThatCrouches()
    {
        using var field = new TestField();
        field.Zone<GrassZone>(0, 0, 4, 4);
        var actor = field.Soldier(0, 0);

        field.Run(0.2f);
        Assert.Equal(30, actor.GetViewDistance(30, isAlerted: false));

        field.Run(0.2f, actor.InputCrouch);
        Assert.Equal(1, actor.GetViewDistance(30, isAlerted: false));
    }
}
