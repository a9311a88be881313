/*
 * Tests movement from the keys: the velocity and reported direction in first person, and the round
 * of movement types in third person. A key string from the theory data goes through Press, then
 * Velocity runs the world until the motion is steady and measures it. The constructor lays the
 * floor in the world of that test instance, and Dispose releases it.
 */
using static Tamblor.Brask.Scripts.CharacterHelper;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class LocomotionTests : IDisposable
{
    private const float SettleTime = 3; // seconds, for the speed and the blends to settle
    private readonly TestWorld _world = KitScene.Load(resources: [FixtureInput.Definition]);

    public LocomotionTests() => FixtureGround.Floor();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Speeds follow one pattern: 4 for any way with forward in it and 3 for the others, doubled by
    /// Shift and halved by a crouch. So S with D and Shift gives 3 * 2 = 6, and A crouched gives
    /// 1.5. W and S together cancel out.
    /// </summary>
    public static TheoryData<string, float, Vector3, Controller.Direction> FirstPersonMoves => new()
    {
        { "W", 4, Vector3.Forward, Controller.Direction.Forward },
        { "S", 3, Vector3.Back, Controller.Direction.Backward },
        { "A", 3, Vector3.Left, Controller.Direction.Left },
        { "D", 3, Vector3.Right, Controller.Direction.Right },
        { "WD", 4, new Vector3(1, 0, 1), Controller.Direction.ForwardRight },
        { "SA", 3, new Vector3(-1, 0, -1), Controller.Direction.BackwardLeft },
        { "W Shift", 8, Vector3.Forward, Controller.Direction.Forward },
        { "SD Shift", 6, new Vector3(1, 0, -1), Controller.Direction.BackwardRight },
        { "A C", 1.5f, Vector3.Left, Controller.Direction.Left },
        { "WS", 0, Vector3.Zero, Controller.Direction.Stationary },
    };

    [Theory]
    [MemberData(nameof(FirstPersonMoves))]
    public void InFirstPersonTheKeysMoveTheBodyItsWayAtTheSpeedOfItsStance(
        string keys, float speed, Vector3 way, Controller.Direction direction)
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero, c => c.TypeOfCamera = CameraType.FirstPerson);
        // Facing yaw 0 lines the body up with the world axes, so the expected ways can be written
        // as world vectors.
        player.LookAt(0);
        Press(player, keys);

        // Measured before the direction is checked, since the keys act only while the world runs.
        var velocity = Velocity(player);

        Assert.Equal(direction, player.Controller.MoveDirection);
        // The speed is that of the whole vector, so a diagonal is no faster: W with D gives about
        // 2.83 on each axis.
        AssertNear(way.Normalized * speed, velocity, 0.1f);
    }

    [Fact]
    public void ThePressesOfTheMovementTypeButtonGoRoundThreeTypesInThirdPerson()
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero);
        List<(MovementType, bool)> seen = [];
        // AllDirections comes up twice in the round, told apart by alwaysTPAimMode. Three presses
        // cover the round and the fourth must match the first.
        for (var press = 0; press < 4; press++)
        {
            player.Tap(Key.M);
            seen.Add((player.Controller.movementType, player.Controller.CameraParameters.alwaysTPAimMode));
        }

        Assert.Equal(
            [
                (MovementType.AllDirections, false), (MovementType.AllDirections, true),
                (MovementType.Standard, false), (MovementType.AllDirections, false),
            ],
            seen);
    }

    private static void Press(FixturePlayer player, string keys)
    {
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Crouch changes on a press, so C is tapped. The movement keys and Shift act while
            // held and stay down for the measurement.
            if (key == "C")
            {
                player.Tap(Key.C);
            }
            else if (key == "Shift")
            {
                player.Hold(Key.LeftShift);
            }
            else
            {
                foreach (var letter in key)
                {
                    // Each letter must be the name of a Key member, or the parse throws.
                    player.Hold(Enum.Parse<Key>(letter.ToString()));
                }
            }
        }
    }

    /// <summary>The body's velocity over a second, once speed and blends have settled.</summary>
    private Vector3 Velocity(FixturePlayer player)
    {
        _world.Run(SettleTime);
        var start = player.Position;
        _world.Run(1);
        // The run lasts one second, so the distance covered is the velocity in metres per second.
        return (player.Position - start).Flat;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
