/// <summary>The names of what a rewarded video can pay. Each <see cref="UpgradeStat"/> has one too.</summary>
public static class RewardSource
{
    public const string Coins = "rewardcoins";
    public const string Launcher = "bazooka";
    public const string Costume = "costume";
    public const string SkipLevel = "skiplevel";
    public const string Played10 = "Played10";
    public const string Played20 = "Played20";
}
