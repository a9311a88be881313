/*
 * Checks how the stored supply setting becomes the number of rockets at the start of a level, with
 * the setting written before the level loads.
 */
using Backblast.Content;
using Backblast.Testing;

namespace Backblast.Game.Tests;

public sealed class RocketSupplyTests
{
    [Theory]
    [InlineData(null, RocketSupply.Standard)]
    [InlineData(0, RocketSupply.Standard)]
    [InlineData(1, RocketSupply.Larger)]
    [InlineData(2, RocketSupply.Standard)] // an edited file buys nothing
    [InlineData(-1, RocketSupply.Standard)]
    public void ALevelStartsWithNineRocketsOnlyWhenTheLargerSupplyIsStoredAsOne(int? stored, int rockets)
    {
        using var game = new TestWorld(SceneCatalog.All);
        if (stored is { } value)
        {
            // A null case skips this and leaves the key unset, which must act like a stored 0.
            Settings.SetInt(nameof(Progress.Bullets), value);
        }

        SceneCatalog.LoadLevel(1);
        game.Step();

        Assert.Equal(rockets, GameControllerCover.gcc!.Bulletcount);
        // Values such as 2 and -1 read as true here, although the level above still started with
        // the standard supply.
        Assert.Equal(stored is not (null or 0), Progress.Bullets);
    }
}
