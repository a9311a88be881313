/// <summary>A second ad service, wired to no network: it asks for nothing and only notes what it is told.</summary>
public sealed class AdManager_stockads : Component
{
    /// <summary>
    /// OnAdLoaded compares against the interstitial and rewarded names, so a loaded banner changes
    /// no flag.
    /// </summary>
    public const string BannerPlacement = "Banner_Android";
    public const string InterstitialPlacement = "Interstitial_Android";
    public const string RewardedPlacement = "Rewarded_Android";

    private static readonly WorldLocal<AdManager_stockads?> Instance = new();

    public string GAME_ID = "";
    /// <summary>
    /// Both flags start false and are raised only by OnAdLoaded within this class; showing,
    /// completing or failing an ad does not lower them.
    /// </summary>
    public bool isinterstialLoaded;
    public bool IsRewardedLoaded;

    public static AdManager_stockads? adManager_Stockads => Instance.Value.IfExists();

    /// <summary>
    /// Being empty, this calls neither initialisation callback; they log only when something else
    /// calls them.
    /// </summary>
    public void Initialize()
    {
    }

    public void LoadAd(string placement)
    {
    }

    /// <summary>
    /// No show callback follows from here, so a caller must not wait for OnAdShowCompleted.
    /// </summary>
    public void ShowAd(string placement)
    {
    }

    public void OnInitializationComplete() => Log.Info("Ad network initialised.");

    public void OnInitializationFailed(string error) => Log.Info($"Ad network failed to initialise: {error}");

    public void OnAdLoaded(string placement)
    {
        Log.Info($"Ad loaded: {placement}");
        // The |= keeps a flag that is already true. After "Interstitial_Android" and then
        // "Rewarded_Android" have loaded, the second call leaves the first flag true and raises
        // the other.
        isinterstialLoaded |= placement == InterstitialPlacement;
        IsRewardedLoaded |= placement == RewardedPlacement;
    }

    public void OnAdFailedToLoad(string placement, string error) => Log.Info($"Ad {placement} failed to load: {error}");

    public void OnAdShowFailed(string placement, string error) => Log.Info($"Ad {placement} failed to show: {error}");

    public void OnAdShowStarted(string placement) => Log.Info($"Ad started: {placement}");

    public void OnAdClicked(string placement) => Log.Info($"Ad clicked: {placement}");

    public void OnAdShowCompleted(string placement) => Log.Info($"Ad completed: {placement}");

    protected override void OnStart()
    {
        Instance.Value = this;
        Object.KeepAcrossScenes();
    }
}
