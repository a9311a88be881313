namespace Tamblor.Brask.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>What a match is played for.</summary>
    public enum MatchTarget
    {
        Score = 0,
        Kills = 1,
        Domination = 2,
        Survive = 3,
        WithoutTarget = 4,
    }
}
