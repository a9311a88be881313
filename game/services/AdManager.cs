/// <summary>
/// The ad service. It outlives scenes and keeps three ads ready: the level-end interstitial, the loading interstitial
/// and the rewarded ad.
/// </summary>
public sealed class AdManager : Component
{
    private static readonly WorldLocal<AdManager?> Instance = new();
    private static readonly WorldLocal<string> Source = new(() => "");

    public IAdProvider Provider = null!;
    public string LevelEndUnitId = "";
    public string LoadingUnitId = "";
    public string RewardedUnitId = "";

    /// <summary>
    /// OnStart fills all three slots, so no load, check or show method may be called before it has
    /// run.
    /// </summary>
    private AdSlot _levelEnd = null!;
    private AdSlot _loading = null!;
    private AdSlot _rewarded = null!;

    /// <summary>Null when the program did not start in the loader scene.</summary>
    public static AdManager? instance => Instance.Value.IfExists();

    /// <summary>The <see cref="RewardSource"/> that the next rewarded ad pays.</summary>
    public static string from
    {
        get => Source.Value;
        set => Source.Value = value;
    }

    public void LoadInterstitialAd() => _levelEnd.Load();

    public void LoadInterstitialAdforloading() => _loading.Load();

    public void LoadRewardedAd() => _rewarded.Load();

    public bool checkadlevelend() => _levelEnd.CanShow;

    public bool checkadforloading() => _loading.CanShow;

    public void ShowInterstitialAd() => ShowInterstitial(_levelEnd);

    public void ShowInterstitialAdforloading() => ShowInterstitial(_loading);

    /// <summary>
    /// When no ad is ready this shows nothing, pays nothing and only starts a load; the caller has
    /// to ask again later.
    /// </summary>
    public void ShowRewardedAd()
    {
        if (_rewarded.CanShow)
        {
            _rewarded.Show(OnRewarded);
        }
        else
        {
            _rewarded.Load();
        }
    }

    protected override void OnStart()
    {
        // The slots must exist before Initialize is called, because OnInitialized loads through
        // them and would meet null if the provider called back at once.
        Object.KeepAcrossScenes();
        Instance.Value = this;
        _levelEnd = new(Provider, AdFormat.Interstitial, LevelEndUnitId);
        _loading = new(Provider, AdFormat.Interstitial, LoadingUnitId);
        _rewarded = new(Provider, AdFormat.Rewarded, RewardedUnitId);
        // Both flags are handed over ahead of Initialize, so the provider already has them when it
        // starts up.
        Provider.SetMediationConsent("gdpr.consent", false);
        Provider.SetMediationConsent("privacy.consent", false);
        Provider.Initialize(OnInitialized);
    }

    private static void ShowInterstitial(AdSlot slot)
    {
        if (slot.CanShow)
        {
            Log.Info("Showing interstitial ad.");
            slot.Show();
        }
        else
        {
            Log.Error("Interstitial ad is not ready yet.");
            // This drops whatever the slot holds and requests a new ad, which a later call can
            // show.
            slot.Load();
        }
    }

    private static void OnRewarded(AdReward reward)
    {
        // The source is read when the reward arrives, not when the ad opens, so it must stay
        // unchanged while the ad plays. The network's own type and amount are only logged:
        // "rewardcoins" pays 500 coins whatever the amount says.
        Rewards.Grant(from);
        Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
    }

    /// <summary>
    /// Adapter states are only logged; an adapter that is not ready does not hold back the three
    /// loads.
    /// </summary>
    private void OnInitialized(IReadOnlyList<AdapterStatus> adapters)
    {
        foreach (var (name, isReady) in adapters)
        {
            Log.Info($"Adapter: {name}{(isReady ? " is initialized." : " not ready.")}");
        }

        LoadInterstitialAd();
        LoadInterstitialAdforloading();
        LoadRewardedAd();
    }
}
