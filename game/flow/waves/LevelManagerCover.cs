/// <summary>The root of one level. After each kill it decides whether the wave is clear, and what comes next.</summary>
public sealed class LevelManagerCover : Component
{
    /// <summary>Objects that leave the root when the level starts.</summary>
    public SceneObject[] LevelObjects = [];

    /// <summary>The second, third and fourth waves. The level is complete at the first that is missing.</summary>
    public SceneObject? NextTroop;
    public SceneObject? ThirdTroop;
    public SceneObject? fourthTroop;

    /// <summary>How many waves have been cleared.</summary>
    public int WaveCount;

    public void CheckForNextTroop()
    {
        if (Scenes.FindAny<Parapet.AIController>() is not null || Scenes.FindAny<EnemyShootingScript>() is not null)
        {
            Log.Info("Still somebody is there");
            return;
        }

        Log.Info($"checkhere{WaveCount}");
        switch (WaveCount)
        {
            case 0 when NextTroop.Exists():
                Release(NextTroop, "Next stage");
                AGameControllerKit.gck?.ResetToNext();
                break;
            case 1 when ThirdTroop.Exists():
                Release(ThirdTroop, "thirdtroop");
                AGameControllerKit.gck?.ResetToNext();
                break;
            case 2 when fourthTroop.Exists():
                // The last wave is fought from the same stop as the one before.
                Release(fourthTroop, "fourthtroop");
                break;
            default:
                GameControllerCover.gcc?.LevelComplete();
                break;
        }
    }

    protected override void OnStart()
    {
        foreach (SceneObject item in LevelObjects)
        {
            item.Parent = null;
        }
    }

    private void Release(SceneObject troop, string message)
    {
        Log.Info(message);
        troop.SetActive(true);
        WaveCount++;
    }
}
