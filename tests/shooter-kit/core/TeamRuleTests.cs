/*
 * Tests who may hurt whom through CanDamageInMultiplayer, for two characters, a character and an
 * enemy, and two enemies. One table of policies and teams serves both the character and the bot
 * cases, and the helpers at the end build a side with just the fields the rule reads.
 */
using static Tamblor.Brask.Scripts.MultiplayerHelper;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class TeamRuleTests
{
    /// <summary>
    /// Only OnlyOpponents looks at the teams. Teams.Null counts as no team, so two sides that both
    /// have it are opponents and may hurt each other.
    /// </summary>
    public static TheoryData<CanKillOthers, Teams, Teams, bool> Policies() => new()
    {
        { CanKillOthers.Everyone, Teams.FirstTeam, Teams.FirstTeam, true },
        { CanKillOthers.NoOne, Teams.FirstTeam, Teams.SecondTeam, false },
        { CanKillOthers.NoOne, Teams.Null, Teams.Null, false },
        { CanKillOthers.OnlyOpponents, Teams.FirstTeam, Teams.SecondTeam, true },
        { CanKillOthers.OnlyOpponents, Teams.FirstTeam, Teams.FirstTeam, false },
        { CanKillOthers.OnlyOpponents, Teams.Null, Teams.Null, true },
        { CanKillOthers.OnlyOpponents, Teams.Null, Teams.FirstTeam, true },
    };

    [Theory]
    [MemberData(nameof(Policies))]
    public void TheFirstSidesPolicyDecidesBetweenTwoCharactersAndBetweenACharacterAndABot(
        CanKillOthers policy, Teams team, Teams otherTeam, bool allowed)
    {
        using var world = KitScene.Load();
        var first = Character(policy, team);
        // The other side is set to NoOne, yet the permitted rows still expect true, so only the
        // first argument's policy can be deciding.
        var second = Character(CanKillOthers.NoOne, otherTeam);
        var bot = Enemy(CanKillOthers.NoOne, otherTeam, isBot: true);

        Assert.Equal((allowed, allowed), (CanDamageInMultiplayer(first, second), CanDamageInMultiplayer(first, bot)));
    }

    [Theory]
    [MemberData(nameof(Policies))]
    public void TwoEnemiesHurtEachOtherOnlyWhenBothAreBotsAndThenByTheFirstOnesPolicy(
        CanKillOthers policy, Teams team, Teams otherTeam, bool allowed)
    {
        using var world = KitScene.Load();
        var first = Enemy(policy, team, isBot: true);

        Assert.Equal(allowed, CanDamageInMultiplayer(first, Enemy(CanKillOthers.NoOne, otherTeam, isBot: true)));
        // One side that is not a bot is enough to forbid it, whichever argument it is and even
        // under Everyone.
        Assert.False(CanDamageInMultiplayer(first, Enemy(CanKillOthers.Everyone, otherTeam, isBot: false)));
        Assert.False(CanDamageInMultiplayer(Enemy(policy, team, isBot: false), first));
    }

    [Fact]
    public void AnOrdinaryEnemyAndACharacterAlwaysHurtEachOther()
    {
        using var world = KitScene.Load();
        var enemy = Enemy(CanKillOthers.NoOne, Teams.FirstTeam, isBot: false);

        // Same team and NoOne on both sides would forbid this if the enemy were a bot; for an
        // ordinary enemy neither is consulted.
        Assert.True(CanDamageInMultiplayer(Character(CanKillOthers.NoOne, Teams.FirstTeam), enemy));
        // Objects with default fields, attached to no scene object, must be accepted too.
        Assert.True(CanDamageInMultiplayer(new Controller(), new AIController()));
    }

    private static Controller Character(CanKillOthers policy, Teams team) =>
        new SceneObject("Player").Add(new Controller { canKillOthers = policy, multiplayerTeam = team });

    private static AIController Enemy(CanKillOthers policy, Teams team, bool isBot) =>
        new SceneObject("Enemy").Add(new AIController { canKillOthers = policy, multiplayerTeam = team, multiplayerBot = isBot });
}
