/// <summary>Gives the services a moment to start, then loads the menu.</summary>
public sealed class LoaderScript_qm : Component
{
    private const float StartUpTime = 1; // seconds

    public void DestroyContext(SceneObject context)
    {
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        CallLater(static () => Scenes.Load(BuildIndex.Menu), StartUpTime);
    }
}
