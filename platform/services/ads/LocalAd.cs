/*
 * Carries one ad through its single showing and raises its events, while LocalAds decides when
 * they happen. Show spends the ad and passes it to Present, which later calls Open or Fail; an
 * opened ad ends in Close.
 */
namespace Backblast.Platform;

/// <summary>An ad of <see cref="LocalAds"/>.</summary>
internal sealed class LocalAd(LocalAds provider, AdFormat format, string unitId) : IAd
{
    private const string Currency = "USD";

    private static readonly AdReward Reward = new("Reward", 1);

    private Action<AdReward>? _rewarded;

    public event Action<long, string>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToOpen;

    public AdFormat Format => format;

    public string UnitId => unitId;

    public bool CanShow { get; private set; } = true;

    public string ResponseInfo => $"local {format} for {unitId}";

    public void Show(Action<AdReward>? rewarded = null)
    {
        if (!CanShow)
        {
            Fail("The ad has been used.");
            return;
        }

        (CanShow, _rewarded) = (false, rewarded);
        // The answer comes in a later frame. CanShow is already false by then, so a second Show
        // fails at once, and a failed showing uses up the ad too.
        provider.Present(this);
    }

    public void Destroy() => CanShow = false;

    public void Fail(string error) => FailedToOpen?.Invoke(error);

    public void Open()
    {
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(0, Currency);
    }

    public void Click() => Clicked?.Invoke();

    public void Close(bool wasWatched)
    {
        // An interstitial that runs its full time also counts as watched, so the format is checked
        // as well.
        if (wasWatched && format == AdFormat.Rewarded)
        {
            _rewarded?.Invoke(Reward);
        }

        Closed?.Invoke();
    }
}
