/*
 * Gives an AIMovement component its orders and judges the outcome by the character's position and
 * by the messages that a Reports component on the same object hears. Each test first puts up its
 * walls and then calls Mover, which bakes the navigation and adds the character. An order is given
 * once, and the frames that follow carry it out.
 */
namespace Parapet.Tests;

public class AIMovementTests
{
    [Fact]
    public void ItRunsRoundAWallToAPointAndReportsOnTheWay()
    {
        using var field = new TestField();
        field.Wall(0, 4, 6, 0.5f);
        var (movement, reports) = Mover(field);
        var target = new Vector3(0, 0, 8);

        movement.Object.Send("ToRunTo", target);
        Assert.Equal(target, movement.Destination);
        // The wait ends on arrival or as soon as the component changes its destination; the two
        // further steps leave time for the last messages.
        field.RunUntil(() => movement.Destination != target || movement.Object.Position == target);
        field.Step(2);

        Assert.True((movement.Object.Position - target).Flat.Length() < 0.1f);
        // Distinct keeps the first of each message, so this compares the order in which they were
        // first heard, however often each came.
        Assert.Equal(["direction", "moving", "stopped"], reports.Heard.Distinct());
    }

    [Fact]
    public void ItReportsAPlaceItCannotReach()
    {
        using var field = new TestField();
        // The wall is as wide as the whole field, so there is no way round it.
        field.Wall(0, 4, 2 * TestField.HalfSize, 1);
        var (movement, reports) = Mover(field);

        movement.ToWalkTo(new Vector3(0, 0, 9));
        field.Step(10);

        // Other messages may be in the list, but this one must be there exactly once after ten
        // frames, not once a frame.
        Assert.Single(reports.Heard, "unreachable");
    }

    [Fact]
    public void ItFleesStraightAwayAndThenAlongAWall()
    {
        using var field = new TestField();
        field.Wall(0, -5, 30, 1);
        var (movement, _) = Mover(field);

        // The threat is at Z 10 and the wall at Z -5, so flight leads down the Z axis with X near
        // 0 until the wall forces a turn to either side.
        movement.ToRunFrom(new Vector3(0, 0, 10));
        field.RunUntil(() => movement.Object.Position.Z < -2.5f, 5);
        Assert.Equal(0, movement.Object.Position.X, 0.6f);

        field.RunUntil(() => MathF.Abs(movement.Object.Position.X) > 3, 5);
    }

    [Fact]
    public void AShortFlightLastsThreeFramesAndACloseOneStartsWithARoll()
    {
        using var field = new TestField();
        var (movement, reports) = Mover(field);

        movement.ToKeepSprintingFrom(new Vector3(0, 0, 10));
        field.Step(3);
        Assert.DoesNotContain("stopped", reports.Heard);
        field.Step();
        Assert.Contains("stopped", reports.Heard);

        // The threat is one unit away, and the roll must have begun within the call, as no frame
        // is run before the check.
        movement.ToSprintFrom(movement.Object.Position + Vector3.Forward);
        Assert.True(movement.Object.Require<CharacterMotor>().IsRolling);
    }

    [Fact]
    public void ItCirclesAThreatAndTurnsBackAtAWall()
    {
        using var field = new TestField();
        field.Wall(0, 6, 30, 1);
        var (movement, _) = Mover(field);
        var threat = new Vector3(0, 0, 5);

        movement.ToCircle(threat);
        field.RunUntil(() => movement.Object.Position.Z > 3.5f, 10);
        Assert.InRange(Vector3.Distance(movement.Object.Position, threat), 4, 7.5f);

        // The first way round may be either, so its side is noted. From X 4, for instance, the
        // side is 1 and the character must come back past X -2.
        var side = MathF.Sign(movement.Object.Position.X);
        field.RunUntil(() => movement.Object.Position.X * side < -2, 15);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ItMakesWayForFriendsButNotForEnemies(int otherSide, bool makesWay)
    {
        using var field = new TestField();
        var (movement, _) = Mover(field);
        var other = field.Soldier(0, -3, otherSide);
        // The other must not swerve, or the character in its way might have no need to move.
        other.AvoidOtherActors = false;
        var motor = movement.Object.Require<CharacterMotor>();
        var hasMoved = false;

        field.RunUntil(() => other.Object.Position.Z > -0.8f, 10, () =>
        {
            // The order is repeated each frame to keep the other walking, and the flag keeps even
            // a brief movement of the character.
            other.InputMoveTo(new Vector3(0, 0, 5), 0.5f);
            hasMoved |= motor.IsMoving;
        });

        Assert.Equal(makesWay, hasMoved);
    }

    private static (AIMovement, Reports) Mover(TestField field)
    {
        // Baking comes after the test's walls and before the character, so walls added after this
        // call would be missing from the mesh.
        field.Bake();
        var soldier = field.Soldier(0, 0).Object;
        var parts = (soldier.Add<AIMovement>(), soldier.Add<Reports>());
        field.Step(2);
        return parts;
    }

    /// <summary>
    /// Nothing here calls these private handlers: they are reached by name through the object's
    /// messages, so renaming one would silence it.
    /// </summary>
    private sealed class Reports : Component
    {
        public List<string> Heard { get; } = [];

        private void OnWalkDirection(Vector3 direction) => Heard.Add("direction");

        private void OnMoving() => Heard.Add("moving");

        private void OnStopMoving() => Heard.Add("stopped");

        private void OnPositionUnreachable(Vector3 position) => Heard.Add("unreachable");
    }
}
