namespace Tamblor.Brask.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>Whether two enemies may hurt each other: only two multiplayer bots may, as the first one's policy says.</summary>
    public static bool CanDamageInMultiplayer(AIController first, AIController second) =>
        first.multiplayerBot && second.multiplayerBot && Allows(first.canKillOthers, first.multiplayerTeam, second.multiplayerTeam);

    /// <summary>Whether two characters may hurt each other, as the first one's policy says.</summary>
    public static bool CanDamageInMultiplayer(Controller first, Controller second) =>
        Allows(first.canKillOthers, first.multiplayerTeam, second.multiplayerTeam);

    /// <summary>
    /// Whether a character and an enemy may hurt each other, whichever attacks: always with an ordinary enemy, and
    /// with a multiplayer bot as the character's policy says.
    /// </summary>
    public static bool CanDamageInMultiplayer(Controller character, AIController enemy) =>
        !enemy.multiplayerBot || Allows(character.canKillOthers, character.multiplayerTeam, enemy.multiplayerTeam);

    /// <summary>No team counts as no side, so it has opponents in everyone.</summary>
    private static bool Allows(CanKillOthers policy, Teams team, Teams otherTeam) => policy switch
    {
        CanKillOthers.Everyone => true,
        CanKillOthers.NoOne => false,
        _ => team == Teams.Null || team != otherTeam,
    };
}
