/*
 * Checks what a watched video grants for each reward source, that the coin total stops at its
 * limit, and when the milestone offers appear. Each test sets Progress directly in a bare
 * TestWorld, calls Rewards.Grant and reads Progress back, with no scene loaded.
 */
using Backblast.Testing;

namespace Backblast.Game.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// A skip unlocks a level only from the highest one: 4 and 4 give 5, while 4 and 2 stay at 4.
    /// Milestones pay coins and leave the unlocked level alone.
    /// </summary>
    [Theory]
    [InlineData(RewardSource.Coins, 4, 4, Rewards.VideoCoins, 4)]
    [InlineData(RewardSource.SkipLevel, 4, 4, 0, 5)]
    [InlineData(RewardSource.SkipLevel, 4, 2, 0, 4)] // a replay skips nothing
    [InlineData(RewardSource.SkipLevel, 19, 19, 0, 19)] // nothing lies beyond the last level
    [InlineData(RewardSource.Played10, 10, 9, Rewards.MilestoneCoins, 10)]
    [InlineData(RewardSource.Played20, 19, 19, Rewards.MilestoneCoins, 19)]
    [InlineData("no such reward", 4, 4, 0, 4)]
    public void AWatchedVideoPaysWhatItsSourceSays(string source, int highest, int selected, int coins, int unlocked)
    {
        using var world = new TestWorld();
        (Progress.HighestLevel, Progress.SelectedLevel) = (highest, selected);

        Rewards.Grant(source);

        Assert.Equal((coins, unlocked), (Progress.TotalCoins, Progress.HighestLevel));
    }

    [Theory]
    [InlineData(RewardSource.Coins)]
    [InlineData(RewardSource.Played10)]
    public void CoinsStopAtTheLargestTotalTheStoreHolds(string source)
    {
        // The total starts 247 below int.MaxValue, so a larger reward added without a limit would
        // wrap round to a negative balance.
        using var world = new TestWorld();
        (Progress.TotalCoins, Progress.HighestLevel) = (2_147_483_400, 10);

        Rewards.Grant(source);

        Assert.Equal(int.MaxValue, Progress.TotalCoins);
    }

    [Fact]
    public void EachMilestoneIsOfferedAtItsLevelUntilItIsTaken()
    {
        using var world = new TestWorld();
        var offers = new List<bool>();
        foreach (var highest in new[] { 9, 10, 19 })
        {
            Progress.HighestLevel = highest;
            offers.Add(LevelController.IsMilestoneOnOffer);
        }

        // Played10 is still untaken at this point, yet level 19 has nothing more to offer once
        // Played20 is taken: each milestone answers to its own level.
        Rewards.Grant(RewardSource.Played20);
        offers.Add(LevelController.IsMilestoneOnOffer);
        Progress.HighestLevel = 10;
        Rewards.Grant(RewardSource.Played10);
        offers.Add(LevelController.IsMilestoneOnOffer);

        Assert.Equal([false, true, true, false, false], offers);
        Assert.Equal(2 * Rewards.MilestoneCoins, Progress.TotalCoins);
    }
}
