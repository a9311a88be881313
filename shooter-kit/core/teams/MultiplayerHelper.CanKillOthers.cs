namespace Tamblor.Brask.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>Whom a character or enemy may hurt.</summary>
    public enum CanKillOthers
    {
        OnlyOpponents = 0,
        Everyone = 1,
        NoOne = 2,
    }
}
