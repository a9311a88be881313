/*
 * Checks Util's geometry, smoothing and pinch helpers, and how a WeaponDescription follows its
 * right-hand item, against scenes with known distances. A test places boxes, soldiers or a cover
 * in the arena, calls the helper directly and compares the answer with a number that follows from
 * the placement. xUnit builds a new instance for each test, so no arena is shared and Dispose ends
 * the one just used. Where time, touches or destruction matter, the arena has to be stepped before
 * the result is read.
 */
using static Parapet.Tests.MotorExtensions;

namespace Parapet.Tests;

public sealed class UtilTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void WallsBlockTheWayUnlessTheyAreOnesOwnOrPartOfAWelcomeCover()
    {
        var wall = _arena.Box(new Vector3(0, 1, 2), Vector3.One);
        _arena.Soldier(new Vector3(0, 0, 3.5f));
        _arena.Soldier(new Vector3(0, 0, -3));
        _arena.Box(new Vector3(0, 1, -4.5f), Vector3.One);
        _arena.Cover(new Vector3(2, 0, 0), 2, yaw: 90);

        // An actor makes the way free only when he comes before anything solid.
        Assert.False(IsFree(null, Vector3.Forward, actors: true));
        // Naming the wall as the caller takes it out of the way. The soldier at z 3.5 is then the
        // first thing met, and actors: true accepts him.
        Assert.True(IsFree(wall, Vector3.Forward, actors: true));
        // Behind, the soldier at z -3 comes before the box, whose near face is at z -4. Once he is
        // accepted, the box beyond him no longer counts, although it is within the 5 units tested.
        Assert.Equal((false, true), (IsFree(null, Vector3.Back), IsFree(null, Vector3.Back, actors: true)));
        Assert.Equal((false, true), (IsFree(null, Vector3.Right), IsFree(null, Vector3.Right, covers: true)));

        static bool IsFree(SceneObject? caller, Vector3 direction, bool covers = false, bool actors = false) =>
            Util.IsFree(caller, Vector3.Up, direction, 5, covers, actors);
    }

    [Fact]
    public void EachKindOfClosestHitSkipsWhatItShould()
    {
        var (from, to) = (Vector3.Up, new Vector3(0, 1, 20));
        var near = _arena.Soldier(new Vector3(0, 0, 3), side: 1);
        _arena.Soldier(new Vector3(0, 0, 6), side: 2);
        var wall = _arena.Box(new Vector3(0, 1, 10), Vector3.One);

        // Expected values are surfaces, not centres: a soldier's is 0.3 before his position (3
        // gives 2.7, 6 gives 5.7) and the box's half its size (10 gives 9.5). The near soldier is
        // skipped in three ways: by a minimum distance of 4, by his root and by his side.
        Assert.Equal(2.7f, Util.GetClosestHit(from, to, 0, null).Z, 0.01f);
        Assert.Equal(5.7f, Util.GetClosestHit(from, to, 4, null).Z, 0.01f);
        Assert.Equal(5.7f, Util.GetClosestHit(from, to, 0, near.Root).Z, 0.01f);
        Assert.Equal(5.7f, Util.GetClosestHitIgnoreSide(from, to, 0, 1, out _).Z, 0.01f);
        Assert.Equal(9.5f, Util.GetClosestNonActorHit(from, to, 0, null).Z, 0.01f);
        // Soldiers are not static and the wall is the ignored object, so nothing is left to hit
        // and the end point itself comes back.
        Assert.Equal(to, Util.GetClosestStaticHit(from, to, 0, wall));
    }

    [Fact]
    public void SmoothingDoesNotDependOnTheFrameRateAndAnglesGoTheShortWay()
    {
        foreach (var framesASecond in new[] { 20, 120 })
        {
            var (value, angle) = (0f, 350f);
            _arena.FrameTime = 1f / framesASecond;
            _arena.Step();
            _arena.Run(0.5f, () => (value, angle) = (Util.Lerp(value, 1, 1), Util.LerpAngle(angle, 10, 1)));

            // Half a second at rate 1 must leave e^-1, about 0.37, of the gap, whether it is cut
            // into about 10 frames or 60. The angle covers the same share of the 20 degrees from
            // 350 up to 370, so it ends near 362.6 and is not wrapped.
            Assert.Equal(1 - MathF.Exp(-1), value, 0.001f);
            Assert.Equal(350 + 20 * value, angle, 0.01f);
        }
    }

    [Fact]
    public void SegmentsAreMeasuredFromAboveAndMayHaveNoLength()
    {
        // Seen from above this upright segment is a single point, so the projection has no length
        // to divide by and the start is returned.
        Assert.Equal(Vector3.Zero, Util.FindClosestToPath(Vector3.Zero, Vector3.Up, Vector3.One));
        // In plan the segment runs from z 0 to z 2 and the point lies at z 1, which is halfway.
        // The height is then taken from the segment, giving 5, and the point's own -7 plays no
        // part.
        AssertNear(new Vector3(0, 5, 1), Util.FindClosestToPath(Vector3.Zero, new(0, 10, 2), new(3, -7, 1)), 0.001f);
        // The result is not clamped to the segment: a point at x 2 gives 2 although the segment
        // ends at x 1.
        Assert.Equal(2, Util.FindDeltaPath(Vector3.Zero, Vector3.Right, new Vector3(2, 9, 9)));
        Assert.Equal(3, Util.DistanceToSegment(Vector3.Up * 3, Vector3.Zero, Vector3.Zero));
    }

    [Fact]
    public void APinchIsHowFarTwoFingersPartedInThisFrame()
    {
        InputFeed.SetTouch(1, TouchPhase.Began, new Vector2(100, 100));
        InputFeed.SetTouch(2, TouchPhase.Began, new Vector2(200, 100));
        _arena.Step();
        InputFeed.SetTouch(2, TouchPhase.Moved, new Vector2(230, 100));

        _arena.Step();
        Assert.Equal(30, Util.GetPinch());
        // The fingers were 100 apart and are now 130, which gave 30. A frame without movement must
        // give 0, not the last change again.
        _arena.Step();
        Assert.Equal(0, Util.GetPinch());
    }

    [Fact]
    public void AWeaponRecordFollowsItsItem()
    {
        var weapon = new WeaponDescription { RightItem = new SceneObject("Gun").Add<Gun>().Object };
        Assert.NotNull(weapon.Gun);

        weapon.RightItem = new SceneObject("Phone").Add<Phone>().Object;
        Assert.Equal((null, ToolType.phone, false), (weapon.Gun, weapon.ToolType, weapon.IsTheSame(default)));

        weapon.RightItem.Destroy();
        // The destroyed item is read only after a step. From then on the record counts as empty
        // and equals a default one.
        _arena.Step();
        Assert.True(weapon.IsNull && weapon.IsTheSame(default));
    }
}
