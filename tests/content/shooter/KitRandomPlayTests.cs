/*
 * Plays the kit character for three minutes of game time with seeded random keys and mouse moves
 * in a walled arena, once at 60 and once at 24 frames per second. After each frame it checks that
 * positions, rotations and speeds are sound and that no jump, crouch wait, body shift or view
 * change lasts beyond its limit. The seed goes to both the world and the key source, so a failure
 * can be played again. The closing checks make sure the run moved, jumped and saw three views.
 */
using Tamblor.Brask.Scripts;

namespace Backblast.Content.Tests;

public sealed class KitRandomPlayTests
{
    private const float PlayTime = 180; // seconds of game time
    private const float ArenaHalfSize = 20; // metres
    private const float KeyChangesPerSecond = 4;
    private const float LongestJump = 5; // seconds
    private const float LongestCrouchWait = 1.2f; // seconds
    private const float LongestBodyShift = 1.5f; // seconds
    private const float LongestViewMove = 5; // seconds for the camera to settle into a new view

    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.C, Key.Space, Key.V, Key.M];

    [Theory]
    [InlineData(60, 1)]
    [InlineData(24, 2)]
    public void MinutesOfRandomKeysLooksAndViewSwitchesEndWithNoErrorNoNanAndNoEndlessWait(int framesPerSecond, int seed)
    {
        using var world = TestKitCharacter.World(seed);
        // The frame time is set before the spawn, so the steps that bring the character to the
        // ground already use it.
        world.FrameTime = 1f / framesPerSecond;
        Arena();
        var player = TestKitCharacter.Spawn(world, Vector3.Zero);
        var controller = player.Controller;
        var random = new RandomSource(seed);
        // Each timer holds how long its condition has lasted without a break, in seconds, and
        // drops to 0 in the first frame without it. An endless wait thus shows as a timer passing
        // its limit.
        var (jumping, crouchWait, bodyShift, viewMove) = (0f, 0f, 0f, 0f);
        var (travelled, jumps, last) = (0f, 0, player.Position);
        var views = new HashSet<CharacterHelper.CameraType>();

        world.Run(PlayTime, () =>
        {
            Play(world, random, world.FrameTime);
            var delta = world.FrameTime;
            // Counts a jump in its first frame only, when the flag is up and the timer still reads
            // 0. This has to come before the timer is advanced on the next statement, or no jump
            // would be counted.
            jumps += controller.isJump && jumping == 0 ? 1 : 0;
            jumping = controller.isJump ? jumping + delta : 0;
            crouchWait = controller.crouchTimeOut ? 0 : crouchWait + delta;
            // The small tolerance keeps rounding left over from the return to the default centre
            // from counting as a shift.
            bodyShift = MathF.Abs(player.Mover.Center.Y - controller.defaultCharacterCenter) > 1e-4f ? bodyShift + delta : 0;
            viewMove = player.Rig.setCameraType ? 0 : viewMove + delta;
            views.Add(controller.TypeOfCamera);
            // Sums the path frame by frame, since a character that wanders back to its start would
            // show almost no distance from it.
            travelled += Vector3.Distance(last, player.Position);
            last = player.Position;
            Assert.True(IsSound(player), $"A value went wrong at {Time.Now} s: {player.Position}, {player.Object.Rotation}.");
            Assert.InRange(jumping, 0, LongestJump);
            Assert.InRange(crouchWait, 0, LongestCrouchWait);
            Assert.InRange(bodyShift, 0, LongestBodyShift);
            Assert.InRange(viewMove, 0, LongestViewMove);
        });

        // Guards against an empty pass: a character that got stuck early would break none of the
        // limits above.
        Assert.True(travelled > 100 && jumps > 10, $"{travelled} m, {jumps} jumps.");
        Assert.Equal(3, views.Count);
        Assert.InRange(MathF.Abs(player.Position.X), 0, ArenaHalfSize);
        Assert.InRange(MathF.Abs(player.Position.Z), 0, ArenaHalfSize);
    }

    /// <summary>Now and then presses or lets go of a key, and moves the mouse a little every frame.</summary>
    private static void Play(TestWorld world, RandomSource random, float frameTime)
    {
        // Scaling by the frame time keeps the pace equal at both rates: the chance is about 0.067
        // at 60 frames per second and 0.167 at 24, each giving about four changes a second.
        if (random.Chance(KeyChangesPerSecond * frameTime))
        {
            var key = random.Pick(Keys);
            // A picked key is toggled, so it stays down until it is drawn again and combinations
            // such as sprint, crouch and jump build up by themselves.
            if (Input.IsHeld(key))
            {
                world.Release(key);
            }
            else
            {
                world.Press(key);
            }
        }

        world.MoveMouse(new Vector2(random.Range(-20f, 20f), random.Range(-8f, 8f)));
    }

    /// <summary>
    /// Looks at state that feeds on itself from frame to frame, where a single NaN would spread and
    /// stay. IsFinite turns down infinities as well.
    /// </summary>
    private static bool IsSound(TestKitCharacter player)
    {
        var controller = player.Controller;
        var animator = player.Body.Animator;
        return player.Position.IsValid
            && player.Object.Rotation.IsValid
            && player.Rig.Object.Position.IsValid
            && player.Rig.Object.Rotation.IsValid
            && player.Body.Bones.Head.Position.IsValid
            && float.IsFinite(controller.CurrentSpeed)
            && float.IsFinite(controller.noiseRadius)
            && float.IsFinite(controller.currentGravity)
            && controller.MoveVector.IsValid
            && float.IsFinite(animator.GetFloat(AnimatorNames.Horizontal))
            && float.IsFinite(animator.GetFloat(AnimatorNames.Angle));
    }

    /// <summary>Level ground walled in, with a step, stairs, a roof and a ledge to come across.</summary>
    private static void Arena()
    {
        KitCourse.Floor();
        // Walls 1 m thick centred at 20.5 have their inner faces at 20, the limit checked at the
        // end. Their length of 42 reaches 21 each way and closes the corners.
        var wall = ArenaHalfSize + 0.5f;
        foreach (var (x, z, width, depth) in (ReadOnlySpan<(float, float, float, float)>)
            [(0, wall, 42, 1), (0, -wall, 42, 1), (wall, 0, 1, 42), (-wall, 0, 1, 42)])
        {
            KitCourse.Block(new Vector3(x, 0, z), new Vector3(width, 3, depth), "Arena wall");
        }

        KitCourse.Block(new Vector3(8, 0, 8), new Vector3(6, 0.3f, 6), "Step");
        KitCourse.Block(new Vector3(-8, 1.5f, 8), new Vector3(6, 0.05f, 6), "Roof");
        KitCourse.Block(new Vector3(-8, 0, -8), new Vector3(6, 3, 6), "Ledge");
        for (var stair = 1; stair <= 5; stair++)
        {
            KitCourse.Block(new Vector3(-8, 0, -4.5f - stair * 0.3f), new Vector3(6, stair * 0.2f, 0.3f), "Stair");
        }
    }
}
