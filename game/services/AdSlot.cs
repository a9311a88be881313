/// <summary>Holds one ad ready to show, and fetches the next after every showing, closed or failed.</summary>
internal sealed class AdSlot(IAdProvider provider, AdFormat format, string unitId)
{
    /// <summary>
    /// Null before the first load, while a load is under way and after one that failed.
    /// </summary>
    private IAd? _ad;

    public bool CanShow => _ad is { CanShow: true };

    private string Kind => format == AdFormat.Rewarded ? "Rewarded" : "Interstitial";

    public void Load()
    {
        // The old ad is released before the request goes out, so CanShow is false until Receive
        // stores the new one.
        _ad?.Destroy();
        _ad = null;
        Log.Info(format == AdFormat.Rewarded ? "Loading the rewarded ad." : "Loading the interstitial ad.");
        provider.Load(format, unitId, Receive);
    }

    /// <summary>
    /// With no ad held this does nothing and the callback is not called, so callers check CanShow
    /// first.
    /// </summary>
    public void Show(Action<AdReward>? rewarded = null) => _ad?.Show(rewarded);

    private void Receive(IAd? ad, string? error)
    {
        // An error counts as failure even when an ad comes with it. The slot stays empty and does
        // not retry by itself; the next attempt needs another call to Load.
        if (ad is null || error is not null)
        {
            var kind = format == AdFormat.Rewarded ? "Rewarded" : "interstitial";
            Log.Error($"{kind} ad failed to load an ad with error : {error}");
            return;
        }

        Log.Info($"{Kind} ad loaded with response : {ad.ResponseInfo}");
        _ad = ad;
        ad.Paid += (value, currency) => Log.Info($"{Kind} ad paid {value} {currency}.");
        ad.ImpressionRecorded += () => Log.Info($"{Kind} ad recorded an impression.");
        ad.Clicked += () => Log.Info($"{Kind} ad was clicked.");
        ad.Opened += () => Log.Info($"{Kind} ad full screen content opened.");
        // Closing and failing to open both lead to Load, which destroys this ad and requests its
        // successor.
        ad.Closed += OnClosed;
        ad.FailedToOpen += OnFailedToOpen;
    }

    private void OnClosed()
    {
        Log.Info($"{Kind} Ad full screen content closed.");
        Load();
    }

    private void OnFailedToOpen(string error)
    {
        Log.Error($"{Kind} ad failed to open full screen content with error : {error}");
        Load();
    }
}
