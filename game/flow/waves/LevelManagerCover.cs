/// <summary>
/// The root of one level in the cover mode. After each kill it decides whether the wave is clear, and what comes next.
/// </summary>
public sealed class LevelManagerCover : LevelRoot
{
    public override void CheckForNextTroop()
    {
        if (IsWaveStanding<Parapet.AIController>())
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
}
