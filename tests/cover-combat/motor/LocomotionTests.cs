/*
 * Checks that walking, jumping, falling, rolling, climbing and vaulting cover the expected
 * distances and end in a settled state. A test sets up the ground, repeats a request while the
 * arena runs, then measures where the feet are. Several cases repeat at 24 to 144 frames a second
 * or nearby rates, as results must not depend on the frame time. Yaw 0 is +z and yaw 90 is +x.
 */
using Backblast.Content;
using static Parapet.Tests.MotorExtensions;

namespace Parapet.Tests;

public sealed class LocomotionTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Gaits of 0.5, 1 and 2 give 1.5, 3.5 and 6 m/s. Without sprinting a gait of 2 falls back to
    /// the run, and without running it falls to the walk even though sprinting is allowed.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, true, 60, 1.5f)]
    [InlineData(1f, true, true, 60, 3.5f)]
    [InlineData(1f, true, true, 30, 3.5f)]
    [InlineData(1f, true, true, 144, 3.5f)]
    [InlineData(2f, true, true, 60, 6f)]
    [InlineData(2f, true, false, 60, 3.5f)]
    [InlineData(2f, false, true, 60, 1.5f)]
    public void EachGaitHasItsSpeedAndEndsInRest(
        float gait, bool canRun, bool canSprint, int framesASecond, float speed)
    {
        _arena.FrameTime = 1f / framesASecond;
        var motor = _arena.Standing().Motor;
        (motor.CanRun, motor.CanSprint) = (canRun, canSprint);

        // The first second takes up the acceleration, so that only steady speed is measured.
        _arena.Run(1, () => motor.Move(Vector3.Forward, gait));
        var start = motor.Feet;
        _arena.Run(2, () => motor.Move(Vector3.Forward, gait));
        // The tolerance is 0.15 s of travel: at 3.5 m/s that is 0.525 m in 7 m.
        AssertNear(start + Vector3.Forward * speed * 2, motor.Feet, speed * 0.15f);

        _arena.Run(1);
        var rest = motor.Feet;
        _arena.Run(1);
        // Flat removes the height, so this checks both that the feet do not creep and that they
        // stand at ground level.
        AssertNear(rest.Flat, motor.Feet, 0.015f);
        Assert.Equal(Vector3.Zero, motor.Object.Require<RigidBody>().Velocity);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 60)]
    public void ARequestLapsesOnceItsMinimumDurationHasPassed(float duration, int frames)
    {
        var motor = _arena.Standing().Motor;
        var framesMoving = 0;

        motor.InputMovement(new CharacterMovement(Vector3.Right, 1, duration));
        for (var i = 0; i < 120; i++)
        {
            _arena.Step();
            framesMoving += motor.IsMoving ? 1 : 0;
            // Empty requests arrive after every second frame. They must not cut the first one
            // short before its duration is over, and they must not prolong it: 1 s gives 60 or 61
            // moving frames, and 0 s gives 1 or 2.
            if (i % 2 == 1)
            {
                motor.InputMovement(default);
            }
        }

        Assert.InRange(framesMoving, frames, frames + 1);
    }

    [Fact]
    public void AWallStopsAWalkAndTheStrideWithIt()
    {
        _arena.Box(new Vector3(0, 1, 2.5f), new Vector3(4, 2, 1));
        var motor = _arena.Standing().Motor;

        _arena.Run(2, () => motor.Move(Vector3.Forward));

        // The wall's face is at z 2, so the feet stop about one capsule radius before it. IsMoving
        // has to be false although movement is still requested.
        Assert.InRange(motor.Feet.Z, 1.6f, 1.72f);
        Assert.False(motor.IsMoving);
    }

    [Fact]
    public void AScriptThatTurnsTheBodyAndSetsAStrideIsLeftAloneEvenUnderFire()
    {
        var motor = _arena.Standing().Motor;
        motor.SetBodyTarget(new Vector3(10, 0, -10));
        _arena.Run(1.5f);
        AssertYaw(135, motor.BodyAngle);

        // The rotation is written directly while the motor still has its old target at yaw 135. It
        // must not turn the body back there, not even while it reels from the strike.
        motor.Object.Rotation = Quaternion.Euler(0, -20, 0);
        _arena.Run(0.5f, Stride);
        motor.Strike();
        _arena.Run(0.3f, Stride);

        // The stride shows in the animator's own delta, while the feet stay put because no
        // movement was requested.
        Assert.True(motor.IsGettingHit && motor.Animator.DeltaPosition.Length() > 0.04f);
        AssertYaw(-20, motor.BodyAngle);
        AssertNear(Vector3.Zero, motor.Feet, 0.02f);

        void Stride()
        {
            motor.Animator.SetFloat(AnimatorNames.MovementZ, 1);
            motor.Animator.SetFloat(AnimatorNames.MovementSpeed, 1);
        }
    }

    [Fact]
    public void AJumpWaitsForTheTurnThenFliesAndLandsOnce()
    {
        var motor = _arena.Standing().Motor;
        var (jumps, landings, peak) = (0, 0, 0f);
        // A jump that starts more than 10 degrees off its heading counts as 100, so the expected 1
        // rules out both an early jump and a second one.
        motor.Jumped += () => jumps += MathF.Abs(motor.BodyAngle - 90) <= 10 ? 1 : 100;
        motor.Landed += () => landings++;

        motor.InputJump(90, 1);
        _arena.Run(3, () => peak = MathF.Max(peak, motor.Feet.Y));

        Assert.Equal((1, 1), (jumps, landings));
        Assert.InRange(peak, 1.2f, 1.9f);
        Assert.InRange(motor.Feet.X, 4.5f, 6.5f);
        Assert.True(motor is { IsGrounded: true, IsJumping: false, internalIsWalkingAnimation: true });
    }

    [Fact]
    public void WalkingOffALedgeFallsAndLands()
    {
        // The top of the box is at y 5, where the soldier starts, and its edge is 1 m ahead.
        _arena.Box(new Vector3(0, 2.5f, 0), new Vector3(2, 5, 2));
        var motor = _arena.Soldier(new Vector3(0, 5, 0)).Motor;

        _arena.RunUntil(() => motor.IsFalling, 4, () => motor.Move(Vector3.Forward, CharacterMovement.Walk));
        Assert.False(motor.IsInAimableState);
        _arena.Run(2);

        Assert.Equal(0, motor.Feet.Y, 0.03f);
        Assert.True(motor is { IsFalling: false, internalIsWalkingAnimation: true });
    }

    [Fact]
    public void ASlopeIsWalkedUpAndStoodOnWithoutSliding()
    {
        // The box is tilted so that it rises towards +z by 25 degrees.
        _arena.Box(new Vector3(0, 0, 2), new Vector3(4, 1, 20), Quaternion.Euler(-25, 0, 0));
        var motor = _arena.Standing().Motor;

        _arena.RunUntil(() => motor.Feet.Y > 2, 4, () => motor.Move(Vector3.Forward));
        _arena.Run(1);
        var rest = motor.Feet;
        // No input is given here, so any change of position would be sliding.
        _arena.Run(2);

        AssertNear(rest, motor.Feet, 0.05f);
        Assert.True(motor.IsGrounded);
    }

    [Fact]
    public void ARollGoesThreeMetresLowToTheGround()
    {
        var motor = _arena.Standing().Motor;
        var lowest = float.MaxValue;

        motor.InputRoll(-90);
        // The capsule shrinks only during the roll, so its lowest height has to be recorded along
        // the way.
        _arena.Run(2, () => lowest = MathF.Min(lowest, motor.CurrentHeight));

        AssertNear(new Vector3(-3, 0, 0), motor.Feet, 0.4f);
        Assert.Equal((1, CoverKitCharacter.Height, false), (lowest, motor.CurrentHeight, motor.IsRolling));
    }

    [Fact]
    public void AHeavyWeaponAllowsOnlyWalking()
    {
        var motor = Scenes.Assemble(() =>
        {
            var built = _arena.Soldier(weapons: WeaponKind.Rifle).Motor;
            built.Weapon.IsHeavy = true;
            return built;
        });

        _arena.Run(2, () =>
        {
            motor.Move(Vector3.Forward, CharacterMovement.Sprint);
            motor.InputRoll(0);
            motor.InputJump(0, 1);
        });

        // Walking for 2 s at 1.5 m/s gives 3 m less the start-up. A sprint would give about 12,
        // and a roll alone adds 3, so neither can have happened.
        AssertNear(new Vector3(0, 0, 2.8f), motor.Feet, 0.3f);
    }

    /// <summary>
    /// The vaulted covers are at most 1 m high and 1 m deep. At the same height of 1 m, a depth of
    /// 3 makes it a climb.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.6f, 60, true)]
    [InlineData(0.7f, 1f, 30, true)]
    [InlineData(1f, 3f, 60, false)]
    [InlineData(1.6f, 3f, 144, false)]
    [InlineData(2.4f, 3f, 30, false)]
    public void ALowThinCoverIsVaultedAndAnyOtherClimbed(float height, float depth, int framesASecond, bool isVault)
    {
        _arena.FrameTime = 1f / framesASecond;
        var cover = _arena.Cover(new Vector3(0, 0, 0.6f), height, depth: depth);
        var motor = _arena.Standing().Motor;
        Assert.Null(motor.GetClimbambleInDirection(90));

        motor.InputClimbOrVault(motor.GetClimbambleInDirection(0));
        _arena.Step();
        Assert.Equal((true, isVault), (motor.IsClimbingOrVaulting, motor.IsVaulting));
        _arena.Run(3);

        Assert.Equal(isVault ? 0 : cover.Top, motor.Feet.Y, 0.03f);
        // A vault has to end beyond the far side, at 0.6 + 0.6 = 1.2 in the first row. A climb
        // only has to get 0.2 m onto the top.
        Assert.True(motor.Feet.Z > 0.6f + (isVault ? depth : 0.2f), $"Ended at {motor.Feet}.");
        Assert.True(motor is { IsClimbingOrVaulting: false, IsGrounded: true });
    }

    [Fact]
    public void AFrameTimeOfZeroGivesNoNaN()
    {
        var motor = _arena.Standing(WeaponKind.Rifle).Motor;
        _arena.Run(0.5f, () => motor.Move(Vector3.Forward));

        // A scale of 0 makes the frame time zero, and a speed computed as distance over time would
        // then be NaN. The scale is static, so it has to be set back before the steps that follow.
        Time.Scale = 0;
        _arena.Run(0.1f, () => motor.FireAt(new Vector3(0, 1, 20)));
        Time.Scale = 1;
        _arena.Step(5);

        Assert.True(motor.Feet.IsValid && motor.GunDirection.IsValid);
    }

    /// <summary>
    /// The error grows by 5 per unit of movement up to 0.5, by 3 up to 1, by 2 up to 1.5 and more
    /// slowly after that.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1.25f)]
    [InlineData(0.5f, 2.5f)]
    [InlineData(1f, 4f)]
    [InlineData(1.5f, 5f)]
    [InlineData(3f, 6f)]
    public void MovingFasterSpoilsTheAimMore(float magnitude, float error) =>
        Assert.Equal(error, AimSettings.Default.ErrorAt(magnitude), 0.001f);
}
