namespace Backblast.Content;

/// <summary>Keeps the buttons below it dead for a while after it is shown, so that a stray press does nothing.</summary>
internal sealed class ButtonGuard : Component
{
    public float Seconds;

    protected override void OnEnable()
    {
        SetLive(Object, false);
        CallLater(() => SetLive(Object, true), Seconds);
    }

    private static void SetLive(SceneObject item, bool isLive)
    {
        item.Get<Button>()?.Enabled = isLive;
        foreach (var child in item.Children)
        {
            SetLive(child, isLive);
        }
    }
}
