namespace Backblast.Platform;

/// <summary>
/// Ads that are cards with a play tip. Any press closes an interstitial; a rewarded card must be watched to its end.
/// Game time stands still while one is up.
/// </summary>
public sealed class LocalAds : LocalService, IAdProvider
{
    public AdCard InterstitialCard = null!;
    public AdCard RewardedCard = null!;

    /// <summary>Shown in turn.</summary>
    public string[] Tips = [""];

    private readonly Dictionary<string, bool> _mediationConsent = [];
    private LocalAd? _showing;
    private float _elapsed;
    private int _nextTip;

    /// <summary>The error that loading a unit id ends in, for those that should fail.</summary>
    public Dictionary<string, string> LoadErrors { get; } = [];

    /// <summary>The error that showing a unit id ends in, for those that should fail.</summary>
    public Dictionary<string, string> ShowErrors { get; } = [];

    public IReadOnlyDictionary<string, bool> MediationConsent => _mediationConsent;

    /// <summary>The unit id of the ad that is up.</summary>
    public string? Showing => _showing?.UnitId;

    public void SetMediationConsent(string entry, bool isGiven) => _mediationConsent[entry] = isGiven;

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> done) => Reply(() => done([new("Play tips", true)]));

    public void Load(AdFormat format, string unitId, Action<IAd?, string?> done) => Reply(() =>
    {
        var error = LoadErrors.GetValueOrDefault(unitId);
        done(error is null ? new LocalAd(this, format, unitId) : null, error);
    });

    /// <summary>Closes the ad that is up before its time, so that it earns nothing.</summary>
    public void Dismiss() => Close(wasWatched: false);

    internal void Present(LocalAd ad) => Reply(() =>
    {
        if (ShowErrors.TryGetValue(ad.UnitId, out var error) || _showing is not null)
        {
            ad.Fail(error ?? "Another ad is showing.");
        }
        else
        {
            Open(ad);
        }
    });

    protected override void OnUpdate()
    {
        if (_showing is null)
        {
            return;
        }

        var card = CardOf(_showing);
        _elapsed += Time.UnscaledDelta;
        card.ShowTime(_elapsed);
        if (_elapsed >= card.Duration)
        {
            Close(wasWatched: true);
        }
        else if (_showing.Format == AdFormat.Interstitial && Input.AnyPressed)
        {
            _showing.Click();
            Dismiss();
        }
    }

    private AdCard CardOf(LocalAd ad) => ad.Format == AdFormat.Rewarded ? RewardedCard : InterstitialCard;

    private void Open(LocalAd ad)
    {
        (_showing, _elapsed) = (ad, 0);
        var card = CardOf(ad);
        card.Tip.Text = Tips[_nextTip++ % Tips.Length];
        card.ShowTime(0);
        card.Object.SetActive(true);
        Time.IsHeld = true;
        ad.Open();
    }

    private void Close(bool wasWatched)
    {
        if (_showing is not { } ad)
        {
            return;
        }

        _showing = null;
        CardOf(ad).Object.SetActive(false);
        Time.IsHeld = false;
        ad.Close(wasWatched);
    }
}
