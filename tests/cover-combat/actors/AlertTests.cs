/*
 * Checks who hears an alert and what the alert says about its source. Listen equips a dummy with
 * an AIListener and with Ears, which records each alert and may react to it. A broadcast reaches
 * its hearers before the call returns, so tests that broadcast directly need no frames, while
 * those about steps and shots let a real soldier cause the alerts.
 */
namespace Parapet.Tests;

public class AlertTests
{
    [Fact]
    public void EveryHearerInRangeHearsEvenWhileOthersQueryAndShout()
    {
        using var field = new TestField();
        var near = Enumerable.Range(0, 6).Select(i => Listen(field.Dummy(i, 0))).ToList();
        var far = Enumerable.Range(0, 6).Select(i => Listen(field.Dummy(i, 20))).ToList();
        // The first and last near hearers react in the midst of the broadcast with a query into
        // the shared collider buffer and a broadcast of their own. Were the outer broadcast still
        // reading that buffer, it would lose its remaining hearers.
        near[0].Reaction = near[5].Reaction = () =>
        {
            Physics.OverlapSphere(new Vector3(0, 0, 20), 10, Util.Colliders, Layers.Character);
            Alerts.Broadcast(new Vector3(0, 0, 20), 10, AlertType.Chat, null, isDirect: false);
        };

        Alerts.Broadcast(Vector3.Zero, 10, AlertType.GunFire, null, isDirect: false);

        Assert.All(near, ears => Assert.Equal([AlertType.GunFire], ears.Types));
        // The far dummies are 20 away, out of reach of the gunfire, and hear one chat from each of
        // the two reactions.
        Assert.All(far, ears => Assert.Equal([AlertType.Chat, AlertType.Chat], ears.Types));
    }

    [Theory]
    [InlineData(10, 1, true)]
    [InlineData(10, 0.5f, false)]
    [InlineData(0, 1, false)]
    public void HearingScalesTheRange(float range, float hearing, bool hears)
    {
        using var field = new TestField();
        var ears = Listen(field.Dummy(6, 0));
        // The dummy is 6 away: a range of 10 reaches it at full hearing, but at 0.5 it shrinks to
        // 5.
        ears.Object.Require<AIListener>().Hearing = hearing;

        Alerts.Broadcast(Vector3.Zero, range, AlertType.Chat, null, isDirect: false);

        Assert.Equal(hears, ears.Heard.Count > 0);
    }

    [Fact]
    public void StepsAndShotsGiveASoldierAwayButSneakingDoesNot()
    {
        using var field = new TestField();
        var ears = Listen(field.Dummy(4, 3));
        var soldier = field.Soldier(0, 0);
        var walk = new CharacterMovement(Vector3.Forward, CharacterMovement.Walk);

        // The ears are 5 units from the soldier's start. Crouching is asked for along with the
        // same walk in each frame, so the crouch alone makes the difference to the later, audible
        // walk.
        field.Run(2, () =>
        {
            soldier.InputCrouch();
            soldier.InputMovement(walk);
        });
        Assert.Empty(ears.Heard);

        field.Run(2, () => soldier.InputMovement(walk));
        field.Run(2, () => soldier.InputFire(new Vector3(0, 1, 30)));

        // Distinct keeps the order of first hearing: the steps come first and are not hostile, the
        // shots follow and are.
        Assert.Equal(
            [(AlertType.Locomotion, false), (AlertType.GunHandling, true)],
            ears.Heard.Select(alert => (alert.Type, alert.IsHostile)).Distinct());
        Assert.All(ears.Heard, alert => Assert.Equal((soldier, true), (alert.Actor, alert.IsDirect)));
    }

    [Fact]
    public void AnAlertOnAnObjectIsBlamedOnItsGenerator()
    {
        using var field = new TestField();
        var ears = Listen(field.Dummy(4, 0));
        var culprit = field.Dummy(0, 25);
        var blast = new SceneObject("Blast");

        // Adding the component is enough to raise the alert. It comes from the blast's object but
        // names the generator as its actor, and does not count as direct.
        blast.Add(new Alert { Type = AlertType.Explosion, IsHostile = true, Generator = culprit });

        var alert = Assert.Single(ears.Heard);
        Assert.Equal((blast, culprit, false), (alert.Object, alert.Actor, alert.IsDirect));
    }

    private static Ears Listen(BaseActor actor)
    {
        var ears = actor.Object.Add<Ears>();
        actor.Object.Add<AIListener>();
        return ears;
    }

    private sealed class Ears : Component, IAlertListener
    {
        public List<GeneratedAlert> Heard { get; } = [];

        public IEnumerable<AlertType> Types => Heard.Select(alert => alert.Type);

        public Action? Reaction { get; set; }

        public void OnAlert(in GeneratedAlert alert)
        {
            // The alert is recorded before the reaction runs, so alerts that the reaction causes
            // come after it in the list.
            Heard.Add(alert);
            Reaction?.Invoke();
        }
    }
}
