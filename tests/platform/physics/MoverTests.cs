/*
 * Tests the capsule mover: walls, steps, slopes, ceilings, triggers, bodies and its own
 * bookkeeping. Some tests set a Strider's Wish and let the world run, others call Move directly
 * and read its contacts without a step. Expected places come from the layout: a wall's face less
 * the 0.35 m radius less Gap, or a floor's height plus Gap. The constructor lays a floor for each
 * test, and Stairs and Ramp build the rest.
 */
using static Backblast.Platform.Tests.Props;

namespace Backblast.Platform.Tests;

public sealed class MoverTests : IDisposable
{
    private const float Gap = 0.01f; // metres, the mover's skin
    private readonly TestWorld _world = new();

    /// <summary>
    /// The test framework makes a new instance for each case, and field initialisers run first, so
    /// the world exists before the floor goes in.
    /// </summary>
    public MoverTests() => Floor();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(45f, 2.83f)]
    public void StopsAtAWallItWalksIntoAndSlidesAlongOneItMeetsAtAnAngle(float angle, float slide)
    {
        Box(new Vector3(0f, 1f, 2f), new Vector3(20f, 2f, 1f));
        Strider strider = Strider.At(Vector3.Zero);
        strider.Wish = Quaternion.Euler(0f, angle, 0f) * Vector3.Forward * 2f;

        _world.Run(2f);

        CapsuleMover mover = strider.Mover;
        // The wall's face is at z = 1.5, so z ends at 1.14 in both cases. At 45 degrees the
        // sideways part goes on: 2 * sin 45° * 2 s = 2.83 m.
        AssertNear(new Vector3(slide, Gap, 1.5f - 0.35f - Gap), mover.Object.Position, 0.02f);
        Assert.Equal(MoveContacts.Sides | MoveContacts.Below, strider.Touched);
        Assert.True(mover.IsGrounded);
    }

    [Theory]
    [InlineData(0.1f, "tall", true)]
    [InlineData(0.3f, "tall", true)]
    [InlineData(0.35f, "tall", false)]
    [InlineData(0.6f, "tall", false)]
    [InlineData(0.3f, "short", true)]
    [InlineData(0.35f, "short", false)]
    public void StepsOntoALedgeNoHigherThanItsStepOffset(float height, string capsule, bool climbs)
    {
        Box(new Vector3(0f, height / 2f, 6f), new Vector3(4f, height, 10f));
        Strider strider = capsule == "tall" ? Strider.At(Vector3.Zero) : Strider.Short(Vector3.Zero);
        strider.Wish = Vector3.Forward * 2f;

        _world.Run(2f);

        CapsuleMover mover = strider.Mover;
        // The lowest point of the capsule relative to its object. Taking it off lets one
        // expectation serve both capsules, whatever their Center.
        float feet = mover.Center.Y - mover.Height / 2f;
        // Up on the ledge nothing hinders the full 2 * 2 = 4 m. Otherwise the ledge acts as a wall
        // with its face at z = 1, and the walk ends at 0.64.
        Vector3 expected = climbs ? new Vector3(0f, height, 4f) : new Vector3(0f, 0f, 1f - 0.35f - Gap);
        AssertNear(expected + Vector3.Up * (Gap - feet), mover.Object.Position, 0.02f);
        Assert.True(mover.IsGrounded);
    }

    [Theory]
    [InlineData(30f, 45f, true)]
    [InlineData(40f, 45f, true)]
    [InlineData(50f, 45f, false)]
    [InlineData(60f, 45f, false)]
    [InlineData(60f, 90f, true)]
    public void WalksUpASlopeNoSteeperThanItsLimit(float slope, float limit, bool climbs)
    {
        Ramp(slope);
        Strider strider = Strider.At(Vector3.Zero, limit);
        strider.Wish = Vector3.Forward * 3f;

        _world.Run(1.5f);

        Vector3 feet = strider.Mover.Object.Position;
        // Being past the foot at z = 1 is not enough: at 30 degrees a height of 1 m is reached at
        // about z = 2.7, so a capsule that merely pushes against the slope fails both marks.
        Assert.Equal(climbs, feet.Y > 1f);
        Assert.Equal(climbs, feet.Z > 2.5f);
    }

    [Theory]
    [InlineData("slope", false)]
    [InlineData("slope", true)]
    [InlineData("stairs", true)]
    [InlineData("stairs", false)]
    public void StaysOnTheGroundGoingDownASlopeOrStairsWhenMovedDown(string ground, bool isOneMove)
    {
        if (ground == "slope")
        {
            Ramp(35f);
        }
        else
        {
            Stairs(steps: 8, rise: 0.25f);
        }

        Strider strider = Strider.At(new Vector3(0f, 6f, 8f));
        strider.IsOneMove = isOneMove;
        _world.RunUntil(() => strider.Mover.IsGrounded, timeout: 1f);
        // The frames of the fall onto the slope or stairs are dropped, so that the record checked
        // below holds the walk down alone.
        strider.Grounded.Clear();
        strider.Wish = Vector3.Back * 4f;

        _world.RunUntil(() => strider.Mover.Object.Position.Z < 0f, timeout: 4f);

        Assert.All(strider.Grounded, Assert.True);
        Assert.Equal(Gap, strider.Mover.Object.Position.Y, 0.02f);
    }

    [Fact]
    public void TellsOfTheCeilingAboveTheGroundBelowAndNothingInTheAir()
    {
        Box(new Vector3(0f, 2.5f, 0f), new Vector3(4f, 1f, 4f));
        CapsuleMover mover = Strider.At(new Vector3(0f, 0.1f, 0f)).Mover;

        // This goes from 0.1 to 0.05, still above the 0.01 skin, so nothing is touched. The
        // ceiling is at y = 2, and the rise then stops a 1.8 m capsule at 0.19.
        MoveContacts inTheAir = mover.Move(Vector3.Down * 0.05f);
        bool wasGrounded = mover.IsGrounded;
        MoveContacts rising = mover.Move(Vector3.Up * 1f);
        Vector3 top = mover.Object.Position;
        MoveContacts falling = mover.Move(Vector3.Down * 1f);

        Assert.Equal((MoveContacts.None, false), (inTheAir, wasGrounded));
        Assert.Equal(MoveContacts.Above, rising);
        Assert.Equal(2f - 1.8f - Gap, top.Y, 0.002f);
        Assert.Equal(MoveContacts.Below, falling);
        Assert.True(mover.IsGrounded);
        Assert.Equal(Gap, mover.Object.Position.Y, 0.002f);
    }

    [Fact]
    public void AWriteOfItsPositionPutsItThereAndItLeavesAWallItWasPutInto()
    {
        Box(new Vector3(0f, 1f, 5f), new Vector3(4f, 2f, 1f));
        CapsuleMover mover = Strider.At(Vector3.Zero).Mover;

        // The wall's face is at 4.5, so this places the capsule inside it. The ray must find the
        // mover at 4.35 without a step, ahead of the wall.
        mover.Object.Position = new Vector3(0f, 0f, 4.7f);
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.Forward, out RayHit seen));
        mover.Move(Vector3.Back * 0.1f);

        Assert.Same(mover, seen.Collider);
        Assert.Equal(4.7f - 0.35f, seen.Point.Z, 0.01f);
        // First out of the wall to about 4.15, then the 0.1 m asked for; the range leaves two
        // skins of slack.
        Assert.InRange(mover.Object.Position.Z, 4.5f - 0.35f - 0.1f - 2f * Gap, 4.5f - 0.35f - 0.1f);
    }

    [Fact]
    public void TriggersMeetItOnTheWayThroughButNotItsOwnParts()
    {
        Witness zone = Place(new Vector3(0f, 1f, 3f), new BoxCollider { IsTrigger = true }).Object.Add<Witness>();
        Strider strider = Strider.At(Vector3.Zero);
        Witness walker = strider.Object.Add<Witness>();
        // The sphere surrounds the walker all the way, so a meeting with its own child would show
        // as extra crossings in the record.
        new SceneObject("Noise", strider.Object).Add(new SphereCollider { Radius = 2f, IsTrigger = true });
        strider.Wish = Vector3.Forward * 3f;

        // Covering 6 m takes the capsule right through the zone, which spans z = 2.5 to 3.5, so
        // there is one enter and one leave.
        _world.Run(2f);

        Assert.Equal(["enter", "leave"], zone.Crossings);
        Assert.Equal(["enter", "leave"], walker.Crossings);
        Assert.False(strider.Mover.IsStaticSolid);
    }

    [Fact]
    public void BodiesBumpIntoItButNotTheLimbsOfItsOwnObject()
    {
        CapsuleMover mover = Strider.At(Vector3.Zero).Mover;
        RigidBody crate = Crate(new Vector3(0f, 3f, 0f));
        // The limb lies inside the capsule. If the two collided it would be pushed out, so staying
        // 1 m above the mover's origin shows that they pass each other by.
        RigidBody limb = Box(new Vector3(0f, 1f, 0f), new Vector3(0.2f)).Object.Add(new RigidBody { UseGravity = false });
        limb.Object.SetParent(mover.Object);

        _world.Run(2f);

        Assert.Equal(1.8f + 0.5f, crate.Object.Position.Y, 0.05f);
        AssertNear(mover.Object.Position + Vector3.Up, limb.Object.Position, 0.01f);
    }

    [Fact]
    public void ItsVelocityIsHowFarTheFramesMovesReallyTookIt()
    {
        Box(new Vector3(0f, 1f, 2f), new Vector3(4f, 2f, 1f));
        Strider strider = Strider.At(Vector3.Zero);
        strider.Wish = new Vector3(0f, 0f, 3f);
        _world.Step(5);
        Vector3 free = strider.Mover.Velocity;

        _world.Run(1f);

        AssertNear(new Vector3(0f, 0f, 3f), free, 0.01f);
        // Wish still asks for 3 m/s, but the wall holds the capsule, and Velocity reports the
        // distance covered rather than the one asked for.
        AssertNear(Vector3.Zero, strider.Mover.Velocity, 0.01f);
    }

    [Fact]
    public void ADisabledMoverNeitherMovesNorIsFound()
    {
        CapsuleMover mover = Strider.At(new Vector3(0f, 1f, 0f)).Mover;
        mover.Enabled = false;

        MoveContacts touched = mover.Move(Vector3.Down * 2f);

        Assert.Equal(MoveContacts.None, touched);
        Assert.Equal(1f, mover.Object.Position.Y);
        // The ray passes at the capsule's mid-height, 1 + 0.9, so it would hit if the mover were
        // still in the world; the same ray does once it is enabled again.
        Assert.False(Physics.Raycast(new Vector3(0f, 1.9f, -3f), Vector3.Forward, out _));
        mover.Enabled = true;
        Assert.True(Physics.Raycast(new Vector3(0f, 1.9f, -3f), Vector3.Forward, out _));
    }

    [Fact]
    public void ACapsuleThatGrowsIntoTheFloorIsLiftedOutOnItsNextMove()
    {
        CapsuleMover mover = Strider.Short(Vector3.Zero).Mover;
        mover.Move(Vector3.Down);

        mover.Center = new Vector3(0f, 0.01f, 0f);
        // The move asks for z alone, so the height checked next is where the mover itself settles
        // with its new Center.
        mover.Move(Vector3.Forward * 0.1f);

        AssertNear(new Vector3(0f, 0.5f + Gap, 0.1f), mover.Object.Position, 0.01f);
    }

    [Fact]
    public void MovingAllocatesNothing()
    {
        Ramp(30f);
        Strider strider = Strider.At(new Vector3(0f, 0f, 0f));
        strider.Wish = Vector3.Forward * 3f;
        _world.Step(30);
        // Room is made beforehand, so that recording to this list does not need to grow it during
        // the measured steps.
        strider.Grounded.Capacity = 100;

        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A flight of steps that climbs along +z from z = 1, each <paramref name="rise"/> high and 0.3 m deep.</summary>
    private static void Stairs(int steps, float rise)
    {
        for (int step = 0; step < steps; step++)
        {
            float height = (step + 1) * rise;
            // Each box stands on the floor and is 20 m deep, so it runs on beneath the later
            // steps. With a rise of 0.25, step 2 is 0.75 high, starts at z = 1.6 and has its
            // centre at 11.6.
            Box(new Vector3(0f, height / 2f, 1f + step * 0.3f + 10f), new Vector3(4f, height, 20f));
        }
    }

    /// <summary>A slope that rises along +z from z = 1, wide and long.</summary>
    private static void Ramp(float degrees)
    {
        Quaternion tilt = Quaternion.Euler(-degrees, 0f, 0f);
        Vector3 foot = new(0f, 0f, 1f);
        // From the foot the centre goes 1 m into the slope, half the thickness, and 10 m up along
        // it, half the length. That leaves the lower edge of the top face exactly at z = 1, flush
        // with the floor.
        Box(foot - tilt * Vector3.Up * 1f + tilt * Vector3.Forward * 10f, new Vector3(6f, 2f, 20f)).Object.Rotation = tilt;
    }
}
