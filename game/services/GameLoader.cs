/// <summary>Outlives scenes, and remembers whether a level has been played in this run of the program.</summary>
public sealed class GameLoader : Component
{
    private static readonly WorldLocal<int> FromGame = new();

    /// <summary>0 until a level has started, then 1.</summary>
    public static int fromgame
    {
        get => FromGame.Value;
        set => FromGame.Value = value;
    }

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        fromgame = 0;
    }
}
