/// <summary>The overlay that shows the level-end interstitial.</summary>
public sealed class Loadingads : AdOverlay
{
    protected override void Show(AdManager ads) => ads.ShowInterstitialAd();
}
