namespace Backblast.Platform.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string Store => _folder.File(Settings.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AFramesWritesLandTogetherAndSurviveARestart()
    {
        using (TestWorld world = Open())
        {
            Settings.SetInt("coins", int.MaxValue);
            Settings.SetFloat("aim", 0.1f);
            Settings.SetString("answer", "yes");
            Assert.False(File.Exists(Store));
            world.Step();
            Assert.True(File.Exists(Store));
        }

        using TestWorld again = Open();
        Assert.Equal(
            (int.MaxValue, 0.1f, "yes", 0, 0),
            (Settings.GetInt("coins"), Settings.GetFloat("aim"), Settings.GetString("answer"), Settings.GetInt("answer"),
                Settings.GetInt("missing")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{ \"coins\": { \"gold\": 2 } }")]
    [InlineData("{ \"coins\": 1e999 }")]
    public void AnUnreadableFileIsSetAsideAndThePreviousOneLoaded(string damage)
    {
        SaveCoins(1, 2);
        File.WriteAllText(Store, damage);

        using (TestWorld world = Open())
        {
            Assert.Equal(1, Settings.GetInt("coins"));
            Assert.Contains("set aside", Assert.Single(world.Warnings));
            Settings.SetInt("level", 5);
        }

        Assert.Equal(damage, File.ReadAllText(Store + ".unreadable"));
        using TestWorld again = Open();
        Assert.Equal((1, 5), (Settings.GetInt("coins"), Settings.GetInt("level")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWriteThatWasCutOffLeavesAStoreThatLoads(bool betweenTheRenames)
    {
        SaveCoins(1, 2);
        File.WriteAllText(Store + ".new", "{ \"coi");
        if (betweenTheRenames)
        {
            File.Move(Store, Store + ".previous", overwrite: true);
        }

        using TestWorld world = Open();
        Assert.Equal(2, Settings.GetInt("coins"));
        Settings.SetInt("coins", 3);
        world.Step();
        Assert.Contains("3", File.ReadAllText(Store));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndRetried()
    {
        using TestWorld world = Open();
        DirectoryInfo obstacle = Directory.CreateDirectory(Store + ".new");
        Settings.SetInt("coins", 7);
        world.Run(7f);
        Assert.Single(world.Warnings);

        obstacle.Delete();
        world.RunUntil(() => File.Exists(Store), timeout: 3f);
    }

    private TestWorld Open() => new(dataDirectory: _folder.Path);

    private void SaveCoins(params int[] balances)
    {
        using TestWorld world = Open();
        foreach (int coins in balances)
        {
            Settings.SetInt("coins", coins);
            world.Step();
        }
    }
}
