/*
 * Checks what colliders are told when they meet: enter, stay and leave for triggers, collisions
 * for solid bodies. Each test stages objects with the shared props, moves them by teleport or
 * velocity, steps the world, and then reads what the Witness components on either side recorded.
 * xUnit builds the class anew for each case, so every case gets its own world, which Dispose ends.
 */
using static Backblast.Platform.Tests.Props;

namespace Backblast.Platform.Tests;

public sealed class NoticeTests : IDisposable
{
    private readonly TestWorld _world = new() { FrameTime = 0.02f };

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("dynamic", false, true)]
    [InlineData("kinematic", false, true)]
    [InlineData("kinematic", true, true)]
    [InlineData("none", false, false)]
    public void TeleportsThroughATriggerReachBothSidesWhenOneHasABody(string body, bool isTrigger, bool isHeard)
    {
        Witness zone = Zone(Vector3.Zero);
        Witness visitor = Place(Vector3.Right * 9f, new SphereCollider { IsTrigger = isTrigger }).Object.Add<Witness>();
        if (body != "none")
        {
            visitor.Object.Add(new RigidBody { UseGravity = false, IsKinematic = body == "kinematic" });
        }

        // One position a step: the first step at 0.5 gives the enter, the next two give the two
        // stays, and the jump to -9 gives the leave. With no body on either side, the same path
        // must give nothing.
        foreach (float x in new[] { 9f, 0.5f, 0.5f, 0.5f, -9f })
        {
            visitor.Object.Position = Vector3.Right * x;
            _world.Step();
        }

        Assert.All([zone, visitor], side =>
        {
            Assert.Equal(isHeard ? ["enter", "leave"] : [], side.Crossings);
            Assert.Equal(isHeard ? 2 : 0, side.Stays);
        });
    }

    [Fact]
    public void EnablingWhileOverlappingEntersAndDestructionLeaves()
    {
        Witness zone = Zone(Vector3.Zero);
        // The body and the Witness sit on the parent and the collider on the child, so the carrier
        // hears of its limb only through the body that the limb belongs to.
        Witness carrier = new SceneObject().Add(new RigidBody { IsKinematic = true }).Object.Add<Witness>();
        Collider limb = new SceneObject("Limb", carrier.Object).Add(new BoxCollider { Enabled = false });
        _world.Step();
        Assert.Empty(zone.Crossings);

        limb.Enabled = true;
        _world.Step();
        Assert.Equal(["enter"], carrier.Crossings);
        carrier.Object.Destroy();
        _world.Step(2);

        // The carrier is destroyed by now, so the leave is read from the side that remains.
        Assert.Equal(["enter", "leave"], zone.Crossings);
    }

    [Fact]
    public void AVisitorDestroyedNowByWhatItMeetsIsToldOfNoMoreAndIsGone()
    {
        // The zones span -0.5 to 0.5 and 0 to 1, so a visitor of 1 m at 0.25 overlaps both in the
        // same step.
        Witness[] zones = [Zone(Vector3.Zero), Zone(Vector3.Right * 0.5f)];
        RigidBody visitor = Floating(Vector3.Right * 9f);
        visitor.Object.Add<Shredder>();
        _world.Step();

        visitor.Object.Position = Vector3.Right * 0.25f;
        _world.Step(3);

        // Either zone may be the first to be met. Sorting puts the empty record first, so the test
        // does not depend on which one it was.
        Assert.Equal(["", "enter leave"], zones.Select(zone => string.Join(' ', zone.Crossings)).Order());
        // The zones are triggers and are ignored here, so only a leftover of the visitor's solid
        // box could stop this ray.
        Assert.False(Physics.Raycast(new Vector3(0.25f, 5f, 0f), Vector3.Down, out _, triggers: Triggers.Ignore));
    }

    [Fact]
    public void LayersThatDoNotMeetNeitherTriggerNorBump()
    {
        Floor();
        Witness zone = Zone(Vector3.Down * 3f);
        RigidBody crate = Crate(Vector3.Up * 0.5f, layer: 5);
        _world.RunUntil(() => crate.IsSleeping);

        // The crate is asleep on the floor at this point, so the change of layers has to wake it
        // as well as let it through. It then falls through the zone, which is also on layer 0.
        Physics.SetLayersCollide(5, 0, false);
        _world.RunUntil(() => crate.Object.Position.Y < -6f, timeout: 3f);

        Assert.Empty(zone.Crossings);
    }

    [Fact]
    public void AFastTriggerNoticesTheGroundThatItPassesThrough()
    {
        Witness ground = Terrain().Object.Add<Witness>();
        // At 60 m/s a frame of 0.02 s covers 1.2 m, twelve times the size of the box, so comparing
        // only where it stands after each frame could miss the ground.
        RigidBody rocket = Floating(new Vector3(0.3f, 3f, 0.2f), Vector3.Down * 60f, size: 0.1f);
        rocket.Object.Require<Collider>().IsTrigger = true;
        Witness witness = rocket.Object.Add<Witness>();

        _world.Step(6);

        Assert.Equal(["enter", "leave"], witness.Crossings);
        Assert.Equal(witness.Crossings, ground.Crossings);
    }

    [Fact]
    public void ARocketNeverPassesAThinWallHoweverItTumbles()
    {
        Box(Vector3.Forward * 10f, new Vector3(100f, 100f, 0.05f));
        // Rockets share layer 1 and must not knock each other off course, so that the wall is all
        // they can strike.
        Physics.SetLayersCollide(1, 1, false);
        for (int shot = 0; shot < 300; shot++)
        {
            var start = new Vector3(0f, 0f, Rng.Play.Range(7f, 8.2f));
            SceneObject rocket = Box(start, new Vector3(0.15f, 0.15f, 0.5f), layer: 1).Object;
            rocket.Rotation = Rng.Play.Rotation();
            // The scatter of 0.3 tilts a shot by at most about 17 degrees, so each one reaches the
            // wall within 0.06 s, well inside the run.
            Vector3 heading = (Vector3.Forward + Rng.Play.InsideUnitSphere() * 0.3f).Normalized;
            rocket.Add(new RigidBody { UseGravity = false, Velocity = heading * 60f }).Object.Add<Witness>();
        }

        _world.Run(0.5f);

        Assert.DoesNotContain(Scenes.FindAll<Witness>(), rocket => rocket.Object.Position.Z > 10f);
        Assert.All(Scenes.FindAll<Witness>(), rocket => Assert.InRange(rocket.StruckAt.Z, 9.2f, 10f));
    }

    [Fact]
    public void BothSidesHearOnceWhereAndHowFastTheyMet()
    {
        Witness wall = Box(Vector3.Forward * 10f, new Vector3(4f, 4f, 0.05f)).Object.Add<Witness>();
        Witness rocket = Floating(Vector3.Zero, Vector3.Forward * 25f, size: 0.15f).Object.Add<Witness>();

        _world.Run(1f);

        (Collider other, Vector3 velocity, ContactPoint[] contacts) = Assert.Single(rocket.Collisions);
        Assert.Same(wall.Object, other.Object);
        // The velocity is that of the other side as seen by the listener: the wall seems to come
        // at the rocket with 25 m/s backward, and the rocket at the wall with 25 m/s forward. The
        // normal likewise points towards the listener.
        AssertNear(Vector3.Back * 25f, velocity);
        // The near face of the wall is at 10 - 0.025 = 9.975. The tolerance lets the first contact
        // be a corner of the rocket's face, 0.075 * √2 = 0.106 m off its middle.
        AssertNear(Vector3.Forward * 9.975f, contacts[0].Point, 0.11f);
        AssertNear(Vector3.Back, contacts[0].Normal, 0.01f);
        AssertNear(Vector3.Forward * 25f, Assert.Single(wall.Collisions).Velocity);
        AssertNear(Vector3.Forward, wall.Collisions[0].Contacts[0].Normal, 0.01f);
    }

    [Fact]
    public void ANearMissIsNoCollision()
    {
        // The near side of this box is at x = 0.15 and the rocket reaches to 0.075, which leaves a
        // gap of 0.075 m.
        Box(new Vector3(0.65f, 0f, 10f));
        RigidBody rocket = Floating(Vector3.Zero, Vector3.Forward * 60f, size: 0.15f);
        Witness witness = rocket.Object.Add<Witness>();

        _world.Run(0.5f);

        Assert.Empty(witness.Collisions);
        AssertNear(Vector3.Forward * 60f, rocket.Velocity);
    }

    [Fact]
    public void LandingAcrossSeveralTrianglesIsOneCollision()
    {
        Terrain();
        // The crate comes down centred on a vertex of the terrain, so several triangles touch it
        // at once.
        Witness crate = Crate(Vector3.Up).Object.Add<Witness>();

        _world.Run(2f);

        Assert.Single(crate.Collisions);
        Assert.Equal(0.5f, crate.Object.Position.Y, 0.02f);
    }

    [Fact]
    public void ASphereOfNoRadiusIsQuietlyNothingUntilItGrows()
    {
        Witness zone = Zone(Vector3.Zero);
        SphereCollider noise = Place(Vector3.Zero, new SphereCollider { Radius = 0f, IsTrigger = true });
        noise.Object.Add(new RigidBody { IsKinematic = true });
        _world.Step(2);
        Assert.Empty(zone.Crossings);

        noise.Radius = 1f;
        _world.Step();

        Assert.Equal(["enter"], zone.Crossings);
    }

    private static Witness Zone(Vector3 position) =>
        Place(position, new BoxCollider { IsTrigger = true }).Object.Add<Witness>();

    /// <summary>Destroys its object as soon as it enters anything.</summary>
    private sealed class Shredder : Component, ITriggerListener
    {
        /// <summary>
        /// Destroys at once, inside the callback, while the same step may still have another zone
        /// to report.
        /// </summary>
        public void OnTriggerEnter(Collider other) => Object.DestroyNow();
    }
}
