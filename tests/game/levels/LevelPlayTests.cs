using Backblast.Content;

namespace Backblast.Game.Tests;

public sealed class LevelPlayTests
{
    public static TheoryData<int> Numbers() => [.. Enumerable.Range(1, Levels.All.Count)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void ALevelIsWonWithTheLookAxesAndFireAlone(int number)
    {
        using var game = new TestLevel(number);
        game.PlayToTheEnd();

        Assert.Equal(LevelEnding.Complete, game.Ending);
        Assert.InRange(game.Controller.Bulletcount, 0, GameControllerCover.Rockets - 1);
        Assert.Empty(game.TakeErrors());
    }
}
