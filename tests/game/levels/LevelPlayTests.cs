/*
 * Plays real levels to their end with RocketPlayer and checks the outcome, and checks that the
 * choices of launcher and costume reach the game scene. TestLevel stores those choices before it
 * loads the level, so the scene starts with them. MeshesOn turns what an object shows into a
 * sorted list of names that can be compared.
 */
using Backblast.Content;

namespace Backblast.Game.Tests;

public sealed class LevelPlayTests
{
    /// <summary>
    /// Levels are numbered from 1 here, as TestLevel expects; a level added to Levels.All becomes a
    /// case by itself.
    /// </summary>
    public static TheoryData<int> Numbers() => [.. Enumerable.Range(1, Levels.All.Count)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void ALevelIsWonWithTheLookAxesAndFireAlone(int number)
    {
        using var game = new TestLevel(number);
        game.PlayToTheEnd();

        Assert.Equal(LevelEnding.Complete, game.Ending);
        // WaveCount is an index that stops at the last wave, so a level of three waves ends with
        // 2.
        Assert.Equal(Levels.All[number - 1].Waves.Count - 1, game.Root.WaveCount);
        // The upper bound proves that at least one rocket was spent, and zero is allowed because
        // the last rocket may win the level.
        Assert.InRange(game.Controller.Bulletcount, 0, RocketSupply.Standard - 1);
        // A level played ahead of the unlocked ones pays, and unlocks one more.
        Assert.Equal((LevelController.LevelCoins, 1), (Progress.TotalCoins, Progress.HighestLevel));
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(1, ExplodeOthers.grenadeType.explosive)]
    [InlineData(2, ExplodeOthers.grenadeType.implosion)]
    [InlineData(3, ExplodeOthers.grenadeType.gravity)]
    public void EveryLauncherWinsWithItsOwnKindOfBlast(int launcher, ExplodeOthers.grenadeType kind)
    {
        using var game = new TestLevel(3, launcher);
        var kinds = new HashSet<ExplodeOthers.grenadeType>();
        game.PlayToTheEnd(watch: () => Scenes.FindAll<ExplodeOthers>().ForEach(blast => kinds.Add(blast.type)));

        Assert.Equal(LevelEnding.Complete, game.Ending);
        // The set must hold this kind and nothing else, so a level without a blast fails as well
        // as one with a foreign blast.
        Assert.Equal([kind], kinds);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void TheSoldierInPlayWearsAndCarriesWhatWasChosenInTheStore(int launcher, int costume)
    {
        using var game = new TestLevel(1, launcher, costume: costume);
        game.WaitAtStop();
        var design = Wardrobe.LauncherNames[launcher];
        Assert.Equal(
            [Wardrobe.CostumeNames[costume], $"{design} tail", $"{design} tube", $"{design} warhead"],
            MeshesOn(game.Controller.Player));

        var skyward = Quaternion.Euler(-90, 0, 0);
        // The copy starts 20 above the ground and points up, which keeps it clear of the scene
        // during the frame before its meshes are read.
        var rocket = game.Controller.playerfirescript.Rocketbulletprefab.Copy(Vector3.Up * 20, skyward);
        game.Step();
        Assert.Equal([$"{design} rocket"], MeshesOn(rocket));
    }

    private static List<string> MeshesOn(SceneObject owner)
    {
        var renderers = new List<Renderer>();
        owner.GetAllInChildren(renderers);
        return [.. renderers.Where(renderer => renderer.Enabled).Select(renderer => renderer.Mesh!.Name).Order()];
    }
}
