namespace Backblast.Content;

public static partial class Levels
{
    private static Level[] Snow => [];
}
