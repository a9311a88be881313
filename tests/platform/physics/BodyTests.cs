/*
 * Tests rigid bodies: stacking and sleep, forces and impulses, compounds, upright characters,
 * refused values and allocation. A test sets out its objects with the helpers from Props, changes
 * a body or collider, steps _world and compares the result with simple mechanics. The frame time
 * of 0.02 s is part of the sums: a force acting for one step changes velocity by force / mass *
 * 0.02. Characters are driven by a callback that writes Velocity again as the world runs.
 */
using static Backblast.Platform.Tests.Props;

namespace Backblast.Platform.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestWorld _world = new() { FrameTime = 0.02f };

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AStackOfCratesSettlesSleepsAndFallsWhenItsFootGoes()
    {
        Floor();
        // Crates start with 0.05 m of air between them and are shifted sideways in turn by 0.05 m.
        // Once the gaps close, the sixth rests at 0.5 + 5 = 5.5.
        RigidBody[] stack =
            [.. Enumerable.Range(0, 6).Select(i => Crate(new Vector3(i % 2 * 0.05f, 0.55f + i * 1.05f, 0f)))];

        _world.RunUntil(() => stack.All(crate => crate.IsSleeping), timeout: 5f);
        AssertNear(new Vector3(0.05f, 5.5f, 0f), stack[^1].Object.Position, 0.1f);
        // The crates above are asleep and must wake when their support goes; each then drops by
        // one crate, the top one to 4.5.
        stack[0].Object.Destroy();
        _world.Run(1f);

        Assert.Equal(4.5f, stack[^1].Object.Position.Y, 0.15f);
    }

    [Fact]
    public void ASleepingCrateFallsWhenItsFloorBecomesATrigger()
    {
        Collider floor = Floor();
        RigidBody crate = Crate(Vector3.Up * 0.5f);
        _world.RunUntil(() => crate.IsSleeping);

        // A trigger holds nothing up, so the change has to wake the crate resting on it, though
        // nobody touches the crate itself.
        floor.IsTrigger = true;

        _world.RunUntil(() => crate.Object.Position.Y < -1f, timeout: 1f);
    }

    [Fact]
    public void SceneryGivenABodyFallsAndIsSolidSceneryAgainWithoutIt()
    {
        Floor();
        Collider part = Box(Vector3.Up * 3f);
        _world.Step(2);

        RigidBody body = part.Object.Add<RigidBody>();
        Assert.False(part.IsStaticSolid);
        _world.RunUntil(() => body.IsSleeping, timeout: 4f);
        // The box has come to rest at y = 0.5. Without its body it must carry the next crate, at
        // 0.5 + 1 = 1.5, even after being switched off and on.
        body.Destroy();
        _world.Step(2);
        part.Object.SetActive(false);
        part.Object.SetActive(true);
        RigidBody crate = Crate(Vector3.Up * 2f);
        _world.Run(2f);

        Assert.True(part.IsStaticSolid);
        AssertNear(Vector3.Up * 1.5f, crate.Object.Position, 0.05f);
    }

    [Fact]
    public void AForceActsOverTheNextStepOnlyAndAnImpulseAtOnce()
    {
        RigidBody body = Floating(Vector3.Zero);
        body.Mass = 2f;

        // 100 / 2 * 0.02 gives 1 m/s. The second step must add nothing, and the impulse adds 4 / 2
        // = 2 m/s before any step.
        body.AddForce(Vector3.Right * 100f);
        _world.Step();
        AssertNear(Vector3.Right, body.Velocity);
        _world.Step();
        body.AddImpulse(Vector3.Up * 4f);

        AssertNear(new Vector3(1f, 2f, 0f), body.Velocity);
    }

    [Fact]
    public void TorqueAndOffCentreForcesTurnABodyAboutItsCentreOfMass()
    {
        // Each collider sits 3 m to the right of its object, so the centre of mass does too. A 1 m
        // cube of mass 6 has a moment of inertia of 6 * (1 + 1) / 12 = 1.
        RigidBody[] bodies = [.. Enumerable.Range(0, 3).Select(i =>
            Place(Vector3.Up * (i * 5f), new BoxCollider { Center = Vector3.Right * 3f })
                .Object.Add(new RigidBody { UseGravity = false, Mass = 6f }))];

        bodies[0].AddTorque(Vector3.Up * 50f);
        // The push lands 1 m left of the centre of mass, so its torque is 50, the same as the
        // first body's, and 50 * 0.02 = 1 rad/s. The next goes through the centre and turns
        // nothing.
        bodies[1].AddForceAt(Vector3.Forward * 50f, new Vector3(2f, 5f, 0f));
        bodies[2].AddImpulseAt(Vector3.Forward, new Vector3(3f, 10f, 0f));
        _world.Step();

        AssertNear(Vector3.Up, bodies[0].AngularVelocity, 0.02f);
        AssertNear(Vector3.Up, bodies[1].AngularVelocity, 0.02f);
        AssertNear(Vector3.Zero, bodies[2].AngularVelocity);
        _world.Run(1f);
        // The centre of mass stays put while the object's own origin circles round it.
        AssertNear(Vector3.Right * 3f, bodies[0].Object.TransformPoint(Vector3.Right * 3f));
    }

    [Fact]
    public void AnExplosionPushesOutwardFadesWithDistanceAndLiftsWhatItIsCentredOn()
    {
        RigidBody[] bodies = [Floating(Vector3.Zero), Floating(Vector3.Right * 5.5f), Floating(Vector3.Left * 11f)];

        // At the centre the full 500 * 0.02 gives 10 m/s, upward as there is no outward direction.
        // The distance counts to the near side of a body: 5.5 - 0.5 = 5 m of 10 leaves half, and
        // 11 - 0.5 is out of reach.
        bodies[0].AddExplosionForce(500f, Vector3.Zero, 10f, lift: 0.5f);
        bodies[1].AddExplosionForce(500f, Vector3.Zero, 10f);
        bodies[2].AddExplosionForce(500f, Vector3.Zero, 10f);
        _world.Step();

        AssertNear(Vector3.Up * 10f, bodies[0].Velocity);
        AssertNear(Vector3.Right * 5f, bodies[1].Velocity);
        AssertNear(Vector3.Zero, bodies[2].Velocity);
    }

    [Fact]
    public void KinematicAndGravitySwitchesHoldFromTheNextStep()
    {
        RigidBody body = Crate(Vector3.Zero);
        body.IsKinematic = true;
        body.AddForce(Vector3.Right * 100f);
        _world.Run(2f);
        body.Object.Position = Vector3.Right;

        body.IsKinematic = false;
        _world.Run(1f);
        // The velocity is gravity alone after 1 s, so the force given while the body was kinematic
        // has not been stored up.
        AssertNear(Physics.Gravity, body.Velocity, 0.01f);
        AssertNear(new Vector3(1f, -4.9f, 0f), body.Object.Position, 0.25f);
        body.UseGravity = false;
        body.Velocity = Vector3.Zero;
        _world.Run(0.5f);

        AssertNear(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void ACompoundStandsOnItsPartsAndAPartGivenABodyFallsAway()
    {
        Floor();
        RigidBody table = Crate(Vector3.Up * 3f);
        // The legs hang 2 m below the table as part of its body. Standing on the floor their
        // centres are at 0.5, which puts the table at 2.5.
        SceneObject[] legs = [Leg(-1f), Leg(1f)];
        _world.RunUntil(() => table.IsSleeping);
        Assert.Equal(2.5f, table.Object.Position.Y, 0.03f);

        table.IsKinematic = true;
        table.Object.Position += Vector3.Up * 5f;
        // The raised legs are at 5.5. The one given its own body drops to the floor, though it is
        // still a child of the table, and the other stays with the kinematic table.
        legs[0].Add<RigidBody>();
        _world.Run(2f);

        Assert.Equal(0.5f, legs[0].Position.Y, 0.03f);
        Assert.Equal(5.5f, legs[1].Position.Y, 0.03f);

        SceneObject Leg(float x) =>
            new SceneObject("Leg", table.Object) { LocalPosition = new Vector3(x, -2f, 0f) }.Add<BoxCollider>().Object;
    }

    [Fact]
    public void ACharacterSlidesAlongAWallAtFullSpeedAndStaysUpright()
    {
        Terrain();
        Box(new Vector3(1f, 1f, 0f), new Vector3(0.4f, 2f, 40f));
        RigidBody walker = Character(Vector3.Zero);

        // Velocity.Y is passed through so gravity keeps working. The wall's face is at x = 0.8,
        // which stops the walker at 0.5, while z still advances 3 * 3 = 9 m.
        _world.Run(3f, () => walker.Velocity = new Vector3(3f, walker.Velocity.Y, 3f));

        AssertNear(new Vector3(0.5f, 0f, 9f), walker.Object.Position, 0.1f);
        AssertNear(Vector3.Up, walker.Object.Up);
    }

    [Fact]
    public void ACharacterClimbsARampAndNeverSleeps()
    {
        Floor();
        Box(Vector3.Forward * 3f, new Vector3(4f, 0.01f, 30f)).Object.Rotation = Quaternion.Euler(-20f, 0f, 0f);
        RigidBody walker = Character(Vector3.Zero);
        _world.Run(3f);
        Assert.False(walker.IsSleeping);

        // Upward speed gained on the ramp is cut away each time, so the climb comes from being
        // pushed up the slope and not from a jump.
        _world.Run(3f, () => walker.Velocity = new Vector3(0f, MathF.Min(walker.Velocity.Y, 0f), 4f));

        Vector3 feet = walker.Object.Position;
        Assert.InRange(feet.Z, 9f, 12f);
        Assert.Equal((feet.Z - 3f) * Maths.Tan(20f), feet.Y, 0.06f);
    }

    [Fact]
    public void ACrouchingCharacterKeepsItsFeetDownAndFitsUnderABeam()
    {
        Floor();
        // The cube's underside is at 1.5 and its front at z = 1.5, so the standing walker is
        // stopped near z = 1.2.
        Box(new Vector3(0f, 2f, 2f));
        RigidBody walker = Character(Vector3.Zero);
        CapsuleCollider capsule = walker.Object.Require<CapsuleCollider>();
        _world.Run(1f, () => walker.Velocity = Vector3.Forward * 3f);
        Assert.InRange(walker.Object.Position.Z, 1f, 1.3f);

        (capsule.Height, capsule.Center) = (1.2f, Vector3.Up * 0.6f);
        // Half of 1.2 is 0.6, so the lower capsule still ends at the feet. From 1.2 the walker
        // covers 3 m and passes under, to 4.2.
        _world.Run(1f, () => walker.Velocity = Vector3.Forward * 3f);

        AssertNear(new Vector3(0f, 0f, 4.2f), walker.Object.Position, 0.1f);
    }

    [Fact]
    public void UnusableNumbersAreRefusedWithOneErrorAndPoisonNothing()
    {
        RigidBody body = Floating(Vector3.Zero, Vector3.Right);
        body.Object.Name = "Victim";

        body.Velocity = new Vector3(float.NaN);
        body.AddForce(new Vector3(float.PositiveInfinity));
        body.AddExplosionForce(1f, new Vector3(float.NaN), 1f);
        (body.Mass, body.Drag) = (0f, float.NaN);

        // Five bad values in a row leave a single error, which names the object, and the velocity
        // from before still stands.
        Assert.Contains("Victim", Assert.Single(_world.TakeErrors(3)));
        AssertNear(Vector3.Right, body.Velocity);
    }

    [Fact]
    public void ABusyFrameAllocatesNothing()
    {
        Terrain();
        RigidBody walker = Character(Vector3.Zero);
        CapsuleCollider capsule = walker.Object.Require<CapsuleCollider>();
        new SceneObject("Hit box", walker.Object) { Layer = 4 }.Add(new SphereCollider { IsTrigger = true });
        Place(Vector3.Zero, new BoxCollider { IsTrigger = true, Size = new Vector3(30f) }).Object.Add<Witness>();
        (RayHit[] hits, Collider[] found) = (new RayHit[4], new Collider[4]);
        Action play = () =>
        {
            // Half a turn a second at 4 m/s makes a small circle with a lap every 2 s, so the
            // measured run covers one full lap of turning, resizing and queries.
            walker.Object.Rotation = Quaternion.Euler(0f, Time.Now * 180f, 0f);
            walker.Velocity = walker.Object.Forward * 4f;
            capsule.Height = 2f + Maths.Sin(Time.Now * 90f) * 0.01f;
            Physics.RaycastAll(walker.Object.Position + Vector3.Up * 5f, Vector3.Down, hits);
            Physics.SphereCastAll(walker.Object.Position + Vector3.Up * 5f, 0.3f, Vector3.Down, hits);
            Physics.OverlapSphere(walker.Object.Position, 3f, found);
        };
        // The same delegate and result arrays serve both runs, so what is counted comes from the
        // frames and not from the test.
        _world.Run(12f, play);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Run(2f, play);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
