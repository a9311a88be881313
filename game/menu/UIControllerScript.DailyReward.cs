public sealed partial class UIControllerScript
{
    public SceneObject Dailyscreen = null!;
    public SceneObject ClaimButton = null!;
    public SceneObject DailyRewardReady = null!;
    public SceneObject DailyRewardNotReady = null!;
    public SceneObject[] dailyrewardhighlights = [];

    /// <summary>Coins for each daily item.</summary>
    public int[] RewardAmount = [];

    public void Checkforreward()
    {
        DailyRewardCheck();
        MarkTodaysItem();
    }

    /// <summary>Opens the panel on a new day, and closes it on a day that has been seen before.</summary>
    public void DailyRewardCheck()
    {
        if (DailyReward.BeginNewDay())
        {
            DailyRewardEnable();
        }
        else
        {
            DailyRewardDisable();
        }
    }

    public void DailyRewardEnable()
    {
        Dailyscreen.SetActive(true);
        ClaimButton.SetActive(!DailyReward.IsClaimed(DailyReward.Item));
        MarkTodaysItem();
    }

    public void DailyRewardDisable() => Dailyscreen.SetActive(false);

    /// <summary>Says whether the item of some day is there to be claimed.</summary>
    public void rewardButtonpress(int dayno)
    {
        var isReady = dayno == DailyReward.Item && !DailyReward.IsClaimed(dayno);
        DailyRewardReady.SetActive(isReady);
        DailyRewardNotReady.SetActive(!isReady);
    }

    public void ClaimedDailyReward()
    {
        if (DailyReward.IsClaimed(DailyReward.Item))
        {
            return;
        }

        DailyReward.MarkClaimed();
        Progress.AddCoins(RewardAmount[DailyReward.Item]);
        ClaimButton.SetActive(false);
    }

    private void MarkTodaysItem() => ShowOnly(dailyrewardhighlights, DailyReward.Item);
}
