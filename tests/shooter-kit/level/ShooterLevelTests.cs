/*
 * Checks what the static ShooterLevel answers with no level, with a current one and after that one
 * is destroyed. The nested Level returns the opposite of the defaults for the camera and for
 * shooting, so a wrong source shows at once.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class ShooterLevelTests
{
    [Fact]
    public void WithoutALevelTheCameraLooksAtOnceAndNothingFires()
    {
        using var world = KitScene.Load();

        Assert.Equal((true, false, null), (ShooterLevel.StartCam, ShooterLevel.Shoot, ShooterLevel.Walker));
    }

    [Fact]
    public void ALevelDecidesUntilItIsDestroyed()
    {
        using var world = KitScene.Load();
        var walker = new SceneObject("Walker");
        var level = new SceneObject("Level").Add(new Level { Walker = walker });
        ShooterLevel.Current = level;

        var waiting = (ShooterLevel.StartCam, ShooterLevel.Shoot, ShooterLevel.Walker);
        level.Object.Destroy();
        // The test does not clear Current itself, so the defaults must come back from the
        // destruction alone.
        world.Step();

        Assert.Equal((false, true, walker), waiting);
        Assert.Equal((true, false, null), (ShooterLevel.StartCam, ShooterLevel.Shoot, ShooterLevel.Walker));
    }

    private sealed class Level : Component, IShooterLevel
    {
        public SceneObject? Walker;

        public bool startCam => false;

        public bool shoot => true;

        public SceneObject? Playerselfwalk => Walker;

        public void shootshakecamera()
        {
        }
    }
}
