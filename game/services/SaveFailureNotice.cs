/// <summary>
/// Tells the player for a while that progress is not being kept, once each time saving starts to fail. It outlives
/// scenes.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    public SceneObject Notice = null!;
    public float ShowTime = 8; // seconds

    private bool _hasTold;
    private float _shownAt;

    protected override void OnStart() => Object.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (!Settings.CannotSave)
        {
            _hasTold = false;
        }
        else if (!_hasTold)
        {
            _hasTold = true;
            _shownAt = Time.UnscaledNow;
            Notice.SetActive(true);
        }

        if (Notice.IsActive && Time.UnscaledNow - _shownAt >= ShowTime)
        {
            Notice.SetActive(false);
        }
    }
}
