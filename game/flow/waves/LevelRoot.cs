/// <summary>
/// The root of one level, in either mode: its troops, and how many of them have been released. After each kill the
/// mode's wave step decides whether the wave is clear, and what comes next.
/// </summary>
public abstract class LevelRoot : Component
{
    /// <summary>Objects that leave the root when the level starts.</summary>
    public SceneObject[] LevelObjects = [];

    /// <summary>The second, third and fourth waves. The level is complete at the first that is missing.</summary>
    public SceneObject? NextTroop;
    public SceneObject? ThirdTroop;
    public SceneObject? fourthTroop;

    /// <summary>How many troops have been released after the first wave, which stands from the start.</summary>
    public int WaveCount;

    /// <summary>Runs after every counted kill.</summary>
    public abstract void CheckForNextTroop();

    /// <summary>
    /// Whether the wave still stands: an enemy of the mode's kind, or a simple shooting enemy, is still active.
    /// </summary>
    protected static bool IsWaveStanding<TEnemy>()
        where TEnemy : class => Scenes.FindAny<TEnemy>() is not null || Scenes.FindAny<EnemyShootingScript>() is not null;

    /// <summary>Sends in the next troop and counts it.</summary>
    protected void Release(SceneObject troop, string message)
    {
        Log.Info(message);
        troop.SetActive(true);
        WaveCount++;
    }

    protected override void OnStart()
    {
        foreach (SceneObject item in LevelObjects)
        {
            item.Parent = null;
        }
    }
}
