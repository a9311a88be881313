/*
 * Checks how CharacterHealth counts damage, healing and regeneration, when it raises its events,
 * and how death and revival reach the actor and its motor.
 */
namespace Parapet.Tests;

public class CharacterHealthTests
{
    [Fact]
    public void DamageKillsOnceAndHealingRevives()
    {
        using var field = new TestField();
        var actor = field.Soldier(0, 0);
        var health = actor.Object.Require<CharacterHealth>();
        var deaths = 0;
        health.Died += () => deaths++;
        (health.DamageMultiplier, health.Regeneration) = (2, 10);

        // Doubled damage takes 40 and leaves 60; a second of regeneration at 10 brings it to 70.
        health.Deal(20);
        field.Run(1);
        Assert.Equal(70, actor.Health, 0.1f);

        // The first hit takes 100 from 70 and kills, with health held at 0. The second must not
        // count as another death, and the dead must not regenerate.
        health.Deal(50);
        health.Deal(50);
        field.Run(1);
        Assert.Equal((false, false, 0f, 1), (actor.IsAlive, actor.Motor.IsAlive, actor.Health, deaths));

        health.Heal(500);
        Assert.Equal((true, true, 1f), (actor.IsAlive, actor.Motor.IsAlive, actor.HealthFraction));
    }

    [Fact]
    public void NeitherImmortalsNorDrainedCharactersDie()
    {
        using var field = new TestField();
        var actor = field.Soldier(0, 0);
        var health = actor.Object.Require<CharacterHealth>();

        health.IsTakingDamage = false;
        health.Deal(500);
        Assert.Equal(100, health.Health);

        // Negative healing empties the health without killing, even after two frames: only damage
        // leads to death here.
        health.Heal(-500);
        field.Step(2);
        Assert.Equal((0f, true), (health.Health, actor.IsAlive));
    }

    [Fact]
    public void HurtAndHealedFollowOnlyAHeardChange()
    {
        using var field = new TestField();
        var health = field.Dummy(0, 0).Object.Add<CharacterHealth>();
        List<string> heard = [];
        health.Hurt += value => heard.Add($"hurt {value}");
        health.Healed += value => heard.Add($"healed {value}");

        // Nothing listens to Changed yet, so this hit lowers health to 90 without raising Hurt.
        // The later events carry the new health, not the amount, and Changed comes before Hurt or
        // Healed.
        health.Deal(10);
        health.Changed += value => heard.Add($"changed {value}");
        health.Deal(10);
        health.Heal(5);

        Assert.Equal(["changed 80", "hurt 80", "changed 85", "healed 85"], heard);
    }
}
