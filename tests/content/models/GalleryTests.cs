/*
 * Plays the gallery scene through one show: it waits up to 90 seconds for a first rigid body to
 * appear, then until none is left, and checks that ten animators have their heads at standing
 * height.
 */
namespace Backblast.Content.Tests;

public sealed class GalleryTests
{
    [Fact]
    public void TheShowGoesRoundAndPutsEveryoneBackOnTheirFeet()
    {
        using var world = new TestWorld(SceneCatalog.All) { FrameTime = 0.05f };
        Scenes.LoadNow(SceneCatalog.IndexOf(GalleryScene.Name));

        world.RunUntil(() => Scenes.FindAny<RigidBody>() is not null, 90f);
        world.RunUntil(() => Scenes.FindAny<RigidBody>() is null);
        world.Run(1f);

        var performers = new List<Animator>();
        Scenes.FindAll(performers);
        Assert.Equal(10, performers.Count);
        Assert.All(performers, animator => Assert.InRange(animator.GetBone(HumanBone.Head)!.Position.Y, 1.4f, 1.65f));
    }
}
