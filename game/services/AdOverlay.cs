/// <summary>A cover that, each time it is shown, asks for an ad after a moment and then hides itself.</summary>
public abstract class AdOverlay : Component
{
    private const float TimeBeforeAd = 1; // seconds
    private const float TimeAfterAd = 2; // seconds

    /// <summary>The ad is still to come.</summary>
    public bool IsWaiting { get; private set; }

    protected abstract void Show(AdManager ads);

    protected override void OnEnable() => StartSequence(ShowThenHide());

    private IEnumerable<Wait> ShowThenHide()
    {
        IsWaiting = true;
        yield return Wait.Seconds(TimeBeforeAd);
        IsWaiting = false;
        if (AdManager.instance is { } ads)
        {
            Show(ads);
        }

        yield return Wait.Seconds(TimeAfterAd);
        Object.SetActive(false);
    }
}
