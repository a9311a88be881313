/*
 * Runs a character in a small simulated scene to check how it takes, follows, loses and leaves
 * covers, and how it aims over or round them. A test builds its covers first, places a soldier,
 * then advances the arena while a callback repeats the input, because requests such as taking
 * cover or aiming have to be renewed to last. Results are read from the motor's position and
 * flags, and in the firing tests also from a HitLog on the target. The last test drives a
 * CoverAimState alone, without a character.
 */
using Backblast.Content;
using static Parapet.Tests.MotorExtensions;

namespace Parapet.Tests;

public sealed class CoverUseTests : IDisposable
{
    private static readonly Vector3 Face = new(0, 0, 0.7f);
    /// <summary>
    /// The resting z of a character in cover: the front plane at 0.7 less one capsule radius, so
    /// that the capsule just touches it.
    /// </summary>
    private const float Spot = 0.7f - CoverKitCharacter.Radius;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case inherits the scene of
    /// another.
    /// </summary>
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Against a low cover the body ends side-on at yaw -90 with its capsule cut to 0.75; against a
    /// tall one it ends with its back to the cover, at full height.
    /// </summary>
    [Theory]
    [InlineData(CoverKitCover.LowHeight, 0.75f, -90)]
    [InlineData(CoverKitCover.TallHeight, CoverKitCharacter.Height, 180)]
    public void TakingCoverSettlesAgainstItAndIsReportedOnce(float height, float capsule, float yaw)
    {
        var cover = _arena.Cover(Face, height);
        var motor = _arena.Soldier(yaw: -10).Motor;
        var reports = new List<Cover?>();
        // Both events write to one list, an exit as null, so the final comparison checks their
        // order and their number at once.
        motor.EnteredCover += reports.Add;
        motor.ExitedCover += () => reports.Add(null);

        // Searching only fills in PotentialCover. Entering needs InputTakeCover as well.
        _arena.Run(0.2f, motor.InputImmediateCoverSearch);
        Assert.Equal((cover, false), (motor.PotentialCover, motor.IsInCover));
        _arena.Run(1, motor.InputTakeCover);

        AssertNear(new Vector3(0, 0, Spot), motor.Feet, 0.03f);
        AssertYaw(yaw, motor.BodyAngle);
        Assert.Equal((capsule, true), (motor.CurrentHeight, motor.internalIsCoverAnimation));

        // Taking and leaving are requested in the same frames, and leaving has to win throughout:
        // a re-entry would append the cover to the reports a second time.
        _arena.Run(0.2f, () =>
        {
            motor.InputTakeCover();
            motor.InputLeaveCover();
        });
        Assert.Equal([cover, null], reports);
    }

    [Fact]
    public void ACoverOutOfReachOrFacingAwayIsNotTaken()
    {
        // This cover is 1.2 m ahead, which is too far. The next is near enough at 1 m, but it lies
        // behind the character with its yaw pointing at it, so its usable side is the far one.
        _arena.Cover(new Vector3(0, 0, 1.2f));
        _arena.Cover(new Vector3(0, 0, -1), yaw: 0);
        var motor = _arena.Standing().Motor;

        _arena.Run(0.3f, motor.InputTakeCover);

        Assert.False(motor.IsInCover);
    }

    [Theory]
    [InlineData(CoverKitCover.LowHeight, 1, 0f)]
    [InlineData(CoverKitCover.TallHeight, -1, 0f)]
    [InlineData(CoverKitCover.TallHeight, 1, 0.4f)]
    public void MovingAlongACoverPassesOnToItsNeighbourAndStopsAtTheCorner(float height, int side, float gap)
    {
        _arena.Cover(Face, height);
        // The covers are 4 m wide, so an offset of 4 sets them edge to edge and the gap is added
        // between them. A side of -1 mirrors the layout.
        var neighbour = _arena.Cover(Face + Vector3.Right * (side * (4 + gap)), height);
        var motor = _arena.InCover(Vector3.Zero).Motor;
        // The far edge is at 4 + 2 = 6 plus the gap, and the character stops short of it by 0.2 at
        // a tall cover or 0.4 at a low one. The rows therefore end at x 5.6, -5.8 and 6.2.
        var end = side * (6 + gap - (height > 2 ? 0.2f : 0.4f));

        _arena.RunUntil(() => motor.Feet.X * side > end * side - 0.03f, 8, () => motor.Move(Vector3.Right * side));
        // Pushing on briefly at the corner must not carry the character off the cover, though
        // pushing for longer does, as PushingOnAtAnOpenEndWalksOffIt shows.
        _arena.Run(0.2f, () => motor.Move(Vector3.Right * side));
        _arena.Run(1);

        Assert.Equal((neighbour, side), (motor.Cover, motor.CoverDirection));
        Assert.True(side < 0 ? motor.IsByAnOpenLeftCorner : motor.IsByAnOpenRightCorner);
        AssertNear(new Vector3(end, 0, Spot), motor.Feet, 0.06f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACoverThatIsDestroyedOrLeftFarBehindIsLost(bool isDestroyed)
    {
        var cover = _arena.Cover(Face);
        var motor = _arena.InCover(Vector3.Zero).Motor;
        // The assignment yields the new position, so place is where the feet should stay in both
        // cases: unmoved if the cover is destroyed, 10 m back if it is left behind.
        var place = motor.Object.Position += Vector3.Back * (isDestroyed ? 0 : 10);
        if (isDestroyed)
        {
            cover.Object.Destroy();
        }

        _arena.Run(1);

        Assert.Equal((false, CoverKitCharacter.Height), (motor.IsInCover, motor.CurrentHeight));
        AssertNear(place, motor.Feet, 0.05f);
    }

    [Fact]
    public void AnInnerCornerIsFollowedRound()
    {
        _arena.Cover(Face);
        // The wing reaches from z -3.3 to 0.7, so it meets the first cover at x 2 and forms an
        // inner corner there.
        var wing = _arena.Cover(new Vector3(2, 0, -1.3f), yaw: 90);
        var motor = _arena.InCover(Vector3.Zero).Motor;

        _arena.RunUntil(() => motor.Cover == wing, 4, () => motor.Move(Vector3.Right));
        _arena.Run(1, () => motor.Move(Vector3.Back));

        Assert.Equal(wing, motor.Cover);
        Assert.True(motor.Feet.Z < -0.4f);
    }

    [Fact]
    public void PushingOnAtAnOpenEndWalksOffIt()
    {
        _arena.Cover(Face, width: 2);
        var motor = _arena.InCover(Vector3.Zero).Motor;

        // The cover ends at x 1, so reaching 3 means having walked well clear of it.
        _arena.RunUntil(() => motor.Feet.X > 3, 5, () => motor.Move(Vector3.Right));

        Assert.False(motor.IsInCover);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackingOutWalksHalfAMetreOrUntilBlocked(bool isBlocked)
    {
        _arena.Cover(Face);
        // The box is 1 m deep. When it blocks, its near face is at z -0.2, which leaves the
        // capsule 0.9 m less two radii to back into; otherwise the face is at -8.5, out of the
        // way.
        _arena.Box(new Vector3(0, 1, isBlocked ? -0.7f : -9), Vector3.One with { Y = 2 });
        var motor = _arena.InCover(Vector3.Forward * 0.2f).Motor;

        // One request has to carry the whole step back, since the run that follows gives no input.
        motor.Move(Vector3.Back);
        _arena.Run(0.7f);
        Assert.False(motor.IsInCover || motor.IsMoving);
        Assert.InRange(Spot - motor.Feet.Z, isBlocked ? 0.2f : 0.5f, isBlocked ? 0.35f : 0.9f);

        _arena.Run(1, () => motor.Move(Vector3.Right));
        Assert.True(motor.Feet.X > 2);
    }

    [Fact]
    public void AfterARollACoverHasToBeWalkedIntoOrForced()
    {
        // The width keeps the character beside the same cover after two rolls along it.
        _arena.Cover(Face, width: 20);
        var motor = _arena.InCover(Vector3.Zero).Motor;

        motor.InputRoll(90);
        // InputTakeCover alone does nothing after a roll. Walking at the cover while searching
        // gets in, and so, after the second roll, does InputForceTakeCover without any walking.
        _arena.Run(2, motor.InputTakeCover);
        Assert.False(motor.IsInCover);
        _arena.RunUntil(() => motor.IsInCover, 0.2f, () =>
        {
            motor.InputImmediateCoverSearch();
            motor.Move(Vector3.Forward);
        });

        motor.InputRoll(90);
        _arena.Run(2);
        _arena.RunUntil(() => motor.IsInCover, 0.1f, motor.InputForceTakeCover);
    }

    [Fact]
    public void AimingRisesOverALowCoverAndShootsPastIt()
    {
        _arena.Cover(Face);
        var target = _arena.Box(new Vector3(3, 1, 15), new Vector3(2, 2, 1)).Add<HitLog>();
        var soldier = _arena.InCover(Vector3.Zero, WeaponKind.Rifle);
        var (motor, gun) = (soldier.Motor, soldier[WeaponKind.Rifle].Gun);

        _arena.Run(1.5f, () => motor.FireAt(target.Object.Position));
        Assert.True(motor is { IsInCover: true, IsAimingThroughCoverPlane: true, CurrentHeight: CoverKitCharacter.Height });
        // Without renewed input the aim lapses and the character sinks back to 0.75. The wait also
        // lets the last bullets arrive before hits are compared with rounds spent.
        _arena.Run(1);

        Assert.InRange(target.Hits.Count, 8, 12);
        Assert.Equal(gun.MagazineSize - gun.LoadedBullets, target.Hits.Count);
        Assert.Equal(0.75f, motor.CurrentHeight);
    }

    [Fact]
    public void AimingSteeplyDownOverALowCoverStepsBack()
    {
        _arena.Cover(Face);
        var motor = _arena.InCover(Vector3.Zero, WeaponKind.Rifle).Motor;

        // The point is on the floor close behind the cover, so the gun has to tilt down sharply,
        // and the body gives way by 0.4 m.
        _arena.Run(1, () => motor.AimAt(new Vector3(0, 0, 3)));

        AssertNear(new Vector3(0, 0, Spot - 0.4f), motor.Feet, 0.03f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AimingAtATallCornerStepsOutShootsRoundItAndReturns(int side)
    {
        _arena.Cover(Face, CoverKitCover.TallHeight);
        var target = _arena.Box(new Vector3(side * 2, 1.4f, 15), new Vector3(2, 2, 1)).Add<HitLog>();
        var soldier = _arena.InCover(Vector3.Right * (side * 1.6f), WeaponKind.Rifle);
        var (motor, gun) = (soldier.Motor, soldier[WeaponKind.Rifle].Gun);

        _arena.Run(1.5f, () => motor.FireAt(target.Object.Position));
        // The corner position is x 1.8, half the width less the 0.2 margin. The step out is
        // measured from there, not from the 1.6 where the character was placed.
        Assert.InRange(motor.Feet.X * side - 1.8f, 0.24f, 0.46f);
        Assert.Equal(Spot - 0.25f, motor.Feet.Z, 0.02f);
        // At a left corner the gun changes to the left hand while aiming, and it has to be back in
        // the right hand after the return.
        Assert.Equal(soldier.Model[side < 0 ? HumanBone.LeftHand : HumanBone.RightHand], gun.Object.Parent);
        _arena.Run(1.5f);

        Assert.True(target.Hits.Count >= 8);
        Assert.Equal(gun.MagazineSize - gun.LoadedBullets, target.Hits.Count);
        Assert.Equal(soldier.Model[HumanBone.RightHand], gun.Object.Parent);
        AssertNear(new Vector3(side * 1.8f, 0, Spot), motor.Feet, 0.05f);
    }

    [Theory]
    [InlineData(-1, 25, 0.45f)]
    [InlineData(1, 25, 0.45f)]
    [InlineData(1, 12.5f, 0.35f)]
    [InlineData(1, 0, 0.25f)]
    [InlineData(-1, -20, 0.25f)]
    public void ACornerPeekLeansOutFurthestForAnAimPastTheCornerAndLessEitherSide(int side, float turn, float step)
    {
        const float Corner = 1.8f;
        _arena.Cover(Face, CoverKitCover.TallHeight);
        var motor = _arena.InCover(Vector3.Right * (side * 1.6f), WeaponKind.Rifle).Motor;
        // The aim point is 15 m from the corner position. Multiplying the turn by side makes a
        // positive turn point outwards at either corner, so 25 degrees at the left corner is a yaw
        // of -25.
        var aim = new Vector3(side * Corner, 1.4f, Spot) + Vector3.FromYaw(side * turn) * 15;

        _arena.Run(1.5f, () => motor.AimAt(aim));

        Assert.True(motor.IsAimingThroughCoverPlane);
        Assert.Equal(step, motor.Feet.X * side - Corner, 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAbandonedCornerStepDoesNotHoldUpTheAim(bool aimsAgain)
    {
        // The state is a struct, and the lambdas capture the variable itself, so their updates are
        // seen by the assertions here.
        var aim = default(CoverAimState);
        _arena.Step();
        aim.WaitAim(0);
        // A second of waiting leaves the state in Enter. Both ways out have to work from there:
        // aiming again goes on to Aiming, leaving ends at None.
        _arena.Run(1, () => aim.Update());
        Assert.Equal(AimStep.Enter, aim.Step);

        if (aimsAgain)
        {
            aim.CoverAim(0);
        }
        else
        {
            aim.Leave();
        }

        _arena.Run(0.4f, () => aim.Update());
        Assert.Equal(aimsAgain ? AimStep.Aiming : AimStep.None, aim.Step);
    }
}
