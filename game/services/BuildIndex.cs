/// <summary>The build indices of the game's three scenes.</summary>
public static class BuildIndex
{
    public const int Loader = 0;
    public const int Menu = 1;
    public const int Game = 2;
}
