/*
 * Plays through whole actions of a player: taking and leaving cover, emptying a gun, throwing a
 * grenade and facing an enemy with a blade. Input comes as keys and mouse buttons on the field or
 * straight through the PlayerController, and results are read from the motor, the gun and the
 * scene. Most steps wait for a condition and not for a fixed time, so the order of the waits is
 * part of what is checked.
 */
namespace Parapet.Tests;

public class PlayerControllerTests
{
    [Fact]
    public void WalkingUpToACoverTakesItAndBackingOffLeavesIt()
    {
        using var field = new TestField();
        field.Cover(0, 3);
        var player = field.Player();

        field.Press(Key.W);
        field.RunUntil(() => player.Motor.IsInLowCover, timeout: 5);
        field.Release(Key.W);
        field.Run(1);
        // A second after the key is released the player must still be in cover, so staying there
        // needs no input.
        Assert.True(player.Motor.IsInCover);

        field.Press(Key.S);
        field.RunUntil(() => player.Motor.Object.Position.Z < 0.5f, timeout: 5);
        Assert.False(player.Motor.IsInCover);
    }

    [Fact]
    public void TheTriggerEmptiesTheGunAndThenReloadsIt()
    {
        using var field = new TestField();
        var player = field.Player();
        var gun = player.Motor.ActiveWeapon.Gun!;

        // Set once and never cleared, so the reload has to start by itself while the trigger is
        // still held.
        player.Controller.FireInput = true;

        field.RunUntil(() => gun.LoadedBulletsLeft == 0);
        field.RunUntil(() => gun.LoadedBulletsLeft > 0, timeout: 5);
    }

    [Fact]
    public void AHeldGrenadeShowsWhereItWillGoOffAndGoesThere()
    {
        using var field = new TestField();
        var player = field.Player();
        player.Controller.ExplosionPreview = Template.Build(() => new SceneObject("Marker"));

        player.Controller.InputTakeGrenade();
        field.Run(1.5f);
        // The position is kept now because the marker disappears with the throw.
        var marked = Scenes.Find("Marker(Clone)")!.Position;
        Assert.True(marked.Z > 5);

        field.Tap(MouseButton.Left);
        field.RunUntil(() => GrenadeList.Count == 1, timeout: 3);
        var grenade = GrenadeList.Get(0);
        // Stops just before the explosion, while the grenade still exists and has come to where it
        // will go off.
        field.RunUntil(() => grenade.SecondsLeft < 0.1f);

        Assert.Null(Scenes.Find("Marker(Clone)"));
        Assert.True(Vector3.Distance(marked, grenade.Object.Position) < 1.5f, $"{marked} {grenade.Object.Position}");
    }

    [Fact]
    public void WithABladeThePlayerSquaresUpToAnEnemyAndKeepsItsDistance()
    {
        using var field = new TestField();
        var player = field.Player();
        field.Press(Key.Digit6);
        field.Run(3);
        // A soldier of the player's own side, 2 units away, must not start the melee stance.
        field.Soldier(0, -2, player.Motor.Object.Require<BaseActor>().Side);
        field.Step(2);
        Assert.False(player.Controller.IsMelee);

        var enemy = field.Soldier(0.9f, 0, side: 7).Object;
        field.Run(2);

        var toEnemy = enemy.Position - player.Motor.Object.Position;
        Assert.Equal((true, "Melee"), (player.Controller.IsMelee, player.Camera.State));
        // The enemy appears 0.9 to the side, so the player has to back away beyond 1.4 as well as
        // turn towards him.
        Assert.True(toEnemy.Length() > 1.4f && Vector3.Angle(toEnemy, player.Motor.Object.Forward) < 30);
    }
}
