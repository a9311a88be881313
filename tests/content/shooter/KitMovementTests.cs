/*
 * Checks how the kit character moves on foot: direction and pace by keys and stance, the body
 * turning with the camera, stopping at a wall, and climbing steps and stairs. Each case starts
 * with a new world and floor, places its obstacle before spawning the character, then holds keys
 * for a fixed time and measures where it ended. The bounds are ranges, because acceleration and
 * animation make exact values unsuitable.
 */
using Tamblor.Brask.Scripts;
using static Tamblor.Brask.Scripts.CharacterHelper;

namespace Backblast.Content.Tests;

public sealed class KitMovementTests : IDisposable
{
    private const float SettleTime = 3; // seconds, for the turn, the speed and the blends to settle
    private const float WidestMiss = 20; // degrees between the way the keys ask and the way the body goes

    private readonly TestWorld _world = TestKitCharacter.World();

    public KitMovementTests() => KitCourse.Floor();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Builds 34 cases: eight key combinations 45 degrees apart for each of three views, two
    /// sprints per view, and two crouches for each view but the top-down one.
    /// </summary>
    public static TheoryData<CameraType, string, string> Moves()
    {
        var moves = new TheoryData<CameraType, string, string>();
        foreach (var view in Enum.GetValues<CameraType>())
        {
            foreach (var keys in (string[])["W", "WD", "D", "SD", "S", "SA", "A", "WA"])
            {
                moves.Add(view, keys, "walk");
            }

            moves.Add(view, "W", "sprint");
            moves.Add(view, "SA", "sprint");
            if (view != CameraType.TopDown)
            {
                moves.Add(view, "W", "crouch");
                moves.Add(view, "SA", "crouch");
            }
        }

        return moves;
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void TheCharacterGoesTheWayOfTheKeysFromTheCameraAtThePaceOfItsStance(CameraType view, string keys, string stance)
    {
        var player = TestKitCharacter.Spawn(_world, Vector3.Zero, view);
        player.LookAt(0);
        if (stance == "crouch")
        {
            // Crouch is tapped once and has to last, while sprint counts only as long as its key
            // is held, hence Tap here and Hold below.
            player.Tap(Key.C);
        }
        else if (stance == "sprint")
        {
            player.Hold(Key.LeftShift);
        }

        var way = Vector3.Zero;
        foreach (var key in keys)
        {
            player.Hold(Enum.Parse<Key>(key.ToString()));
            // Sums one unit vector per key, so "WD" gives forward plus right, 45 degrees to the
            // right. Its length of about 1.41 does not matter, as only the angle is compared. The
            // last arm stands for D.
            way += key switch { 'W' => Vector3.Forward, 'S' => Vector3.Back, 'A' => Vector3.Left, _ => Vector3.Right };
        }

        _world.Run(SettleTime);
        var start = player.Position;
        _world.Run(1);
        // The distance covered in exactly one second equals the mean velocity in metres per
        // second, so it is used as such without a division.
        var velocity = (player.Position - start).Flat;

        Assert.InRange(Vector3.Angle(way, velocity), 0, WidestMiss);
        var (slowest, fastest) = stance switch { "sprint" => (5.5f, 8.5f), "crouch" => (1, 2.5f), _ => (2.5f, 4.5f) };
        Assert.InRange(velocity.Length(), slowest, fastest);
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.TopDown)]
    public void TheBodyTurnsTheWayTheCameraLooks(CameraType view)
    {
        var player = TestKitCharacter.Spawn(_world, Vector3.Zero, view);
        if (view == CameraType.ThirdPerson)
        {
            // Only third person needs M tapped first; the other two views are expected to turn the
            // body without it.
            player.Tap(Key.M);
        }

        player.Hold(Key.W);
        _world.Run(1, () => _world.MoveMouse(new Vector2(10, 0)));
        // The mouse rests for two seconds so that the body can catch up with the camera before the
        // two are compared.
        _world.Run(2);

        var look = player.Rig.MainCamera!.EulerAngles.Y;
        // Makes sure the view really turned: at 20 degrees or more from zero, a body still facing
        // heading 0 would fail the 3 degree check that follows.
        Assert.InRange(look, 20, 340);
        // The difference is wrapped because headings meet at 360: a body at 359 and a look at 1
        // are 2 degrees apart, not 358.
        Assert.Equal(0, Tamblor.Brask.Scripts.Locomotion.Wrap180(player.Object.EulerAngles.Y - look), 3f);
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.TopDown)]
    public void TheCharacterStopsShortOfAWallAhead(CameraType view)
    {
        KitCourse.WallAhead(5);
        var player = TestKitCharacter.Spawn(_world, Vector3.Zero, view);
        player.LookAt(0);
        player.Hold(Key.W);

        _world.Run(4);

        Assert.True(player.Controller.isObstacle);
        // At a walk, four seconds would carry the character well past 5 m, so a stop between 3.8
        // and 4.65 m is the wall's doing.
        Assert.InRange(player.Position.Z, 5 - 1.2f, 5 - 0.35f);
        Assert.Equal(0, player.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson, "step", 0.3f, true)]
    [InlineData(CameraType.ThirdPerson, "step", 0.35f, false)]
    [InlineData(CameraType.ThirdPerson, "stairs", 1, true)]
    [InlineData(CameraType.FirstPerson, "step", 0.3f, true)]
    [InlineData(CameraType.FirstPerson, "step", 0.35f, false)]
    [InlineData(CameraType.FirstPerson, "stairs", 1, true)]
    [InlineData(CameraType.TopDown, "step", 0.3f, true)]
    [InlineData(CameraType.TopDown, "step", 0.35f, false)]
    [InlineData(CameraType.TopDown, "stairs", 1, true)]
    public void TheCharacterClimbsAThirtyCentimetreStepAndStairsAndNoHigherStep(
        CameraType view, string ground, float height, bool climbs)
    {
        if (ground == "stairs")
        {
            // A total height of 1 m becomes five rises of 0.2 m, each below the 0.3 m step that
            // can be climbed.
            KitCourse.StairsAhead(2, steps: 5, rise: height / 5, depth: 0.3f);
        }
        else
        {
            KitCourse.StepAhead(2, height);
        }

        var player = TestKitCharacter.Spawn(_world, Vector3.Zero, view);
        player.LookAt(0);
        player.Hold(Key.W);

        _world.Run(3);

        // Compares both ways: a climbable case must get past 4 m, and the 0.35 m step must hold
        // the character back and leave it at ground height.
        Assert.Equal(climbs, player.Position.Z > 4);
        Assert.Equal(climbs ? height : 0, player.Position.Y, 0.05f);
    }
}
