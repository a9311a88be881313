/*
 * Lets puppets walk, roll, turn and search on a baked mesh, and checks where they end up or how
 * far they went on the way. Obstacles are placed before the bake so that paths take them into
 * account, and puppets come after it. Where only the route tells right from wrong, a callback
 * records the extremes of the position during the run.
 */
using Parapet.Tests;

namespace Parapet.AI.Tests;

public sealed class MovementActionTests
{
    private static readonly Vector3 Ahead = new(0, 0, 6);

    [Fact]
    public void MovesEndWhereTheyShould()
    {
        (BaseAction Action, Vector3 End)[] moves =
        [
            (new Move { Direction = Vector3.Right, Distance = 2f }, new Vector3(2, 0, 0)),
            (new MoveTowards { Position = Ahead, Distance = 3f }, new Vector3(0, 0, 3)),
            (new MoveDistanceFrom { Position = Ahead, Distance = 2f }, new Vector3(0, 0, -2)),
            (new MoveTo { Position = new Vector3(-6, 0, 1), Speed = CharacterSpeed.Run }, new Vector3(-6, 0, 1)),
            (new Approach { Position = Ahead, Facing = CharacterFacing.Front }, Ahead),
            (new MoveToRandomAgainst { SightGround = Ahead * 5, SightDistance = 1f }, Vector3.Zero),
        ];

        // Each move gets its own arena, so no puppet stands in the way of another.
        Assert.All(moves, move =>
        {
            using var arena = new Arena();
            // The box covers x from -3.5 to -2.5 and z from -1.5 to 1.5, right across the straight
            // way to (-6, 0, 1), so MoveTo has to go round it.
            arena.Box(new Vector3(-3, 1, 0), new Vector3(1, 2, 3));
            arena.BakeNavigation(20);
            var puppet = new Puppet(move.Action);

            arena.RunUntil(() => puppet.HasSucceeded);

            // MoveDistanceFrom, for example, starts 6 m from its place and backs off by 2 to z =
            // -2.
            Assert.InRange(Vector3.Distance(move.End, puppet.Position), 0, 0.4f);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MaintainDistanceKeepsItsBandAndMakesNoWishAtDistanceZero(bool asExtension)
    {
        using var arena = new Arena();
        arena.BakeNavigation(30);
        // The same behaviour exists as an action and as an extension; the extension needs Hold as
        // an action to run beside.
        Puppet Keeping(Value place, Vector3 at) => asExtension
            ? new Puppet(new Hold(), at, beside: new MaintainDistanceExtension { Position = place })
            : new Puppet(new MaintainDistance { Position = place }, at);
        // Its own position is the place to keep away from, so there is no direction to move in,
        // and it must stay put.
        var onTop = Keeping(BuiltinValue.SelfPosition, new Vector3(-8, 0, 0));
        // One starts 12 m away and must close in, the other starts at 0.3 m and must back off;
        // both should end between 1 and 2.5 m.
        var (far, near) = (Keeping(Ahead * 2, Vector3.Zero), Keeping(new Vector3(8, 0, 0.3f), new Vector3(8, 0, 0)));

        arena.Run(6);

        Assert.InRange(Vector3.Distance(onTop.Position, new Vector3(-8, 0, 0)), 0, 0.05f);
        Assert.InRange(Vector3.Distance(far.Position, Ahead * 2), 1, 2.5f);
        Assert.InRange(Vector3.Distance(near.Position, new Vector3(8, 0, 0.3f)), 1, 2.5f);
    }

    [Fact]
    public void ApproachSwingsRoundTheNearerEndOfACover()
    {
        using var arena = new Arena();
        arena.Cover(new Vector3(0, 0, 9.5f), yaw: 180);
        arena.BakeNavigation(30);
        var puppet = new Puppet(new Approach { Position = new Vector3(0, 0, 10), StopDistance = 0.5f }, Vector3.Right);
        var widest = 0f;

        arena.RunUntil(() => puppet.HasSucceeded, 30, () => widest = MathF.Max(widest, puppet.Position.X));

        // The start at x = 1 makes the end on the positive side nearer. X is recorded with its
        // sign, so a way round the other end would leave the maximum far too small.
        Assert.InRange(widest, 4.4f, 5.5f);
    }

    [Fact]
    public void RollFromFindsAFreeSideAndTurnFacesThePlace()
    {
        using var arena = new Arena();
        // The wall runs close behind the roller, on the side straight away from the place he
        // flees, which leaves only a roll sideways.
        arena.Box(new Vector3(0, 1, -1), new Vector3(20, 2, 0.6f));
        arena.BakeNavigation(30);
        var roller = new Puppet(new RollFrom { Position = Ahead });
        var turner = new Puppet(new TurnTowards { Position = new Vector3(30, 0, 9) }, new Vector3(9, 0, 9));

        arena.RunUntil(() => roller.HasSucceeded && turner.HasSucceeded);
        // One more second lets the body finish turning after the action has already succeeded.
        arena.Run(1);

        Assert.True(MathF.Abs(roller.Position.X) > 1, $"{roller.Position}");
        Assert.InRange(Vector3.Angle(turner.Body.Root.Forward, Vector3.Right), 0, 25);
    }

    [Fact]
    public void ASearchLooksBehindEveryCoverAndEnds()
    {
        using var arena = new Arena();
        arena.Cover(new Vector3(-8, 0, 20), height: 2.4f, yaw: 180);
        arena.Cover(new Vector3(12, 0, -20), height: 2.4f);
        arena.BakeNavigation();
        arena.Soldier(new Vector3(25, 0, 25));
        arena.Run(0.5f);
        var puppet = new Puppet(new Search { InitialPosition = Ahead });
        var (north, south) = (0f, 0f);

        arena.RunUntil(() => puppet.HasSucceeded, 120, () =>
            (north, south) = (MathF.Max(north, puppet.Position.Z), MathF.Min(south, puppet.Position.Z)));

        // The covers stand at z = 20 and z = -20, so the searcher must have gone both ways from
        // the origin before the search ended.
        Assert.True(north > 5 && south < -5, $"went from {south} to {north}");
    }
}
