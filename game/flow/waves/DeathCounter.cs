/// <summary>Reports a kill when its object is destroyed in play.</summary>
public sealed class DeathCounter : Component
{
    public SceneObject? Radarindicator;

    protected override void OnDestroy()
    {
        if (!Scenes.IsUnloading)
        {
            GameControllerCover.gcc?.AddKills();
        }
    }
}
