/*
 * Checks how DestroyObject counts down destroyTime and what it does to other parts of its object
 * before removal. Each test steps the world to just before a moment of change, stores what it
 * sees, then steps past it, because the object may be gone by the time of the asserts.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class TimedRemovalTests
{
    [Fact]
    public void AFlashOfOneSecondIsGoneAfterASecondAndTakesItsMinimapPictureWithIt()
    {
        using var world = KitScene.Load();
        var picture = new SceneObject("Blip picture").Add<Image>();
        var flash = new SceneObject("Muzzle flash");
        flash.Add(new Blip { blipImage = new UIHelper.MinimapImage { image = picture } });
        flash.Add(new DestroyObject { destroyTime = 1 });

        // The two runs end at 0.95 and 1.05 seconds, on either side of the one-second lifetime.
        world.Run(0.95f);
        var early = (flash.Exists(), picture.Exists());
        world.Run(0.1f);

        Assert.Equal((true, true), early);
        Assert.Equal((false, false), (flash.Exists(), picture.Object.Exists()));
    }

    [Fact]
    public void ALineLosesHalfItsAlphaInTheFrameAtHalfItsLifeAndAllOfItAtTheEnd()
    {
        using var world = KitScene.Load();
        // Frames of 0.05 make the life 20 frames long: nine run first, the single step is the
        // tenth, at 0.5 seconds, and nine more stop at 0.95, while the line can still be read.
        world.FrameTime = 0.05f;
        var tracer = new SceneObject("Tracer");
        var line = tracer.Add(new Line { ColorAlong = Gradient.Between(Color.White, Color.White.WithAlpha(0.8f)) });
        tracer.Add(new DestroyObject { destroyTime = 1 });

        world.Run(0.45f);
        var before = line.ColorAlong.At(0).A;
        world.Step();
        var (start, end) = (line.ColorAlong.At(0), line.ColorAlong.At(1));
        world.Run(0.45f);

        Assert.Equal(0.5f, start.A / before, 3);
        Assert.Equal(Vector3.One, start.Rgb);
        // The gradient began with alphas 1 and 0.8, so an unchanged ratio shows that both ends
        // fade by the same factor.
        Assert.Equal(0.8f, end.A / start.A, 4);
        Assert.Equal(0, line.ColorAlong.At(0).A, 3);
    }

    [Fact]
    public void WithNoLifetimeAnObjectGoesInTheFrameAfterItsStartAndATargetChildHidesAndItsSoundComesOn()
    {
        using var world = KitScene.Load();
        var item = new SceneObject("Pick-up");
        var target = new SceneObject(DestroyObject.TargetChildName, item);
        var sound = item.Add(new SoundSource { Enabled = false });
        item.Add(new DestroyObject());

        // The first step starts the component, which hides the child and enables the sound;
        // removal comes only with the second.
        world.Step();
        var started = (item.Exists(), target.IsActiveSelf, sound.Enabled);
        world.Step();

        Assert.Equal((true, false, true), started);
        Assert.False(item.Exists());
    }
}
