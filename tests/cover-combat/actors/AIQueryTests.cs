/*
 * Checks the static helpers with which the AI finds actors, judges sight and picks a place in
 * cover. An actor search returns a count and leaves what it found in the shared AIUtil.Actors, so
 * a test reads that list right after the search it belongs to. The cover tests work with plain
 * points and claim places by registering dummies, without running any frames.
 */
namespace Parapet.Tests;

public class AIQueryTests
{
    [Fact]
    public void SearchesLeaveOutTheAskerTheDeadAndTheDistant()
    {
        using var field = new TestField();
        var (asker, dead, living) = (field.Dummy(0, 0), field.Dummy(1, 0), field.Dummy(3, 0));
        field.Dummy(9, 0);
        // The dead actor at X 1 is nearer than the living one at X 3, so the closest-actor
        // searches differ only if death is heeded. The one at X 9 is outside the radius of 5.
        dead.OnDead();

        Assert.Equal(2, AIUtil.FindActorsIncludingDead(Vector3.Zero, 5, asker));
        Assert.Equal(1, AIUtil.FindActors(Vector3.Zero, 5, asker));
        Assert.Same(living, AIUtil.Actors[0]);
        Assert.Same(living, AIUtil.FindClosestActor(Vector3.Zero, 20, asker));
        Assert.Same(dead, AIUtil.FindClosestActorIncludingDead(Vector3.Zero, 20, asker));
    }

    [Fact]
    public void ACrowdIsCutOffAtTheBuffersSize()
    {
        using var field = new TestField();
        for (var i = 0; i < 140; i++)
        {
            // Rows of 12 put the farthest dummy about 15 units away, well inside the radius of 30,
            // so only the buffer can limit the count.
            field.Dummy(i % 12, i / 12);
        }

        Assert.Equal(128, AIUtil.FindActors(Vector3.Zero, 30));
    }

    [Theory]
    [InlineData(3, 10, 1, true)] // past the end of the wall
    [InlineData(0, 10, 1, false)] // behind it
    [InlineData(0, 4.1f, 1, true)] // so little behind its face that it does not count
    [InlineData(0, 4.8f, 5, true)] // near enough to be noticed anyway
    [InlineData(10, 3, 1, false)] // outside the field of view
    [InlineData(10, 25, 1, false)] // too far
    public void SightNeedsRangeAngleAndAClearLine(float x, float z, float noticeDistance, bool isSeen)
    {
        using var field = new TestField();
        field.Wall(0, 4, 1.5f, 0.4f);
        var actor = field.Soldier(0, 0);
        field.Step(2);

        // The 90 degrees are the full angle, 45 to each side. The point (10, 3) lies about 73
        // degrees off and fails; (10, 25) is only 22 degrees off but about 27 units away, beyond
        // the range of 20.
        Assert.Equal(isSeen, AIUtil.IsInSight(actor, new Vector3(x, 1.6f, z), 20, 90, noticeDistance));
    }

    [Theory]
    [InlineData(TestField.Low, 0, 0, 10, true)]
    [InlineData(TestField.Low, 0, 10, 1, false)] // flanked
    [InlineData(TestField.Tall, 0, 0, 10, false)] // no corner to fight round
    [InlineData(TestField.Tall, -1.8f, -6, 10, true)]
    [InlineData(TestField.Tall, -1.8f, 4, 10, false)] // the enemy is round the other corner
    [InlineData(TestField.Tall, 1.8f, 6, 10, true)]
    public void ACoverHasToShieldAndLeaveAShot(float height, float x, float enemyX, float enemyZ, bool isValid)
    {
        using var field = new TestField();
        var cover = field.Cover(0, 0, width: 4, height);
        // The X value chooses the place along the cover: 0 is its middle, and 1.8 to either side
        // is close to a corner, as the ends are at 2.
        var spot = cover.ClosestPointTo(new Vector3(x, 0, -1), 0, 0.3f);

        Assert.Equal(isValid, AICoverUtil.IsValidCoverAgainst(cover, spot, new Vector3(enemyX, 0, enemyZ)));
    }

    [Fact]
    public void ATakenSpotSlidesAlongALowCoverUntilItIsFull()
    {
        using var field = new TestField();
        var cover = field.Cover(0, 0, width: 6);
        var observer = new Vector3(-5, 0, -4);
        var spot = Vector3.Zero;
        List<float> taken = [];

        // The cover's ends are at -3 and 3. The first place is 0.3 inside the end nearer the
        // observer, and each new user moves the next one 2 along: -2.7, -0.7, 1.3. The next would
        // be 3.3, past the end, so Consider returns false. The count only bounds the loop.
        while (AICoverUtil.Consider(cover, ref spot, observer, 20, 1.7f, null) && taken.Count < 10)
        {
            cover.RegisterUser(field.Dummy(0, -10), spot);
            taken.Add(MathF.Round(spot.X, 1));
        }

        Assert.Equal([-2.7f, -0.7f, 1.3f], taken);
    }

    [Fact]
    public void ATallCoverOffersItsNearerFreeCorner()
    {
        using var field = new TestField();
        var cover = field.Cover(0, 0, width: 6, TestField.Tall);
        var spot = Vector3.Zero;

        Assert.True(AICoverUtil.Consider(cover, ref spot, new Vector3(-1, 0, -4), 20, 1, null));
        Assert.Equal(-2.7f, spot.X, 0.01f);

        cover.RegisterUser(field.Dummy(0, -10), spot);
        Assert.True(AICoverUtil.Consider(cover, ref spot, new Vector3(-1, 0, -4), 20, 1, null));
        Assert.Equal(2.7f, spot.X, 0.01f);

        // The left corner is taken by now, so closing the right one leaves no place to offer.
        cover.OpenRight = false;
        Assert.False(AICoverUtil.Consider(cover, ref spot, new Vector3(-1, 0, -4), 20, 1, null));
    }
}
