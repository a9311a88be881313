/*
 * Plays the character with random keys and looks for 180 seconds of game time and checks after
 * each frame that nothing breaks or gets stuck. Arena builds a walled ground with obstacles, Play
 * feeds one frame of input, and IsSound looks for values that are not finite. Timers in the test
 * measure how long a jump, a crouch wait or a shifted capsule has lasted and fail when one passes
 * its limit. The seed drives both the world and the input.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class RandomPlayTests
{
    private const float PlayTime = 180; // seconds of game time
    private const float ArenaHalfSize = 20; // metres
    private const float LongestJump = 5; // seconds
    private const float LongestCrouchWait = 1.2f; // seconds
    private const float LongestBodyShift = 1.5f; // seconds
    private const float KeyChangesPerSecond = 4;

    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.C, Key.Space, Key.V, Key.M];

    [Theory]
    [InlineData(60, 1)]
    [InlineData(24, 2)]
    public void MinutesOfRandomKeysLooksAndViewSwitchesEndWithNoErrorNoNanAndNoEndlessWait(int framesPerSecond, int seed)
    {
        using var world = KitScene.Load(seed, [FixtureInput.Definition]);
        // Two frame rates are tried, since smoothing and timers that depend on the frame length
        // can fail at one and hold at the other.
        world.FrameTime = 1f / framesPerSecond;
        Arena();
        var player = FixturePlayer.Spawn(world, Vector3.Zero);
        var controller = player.Controller;
        var random = new RandomSource(seed);
        var yaw = 0f;
        var (jumping, crouchWait, bodyShift) = (0f, 0f, 0f);
        var (travelled, jumps, crouches, last) = (0f, 0, 0, player.Position);

        world.Run(PlayTime, () =>
        {
            Play(player, random, world.FrameTime, ref yaw);
            var delta = world.FrameTime;
            // A timer still at 0 marks the first frame of a jump, so the counts must be taken
            // before the timers below are moved on. Otherwise no jump or crouch would be counted.
            jumps += controller.isJump && jumping == 0 ? 1 : 0;
            crouches += !controller.crouchTimeOut && crouchWait == 0 ? 1 : 0;
            travelled += Vector3.Distance(last, player.Position);
            last = player.Position;
            jumping = controller.isJump ? jumping + delta : 0;
            crouchWait = controller.crouchTimeOut ? 0 : crouchWait + delta;
            // The timer starts again from 0 once the centre is back within 0.0001 of its default,
            // so it measures one unbroken shift and not the sum of several.
            bodyShift = MathF.Abs(player.Mover.Center.Y - controller.defaultCharacterCenter) > 1e-4f ? bodyShift + delta : 0;
            Assert.True(IsSound(player), $"A value went wrong at {Time.Now} s: {player.Position}, {player.Object.Rotation}.");
            Assert.InRange(jumping, 0, LongestJump);
            Assert.InRange(crouchWait, 0, LongestCrouchWait);
            Assert.InRange(bodyShift, 0, LongestBodyShift);
        });

        // Guards against an empty pass: a character that never moved, jumped or crouched would
        // meet all the limits above.
        Assert.True(travelled > 100 && jumps > 10 && crouches > 10, $"{travelled} m, {jumps} jumps, {crouches} crouches.");
        Assert.InRange(MathF.Abs(player.Position.X), 0, ArenaHalfSize);
        Assert.InRange(MathF.Abs(player.Position.Z), 0, ArenaHalfSize);
    }

    /// <summary>Now and then presses or lets go of a key, and turns the look a little every frame.</summary>
    private static void Play(FixturePlayer player, RandomSource random, float frameTime, ref float yaw)
    {
        // The chance is scaled by the frame length, so the rate is about 4 changes a second at any
        // frame rate: 4 / 60 = 0.067 per frame at 60, and 0.167 at 24.
        if (random.Chance(KeyChangesPerSecond * frameTime))
        {
            var key = random.Pick(Keys);
            // A picked key changes its state, so several keys can be down together and each stays
            // down until it is picked again.
            if (Input.IsHeld(key))
            {
                player.Let(key);
            }
            else
            {
                player.Hold(key);
            }
        }

        var turn = random.Range(-3f, 3f);
        // The caller keeps the yaw between frames, so the small turns add up to a wandering look.
        yaw += turn;
        player.LookAt(yaw);
        InputFeed.MoveMouse(Vector2.Zero, new Vector2(turn * 10, random.Range(-5f, 5f)));
    }

    private static bool IsSound(FixturePlayer player)
    {
        var controller = player.Controller;
        return player.Position.IsValid
            && player.Object.Rotation.IsValid
            && float.IsFinite(controller.CurrentSpeed)
            && float.IsFinite(controller.noiseRadius)
            && float.IsFinite(controller.currentGravity)
            && controller.MoveVector.IsValid
            && float.IsFinite(player.Animator.GetFloat(AnimatorParameters.Horizontal))
            && float.IsFinite(player.Animator.GetFloat(AnimatorParameters.Angle));
    }

    /// <summary>Level ground walled in, with a step, a roof and a ledge to come across.</summary>
    private static void Arena()
    {
        FixtureGround.Floor();
        // Each wall is 1 metre thick and centred half a metre beyond the limit, so its inner face
        // stands at 20. The length of 42 closes the corners, where the walls reach 21.
        foreach (var (x, z, width, depth) in (ReadOnlySpan<(float, float, float, float)>)
            [(0, ArenaHalfSize + 0.5f, 42, 1), (0, -ArenaHalfSize - 0.5f, 42, 1), (ArenaHalfSize + 0.5f, 0, 1, 42), (-ArenaHalfSize - 0.5f, 0, 1, 42)])
        {
            FixtureGround.Block(new Vector3(x, 0, z), new Vector3(width, 3, depth), "Arena wall");
        }

        FixtureGround.Block(new Vector3(8, 0, 8), new Vector3(6, 0.3f, 6), "Step");
        FixtureGround.Block(new Vector3(-8, 1.5f, 8), new Vector3(6, 0.05f, 6), "Roof");
        FixtureGround.Block(new Vector3(-8, 0, -8), new Vector3(6, 3, 6), "Ledge");
        // Reaches from z = -5, the front of the ledge, to z = -2 and is half as high, which splits
        // the climb of 3 metres into two of 1.5.
        FixtureGround.Block(new Vector3(-8, 0, -3.5f), new Vector3(6, 1.5f, 3), "Ledge step");
    }
}
