/*
 * Saves settings to a real temporary folder, harms the files on purpose and checks what the next
 * world loads, keeps and warns about. Opening a TestWorld on the folder loads the store, a step
 * writes changed settings, and disposing the world tries a last save, so disposing and opening
 * again stands for a restart. Beside the store lie files ending in .new, .previous and
 * .unreadable, for a write in progress, the save before and damaged files set aside. Tests that
 * edit these files do so while no world is open.
 */
namespace Backblast.Platform.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string Damaged = "{ \"coi";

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
            // Setting a value only changes memory, and the file appears with the step. This is how
            // several writes in a frame end up in one save.
            Assert.False(File.Exists(Store));
            world.Step();
            Assert.True(File.Exists(Store));
        }

        using TestWorld again = Open();
        // int.MaxValue shows that whole numbers aren't passed through a float, which would round
        // it to 2147483648. Reading text as a number gives 0, as a missing key does.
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
        // Two saves are needed: the second moves the 1 to .previous and leaves 2 in the store.
        // After the damage only the 1 can be loaded.
        SaveCoins(1, 2);
        File.WriteAllText(Store, damage);

        using (TestWorld world = Open())
        {
            Assert.Equal(1, Settings.GetInt("coins"));
            Assert.Contains("set aside", Assert.Single(world.Warnings));
            // No step follows, so this value reaches the disk only through the save on closing.
            Settings.SetInt("level", 5);
        }

        Assert.Equal(damage, File.ReadAllText(Store + ".unreadable"));
        using TestWorld again = Open();
        Assert.Equal((1, 5), (Settings.GetInt("coins"), Settings.GetInt("level")));
    }

    [Theory]
    [InlineData(null, 0, "starting afresh")]
    [InlineData("[", 0, "starting afresh")]
    [InlineData("{ \"coins\": 5 }", 5, "set aside")]
    public void ADamagedPreviousFileIsSetAsideAndNeverOverwritten(string? current, int coins, string lastLine)
    {
        File.WriteAllText(Store + ".previous", Damaged);
        if (current is not null)
        {
            File.WriteAllText(Store, current);
        }

        using (TestWorld world = Open())
        {
            Assert.Equal(coins, Settings.GetInt("coins"));
            // The damaged previous file brings one warning even when the current file loads well.
            // A damaged current file adds a second, and the previous file's warning comes first.
            Assert.Equal(current == "[" ? 2 : 1, world.Warnings.Count);
            Assert.StartsWith($"{Store}.previous ", world.Warnings[0]);
            Assert.All(world.Warnings, line => Assert.Contains("set aside", line));
            Assert.Contains(lastLine, world.Warnings[^1]);
            // Two saves are made because the second one moves the store onto .previous, where it
            // could overwrite the damaged file if that had not been set aside.
            foreach (int more in new[] { 6, 7 })
            {
                Settings.SetInt("coins", more);
                world.Step();
            }
        }

        Assert.Equal(Damaged, File.ReadAllText(Store + ".previous.unreadable"));
        Assert.Equal(current == "[" ? "[" : null, ReadIfThere(Store + ".unreadable"));
    }

    [Theory]
    [InlineData("", "folder", "is a folder")]
    [InlineData("", "pipe", "is a pipe")]
    [InlineData("", "device", "links to /dev/zero, which is a device")]
    [InlineData("", "huge", "is larger than a save can be")]
    [InlineData(".previous", "folder", "is a folder")]
    [InlineData(".previous", "pipe", "is a pipe")]
    [InlineData(".previous", "device", "links to /dev/zero, which is a device")]
    [InlineData(".previous", "huge", "is larger than a save can be")]
    [InlineData(".new", "folder", "is a folder")]
    [InlineData(".new", "pipe", "is a pipe")]
    [InlineData(".new", "device", "links to /dev/zero")]
    [InlineData(".unreadable", "folder", "set aside as progress.json.unreadable-2")]
    [InlineData(".unreadable", "pipe", "set aside as progress.json.unreadable-2")]
    [InlineData(".unreadable", "device", "set aside as progress.json.unreadable-2")]
    public void WhatCannotBeASaveIsNeitherReadNorWaitedOnAndSavingGoesOn(string name, string obstacle, string cause)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and devices are tried on Linux.");
        SaveCoins(1, 2);
        string at = Store + name;
        File.Delete(at);
        if (name == ".unreadable")
        {
            // A name for set-aside files matters only when something has to be set aside, so the
            // store itself is damaged here. The obstacle holds the usual name, and the store must
            // pick the one ending in -2.
            File.WriteAllText(Store, "[");
        }

        Place(obstacle, at);
        // An obstacle already at .unreadable stays where it is, while the others are moved to
        // their own name with .unreadable added.
        string kept = name == ".unreadable" ? at : at + ".unreadable";

        InTime(at, () =>
        {
            using (TestWorld world = Open())
            {
                // With the store blocked or damaged, the previous save gives 1. An obstacle at
                // .previous or .new leaves the store readable, and it gives 2.
                Assert.Equal(name is "" or ".unreadable" ? 1 : 2, Settings.GetInt("coins"));
                Settings.SetInt("coins", 3);
                world.Step();
                Assert.Contains(cause, Assert.Single(world.Warnings));
            }

            using TestWorld again = Open();
            Assert.Equal(3, Settings.GetInt("coins"));
            // The second opening must be quiet, which shows that the obstacle was moved out of the
            // way and not merely skipped.
            Assert.Empty(again.Warnings);
        });

        Assert.True(Path.Exists(kept));
        Assert.Equal(obstacle == "folder", Directory.Exists(kept));
        if (obstacle == "huge")
        {
            // The length shows that the large file was moved whole and not cut short.
            Assert.Equal(1L << 30, new FileInfo(kept).Length);
        }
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
            // This leaves no store at all, only the previous save and a half-written .new. The 2
            // must then come from .previous, and the later save must replace the leftover.
            File.Move(Store, Store + ".previous", overwrite: true);
        }

        using TestWorld world = Open();
        Assert.Equal(2, Settings.GetInt("coins"));
        Settings.SetInt("coins", 3);
        world.Step();
        Assert.Contains("3", File.ReadAllText(Store));
    }

    // A read-only folder still takes writes from root, so these make the folder impossible instead: its path runs
    // through a plain file.
    [Fact]
    public void AFailedSaveIsReportedOnceAndRetried()
    {
        string blocker = Blocker();
        using TestWorld world = Open(Path.Combine(blocker, "data"));
        Settings.SetInt("coins", 7);
        world.Run(7f);
        Assert.True(Settings.CannotSave);
        // Seven seconds leave time for several tries, yet the failure may be reported only once.
        Assert.Contains("could not be saved", Assert.Single(world.Warnings));

        File.Delete(blocker);
        // Nothing is set again here, so the save that succeeds must be a retry of the value still
        // waiting.
        world.RunUntil(() => !Settings.CannotSave, timeout: 3f);
        Assert.Contains("7", File.ReadAllText(Path.Combine(blocker, "data", Settings.FileName)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTriesOnceMoreToSave(bool stillBlocked)
    {
        string blocker = Blocker();
        string data = Path.Combine(blocker, "data");
        // There is no using here, because disposing the world is the act under test and its
        // warnings are read afterwards.
        TestWorld world = Open(data);
        Settings.SetInt("coins", 8);
        world.Step();
        if (!stillBlocked)
        {
            File.Delete(blocker);
        }

        world.Dispose();

        // The failed step gives the first warning. If the path is still blocked, the last try on
        // closing adds a second one.
        Assert.Equal(stillBlocked ? 2 : 1, world.Warnings.Count);
        Assert.Equal(stillBlocked, world.Warnings[^1].Contains("before closing"));
        Assert.Equal(!stillBlocked, File.Exists(Path.Combine(data, Settings.FileName)));
    }

    private static string? ReadIfThere(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    private static void Place(string obstacle, string at)
    {
        switch (obstacle)
        {
            case "folder":
                Directory.CreateDirectory(at);
                break;
            case "pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", at))
                {
                    // The pipe must exist before the world opens, so the test waits for the
                    // command to end.
                    mkfifo.WaitForExit();
                }

                break;
            case "device":
                // Reading /dev/zero never reaches an end, so a store that read it whole would hang
                // or run out of memory.
                File.CreateSymbolicLink(at, "/dev/zero");
                break;
            case "huge":
                using (var file = File.Create(at))
                {
                    file.SetLength(1L << 30); // sparse: it takes no room on the disk
                }

                break;
        }
    }

    /// <summary>
    /// Runs the work, and fails if it takes long, as it does when it waits on a pipe: the pipe is then opened at both
    /// ends at once for a while, which sets the waiting side free, so that the world can close.
    /// </summary>
    private static void InTime(string pipe, Action work)
    {
        var running = Task.Run(work, TestContext.Current.CancellationToken);
        // Waiting on the handle doesn't throw when the work fails, so a failed assertion isn't
        // mistaken for a timeout. It comes out at the end, unwrapped, through GetResult.
        if (!((IAsyncResult)running).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10)))
        {
            for (int tries = 0; tries < 50 && !running.IsCompleted; tries++)
            {
                // The store may have moved the pipe by now, and opening a missing file would throw
                // and hide the real failure.
                if (File.Exists(pipe))
                {
                    new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
                }

                Thread.Sleep(100);
            }

            // The test fails even if the work was set free, since it had already waited longer
            // than 10 seconds.
            Assert.Fail($"The store waited on {pipe}.");
        }

        running.GetAwaiter().GetResult();
    }

    private TestWorld Open(string? dataDirectory = null) => new(dataDirectory: dataDirectory ?? _folder.Path);

    private string Blocker()
    {
        string blocker = _folder.File("blocker");
        // A plain file stands where a folder is needed, so no path below it can be created until a
        // test deletes it.
        File.WriteAllText(blocker, "");
        return blocker;
    }

    private void SaveCoins(params int[] balances)
    {
        using TestWorld world = Open();
        foreach (int coins in balances)
        {
            Settings.SetInt("coins", coins);
            // A step after each value makes each one a save of its own: the last ends up in the
            // store and the one before it in .previous.
            world.Step();
        }
    }
}
