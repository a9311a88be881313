/// <summary>The overlay that shows the rewarded ad.</summary>
public sealed class RewardedLoadingads : AdOverlay
{
    protected override void Show(AdManager ads) => ads.ShowRewardedAd();
}
