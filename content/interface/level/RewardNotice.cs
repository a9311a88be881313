namespace Backblast.Content;

/// <summary>Has the level's reward notice say how many coins a watched video has brought.</summary>
internal sealed class RewardNotice : Component
{
    public LevelController Controller = null!;

    private int _coins;

    protected override void OnLateUpdate()
    {
        var gain = Progress.TotalCoins - _coins;
        _coins += gain;
        if (gain > 0 && Controller.rewardedloading.IsActive)
        {
            Controller.RewardsuccessDisplay();
            Controller.rewardsuccess.GetInChildren<Label>()!.Text = $"+{gain} coins";
        }
    }
}
