/// <summary>A cover that, each time it is shown, asks for an ad after a moment and then hides itself.</summary>
public abstract class AdOverlay : Component
{
    private const float TimeBeforeAd = 1; // seconds
    private const float TimeAfterAd = 2; // seconds

    protected abstract void Show(AdManager ads);

    protected override void OnEnable() => StartSequence(ShowThenHide());

    private IEnumerable<Wait> ShowThenHide()
    {
        yield return Wait.Seconds(TimeBeforeAd);
        if (AdManager.instance is { } ads)
        {
            Show(ads);
        }

        yield return Wait.Seconds(TimeAfterAd);
        Object.SetActive(false);
    }
}
