/*
 * Checks how actors walk along paths on the navigation mesh, give way to each other and come to
 * rest, and how a PathPlan judges its course by itself. Walls are built first, then the mesh is
 * baked, then the actors are added. A move order holds only while it is repeated, so most tests
 * give it in a callback for each frame and stop an actor by ceasing to ask.
 */
namespace Parapet.Tests;

public class PathFollowingTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void AnActorWindsRoundWallsAndEndsExactlyOnItsTarget(float speed)
    {
        using var field = new TestField();
        // This wall spans X -7 to 3 and the next -2 to 8, so the path must pass right of the first
        // and left of the second. Through (3, 3) and (-2, 7) that is about 14.9 long, against 10
        // in a straight line, hence the bound of 14.
        field.Wall(-2, 3, 10, 0.5f);
        field.Wall(3, 7, 10, 0.5f);
        field.Bake();
        var actor = field.Soldier(0, 0);
        var target = new Vector3(1, 0, 10);

        actor.InputMoveTo(target, speed);
        Assert.True(actor.MovePathLength > 14);

        field.RunUntil(() => Vector3.Distance(actor.Object.Position, target) < 0.31f, 30, Go);
        // Coming within 0.31 is not enough; the actor gets two more seconds of the same order to
        // settle within 0.1.
        field.Run(2, Go);
        Assert.True((actor.Object.Position - target).Flat.Length() < 0.1f, $"{actor.Object.Position}");

        void Go() => actor.InputMoveTo(target, speed);
    }

    [Fact]
    public void AnActorStopsWhenItIsNoLongerAskedAndIgnoresSmallChanges()
    {
        using var field = new TestField();
        field.Bake();
        var actor = field.Soldier(0, 0);

        // A target 0.2 away is too near to set the actor walking.
        field.Run(1, () => actor.InputMoveTo(new Vector3(0, 0, 0.2f), 1));
        Assert.Equal(0, actor.Object.Position.Z, 0.02f);

        field.Run(1, () => actor.InputMoveTo(new Vector3(0, 0, 15), 1));
        // A shift of 0.25 is too small to replace the target, which keeps its earlier value
        // exactly.
        actor.InputMoveTo(new Vector3(0.25f, 0, 15), 1);
        Assert.Equal(new Vector3(0, 0, 15), actor.MoveTarget);

        // Without further orders the actor must come to rest well short of Z 15.
        field.Run(4);
        Assert.InRange(actor.Object.Position.Z, 1, 6);
    }

    [Fact]
    public void AnActorsMoveDirectionTurnsWithItsWalkAndFadesOnceItStops()
    {
        using var field = new TestField();
        field.Bake();
        var actor = field.Soldier(0, 0);

        field.Run(1.5f, () => actor.InputMoveTo(new Vector3(10, 0, 0), 1));
        Assert.True(actor.MoveDirection.X > 0.95f, $"{actor.MoveDirection}");

        // A quarter of a second after the last order the direction is much shorter but still
        // points along the walk; two seconds later it is gone.
        field.Run(0.25f);
        var fading = actor.MoveDirection;
        Assert.InRange(fading.Length(), 0.05f, 0.4f);
        Assert.True(fading.Normalized.X > 0.95f, $"{fading}");

        field.Run(2);
        Assert.True(actor.MoveDirection.Length() < 1e-3f, $"{actor.MoveDirection}");
    }

    [Fact]
    public void ReachAndDetoursAreJudgedAlongThePath()
    {
        using var field = new TestField();
        // This wall closes the field at Z 10, so Z 15 cannot be reached. The next one spans X -8
        // to 2 at Z 4, so the way to the target leads round its right end.
        field.Wall(0, 10, 2 * TestField.HalfSize, 1);
        field.Wall(-3, 4, 10, 0.5f);
        field.Bake();
        var actor = field.Soldier(0, 0);
        var target = new Vector3(0, 0, 8);

        Assert.False(actor.CanMoveTo(new Vector3(0, 0, 15)));
        // The point (0, 4) is on the straight line to the target but about 2 from the real path,
        // so it is no hindrance. The point (3, 4) lies within 1 of the path where it rounds the
        // wall.
        Assert.True(actor.CanMoveToAvoiding(target, new Vector3(0, 0, 4), 1));
        Assert.False(actor.CanMoveToAvoiding(target, new Vector3(3, 0, 4), 1));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void TwoActorsWalkingHeadOnPassEachOther(float speed)
    {
        using var field = new TestField();
        field.Bake();
        var (south, north) = (field.Soldier(0, -4), field.Soldier(0, 4));

        // Both walk the same line in opposite directions, and the wait itself is the check: each
        // has to get beyond the other's side.
        field.RunUntil(() => south.Object.Position.Z > 3 && north.Object.Position.Z < -3, 15, () =>
        {
            south.InputMoveTo(new Vector3(0, 0, 6), speed);
            north.InputMoveTo(new Vector3(0, 0, -6), speed);
        });
    }

    [Fact]
    public void AMoverGetsPastAnActorStandingInItsWay()
    {
        using var field = new TestField();
        field.Bake();
        var (mover, stander) = (field.Soldier(0, -4), field.Soldier(0, 0));

        field.RunUntil(() => mover.Object.Position.Z > 3, 15, () => mover.InputMoveTo(new Vector3(0, 0, 6), 0.5f));

        // The stander may be nudged aside, but must not be pushed along ahead of the mover.
        Assert.True(stander.Object.Position.Z < 1, $"It was pushed to {stander.Object.Position}");
    }

    [Fact]
    public void NobodyMakesWayForAnActorThatHasStopped()
    {
        using var field = new TestField();
        field.Bake();
        var (facing, faced) = (field.Soldier(0, 0), field.Soldier(0, 1.2f));

        // No orders are given, so any movement would come from the two making way for each other
        // at 1.2 apart.
        field.Run(2);

        Assert.Equal(0, facing.Object.Position.Flat.Length(), 0.02f);
        Assert.Equal(0, (faced.Object.Position - new Vector3(0, 0, 1.2f)).Flat.Length(), 0.02f);
    }

    [Fact]
    public void OnTheLastCornerThePathIsThatCornerAlone()
    {
        using var field = new TestField();
        field.Bake();
        var plan = new PathPlan();
        var end = new Vector3(10, 0, 10);

        plan.Plan(Vector3.Zero, end);
        plan.AdvanceWhenAt(end, plan.NextCorner);

        // The point (9, 9) lies on the line from the start to the end, so measuring to that line
        // would give 0. With only the last corner left, the offset is the distance to the corner
        // itself, the square root of 2.
        Assert.False(plan.IsOnCourse(new Vector3(9, 0, 9), out var offPath));
        Assert.Equal(MathF.Sqrt(2), offPath.Length(), 0.05f);
    }
}
