namespace Tamblor.Brask.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>What a row of a menu's list shows.</summary>
    public enum ContentType
    {
        Player = 0,
        Match = 1,
        Weapon = 2,
        GameMode = 3,
        Map = 4,
        Avatar = 5,
        Room = 6,
    }
}
