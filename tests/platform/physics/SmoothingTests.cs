/*
 * Checks that what is moved in fixed steps still appears to move evenly from frame to frame, and
 * that setting a pose in between neither costs motion nor leaves a trace. Bodies are compared with
 * the expected path after or during a run. Dolly does the same for an object without a body, which
 * moves itself in OnFixedUpdate.
 */
using static Backblast.Platform.Tests.Props;

namespace Backblast.Platform.Tests;

public sealed class SmoothingTests : IDisposable
{
    private const float Speed = 5f; // metres a second

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void BodiesAndSmoothedObjectsCoverTheSameGroundEveryFrame(float timeScale)
    {
        SceneObject body = Floating(Vector3.Zero, Vector3.Forward * Speed).Object;
        Dolly dolly = new SceneObject().Add<FixedStepSmoothing>().Object.Add<Dolly>();
        _world.Step(3);
        // At a tenth of the speed many frames pass without a fixed step, yet each must still show
        // its share of the way.
        Time.Scale = timeScale;

        for (int frame = 0; frame < 40; frame++)
        {
            (Vector3 bodyBefore, Vector3 dollyBefore) = (body.Position, dolly.Object.Position);
            _world.Step();
            AssertNear(Vector3.Forward * (Speed * Time.Delta), body.Position - bodyBefore, 1e-4f);
            AssertNear(Vector3.Forward * (Speed * Time.Delta), dolly.Object.Position - dollyBefore, 1e-4f);
        }

        // Dolly notes its position before it moves, so after 3 steps it has seen the way of 2.
        Assert.Equal((dolly.Steps - 1) * Speed * Time.FixedDelta, dolly.LastSeen, 1e-4f);
    }

    [Fact]
    public void TurningAndNudgingABodyEveryFrameCostsItNoMotion()
    {
        SceneObject left = Floating(Vector3.Left * 5f, Vector3.Forward * Speed).Object;
        SceneObject steered = Floating(Vector3.Zero, Vector3.Forward * Speed).Object;

        _world.Run(1f, () =>
            steered.SetPose(steered.Position + Vector3.Right * 0.01f, Quaternion.Euler(0f, Time.Frame, 0f)));

        // The nudges add up to 60 * 0.01 = 0.6 m. The body on the left is never touched, so its Z
        // is the measure of lost motion.
        AssertNear(new Vector3(0.6f, 0f, left.Position.Z), steered.Position);
        Assert.Equal(Time.Frame - 1, steered.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void ATeleportLandsExactlyAndLeavesNoStreak()
    {
        RigidBody body = Floating(Vector3.Zero, Vector3.Forward * Speed);
        _world.Step(7);

        body.Object.Position = Vector3.Right * 30f;
        // With no velocity left, any movement seen in the run would be smoothing between the old
        // place and the new.
        body.Velocity = Vector3.Zero;

        _world.Run(0.1f, () => AssertNear(Vector3.Right * 30f, body.Object.Position));
    }

    [Fact]
    public void ABodyIsNotDraggedByTheBodyThatItHangsUnder()
    {
        RigidBody child = Floating(Vector3.Right * 5f);
        RigidBody parent = Floating(Vector3.Zero, Vector3.Forward * Speed);
        parent.AngularVelocity = Vector3.Up;
        child.Object.Parent = parent.Object;

        _world.Run(3f);

        // The parent has gone 15 m and turned by now, but a body keeps its own place in the world.
        // It must also stay asleep while its parent moves.
        AssertNear(Vector3.Right * 5f, child.Object.Position);
        Assert.True(child.IsSleeping);
    }

    private sealed class Dolly : Component
    {
        public int Steps { get; private set; }

        public float LastSeen { get; private set; }

        protected override void OnFixedUpdate()
        {
            Steps++;
            // Read inside the step, this has to be the exact stepped position and not the smoothed
            // one shown between steps.
            LastSeen = Object.Position.Z;
            Object.Position += Vector3.Forward * (Speed * Time.Delta);
        }
    }
}
