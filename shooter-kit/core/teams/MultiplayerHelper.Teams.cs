namespace Tamblor.Brask.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>A side. <see cref="Null"/> is no side at all.</summary>
    public enum Teams
    {
        Null = 0,
        FirstTeam = 1,
        SecondTeam = 2,
    }
}
