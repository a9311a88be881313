/*
 * Checks the conventions of the vector, quaternion, easing and curve code, and how scene objects
 * apply them to parents and children. The tests compare against results that can be worked out by
 * hand, or turn a result back into its input. Only the tests that build scene objects need a
 * TestWorld, and they create it before the first object. Vectors go through AssertNear, which
 * allows for rounding, while exact equality is kept for results that must not drift at all.
 */
namespace Backblast.Platform.Tests;

public sealed class MathsTests
{
    [Fact]
    public void TheAxesAreLeftHandedAndRotationsApplyRightToLeft()
    {
        // These three lines fix the signs: yaw of +90 turns forward to the right, and pitch of +90
        // turns it down.
        AssertNear(Vector3.Right, Vector3.Cross(Vector3.Up, Vector3.Forward));
        AssertNear(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90f, 0f, 0f) * Vector3.Forward);

        // The rightmost factor acts first, so the order is roll, then pitch, then yaw. The roll of
        // -40 reads back as 320, because angles are reported as positive values.
        Quaternion composed =
            Quaternion.Euler(0f, 70f, 0f) * Quaternion.Euler(20f, 0f, 0f) * Quaternion.Euler(0f, 0f, -40f);
        AssertNear(new Vector3(20f, 70f, 320f), composed.EulerAngles);
    }

    [Fact]
    public void EulerAnglesAndLookGiveTheRotationBack()
    {
        var random = new RandomSource(3);
        for (int i = 0; i < 200; i++)
        {
            // The first two passes pitch to exactly 90 and -90 degrees, where yaw and roll turn
            // about the same axis and the angles are no longer unique. That is why whole rotations
            // are compared, not angles. The seed makes the random ones repeat on every run.
            Quaternion rotation = i < 2 ? Quaternion.Euler(i == 0 ? 90f : -90f, 30f, 50f) : random.Rotation();
            Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)), 0f, 0.1f);
            Quaternion look = Quaternion.Look(rotation * Vector3.Forward, rotation * Vector3.Up);
            Assert.InRange(Quaternion.Angle(rotation, look), 0f, 0.1f);
        }
    }

    [Fact]
    public void DegenerateInputGivesNoNaN()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
        Assert.Equal(Vector3.One, default(Quaternion) * Vector3.One);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        // Looking straight up leaves the default up direction parallel to the view, and turning
        // forward to back leaves the axis open. Both must still give a usable rotation.
        AssertNear(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        Assert.Equal(0f, Maths.Acos(1.01f));
        // In single precision 360 - 1e-8 rounds to 360, which lies outside the range from 0 up to
        // but not including 360, so the answer must wrap to 0.
        Assert.Equal(0f, Maths.Repeat(-1e-8f, 360f));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        using var world = new TestWorld();
        var parent = new SceneObject { Position = Vector3.One, EulerAngles = new(0, 90, 0), LocalScale = new(2f) };
        // The position is set before the parent, so it is a world position that reparenting has to
        // keep. The offset from the parent is (2, 0, 0); undoing the yaw of 90 gives (0, 0, 2),
        // and undoing the scale of 2 gives (0, 0, 1).
        var child = new SceneObject { Position = new Vector3(3f, 1f, 1f), Parent = parent };

        AssertNear(Vector3.Forward, child.LocalPosition);
        AssertNear(Vector3.One, child.Scale);
        AssertNear(Vector3.Forward, child.Forward);

        parent.Rotation = Quaternion.Identity;
        // With the parent's yaw gone, the local (0, 0, 1) is doubled and added to (1, 1, 1),
        // giving (1, 1, 3).
        AssertNear(new Vector3(1f, 1f, 3f), child.WorldMatrix.Translation);
        // An object may not hang below its own child, as that would close a loop.
        Assert.Throws<ArgumentException>(() => parent.Parent = child);
    }

    /// <summary>
    /// The leaver is the first, middle or last child in turn, so removal is tried at each place in
    /// the parent's list, followed by an addition.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AChildThatLeavesStopsFollowingAndTheOthersAndNewcomersStillFollow(int leaver)
    {
        using var world = new TestWorld();
        var parent = new SceneObject();
        var children = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            children.Add(new SceneObject($"{i}", parent) { LocalPosition = new Vector3(i, 0, 0) });
        }

        children[leaver].Parent = null;
        children.Add(new SceneObject("3", parent) { LocalPosition = new Vector3(3, 0, 0) });
        var before = children.ConvertAll(child => child.Position);

        parent.Position = Vector3.Up;

        for (var i = 0; i < children.Count; i++)
        {
            AssertNear(before[i] + (i == leaver ? Vector3.Zero : Vector3.Up), children[i].Position);
        }
    }

    [Theory]
    [InlineData("number", 60)]
    [InlineData("number", 24)]
    [InlineData("angle", 60)]
    [InlineData("angle", 24)]
    [InlineData("point", 60)]
    [InlineData("point", 24)]
    public void SmoothDampEasesInTheSameTimeAtAnyFrameRateAndNeverPassesTheTarget(string kind, int framesPerSecond)
    {
        // Three seconds of frames. The entry for half a second is index 29 at 60 frames a second
        // and index 11 at 24, as index 0 already holds the result of one frame.
        List<float> path = Ease(kind, 1f / framesPerSecond, framesPerSecond * 3);

        // A critically damped spring has covered 1 - (1 + 10/3) e^(-10/3) of the way after half a second.
        Assert.Equal(8.454f, path[framesPerSecond / 2 - 1], 0.005f);
        // Each value must lie between the one before it and 10, which rules out both stepping back
        // and overshooting.
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.InRange(pair.Second, pair.First, 10f));
        Assert.Equal(10f, path[^1], 0.001f);
    }

    [Fact]
    public void SmoothDampKeepsToItsSpeedLimitAndStandsStillWithoutTime()
    {
        float speed = 0f;
        Vector3 pace = Vector3.Zero;
        float value = 0f;
        for (var step = 0; step < 60; step++)
        {
            // Sixty frames make one second, so a limit of 4 allows at most 4 units of the 100. The
            // lower bound of 3 shows that the limit is nearly reached.
            value = Maths.SmoothDamp(value, 100f, ref speed, 0.5f, maxSpeed: 4f, deltaTime: 1f / 60f);
        }

        Vector3 point = Vector3.SmoothDamp(Vector3.One, Vector3.Zero, ref pace, 0.5f, 0f);

        Assert.InRange(value, 3f, 4f);
        Assert.InRange(speed, 3f, 4f);
        Assert.Equal((Vector3.One, Vector3.Zero), (point, pace));
        float still = 0f;
        // A smooth time of zero must not divide by zero: at the target it stays put, and with time
        // to spend it arrives in one frame with no speed left.
        Assert.Equal(7f, Maths.SmoothDamp(7f, 7f, ref still, 0f, 0f));
        Assert.Equal(1f, Maths.SmoothDamp(0f, 1f, ref still, 0f, 1f / 60f));
        Assert.Equal(0f, still);
    }

    [Fact]
    public void TurningAboutAPivotCarriesThePlaceRoundAndTurnsTheObject()
    {
        using var world = new TestWorld();
        var pivot = new Vector3(1f, 0f, 1f);
        // The turned and shifted holder would expose any mix-up of local and world space.
        var holder = new SceneObject("Holder") { Position = Vector3.One, EulerAngles = new Vector3(0f, 45f, 0f) };
        var target = new SceneObject("Target", holder) { Position = new Vector3(2f, 3f, 1f), Rotation = Quaternion.Identity };

        target.RotateAround(pivot, Vector3.Up, 90f);

        // The offset from the pivot is (1, 3, 0). A yaw of 90 takes right to back, giving (0, 3,
        // -1), and adding the pivot gives (1, 3, 0).
        AssertNear(new Vector3(1f, 3f, 0f), target.Position);
        AssertNear(Vector3.Right, target.Forward);
    }

    [Fact]
    public void ACurveRunsThroughItsKeysAtTheirSlopesAndHoldsItsEnds()
    {
        // The keys are given out of order on purpose; the curve has to sort them by time.
        var bob = new Curve(new CurveKey(2f, 0f), new CurveKey(0f, 0f), new CurveKey(1f, 1f));
        var ramp = new Curve(new CurveKey(0f, 0f, OutTangent: 2f), new CurveKey(1f, 2f, InTangent: 2f));

        Assert.Equal([0f, 1f, 2f], bob.Keys.Select(key => key.Time));
        Assert.Equal([0f, 0f, 0.5f, 1f, 0.5f, 0f, 0f], new[] { -1f, 0f, 0.5f, 1f, 1.5f, 2f, 9f }.Select(bob.Evaluate));
        Assert.Equal(0.2f, ramp.Evaluate(0.1f), 0.0001f);
        Assert.Equal(0f, new Curve().Evaluate(1f));
        Assert.Equal(3f, new Curve(new CurveKey(5f, 3f)).Evaluate(0f));
    }

    /// <summary>The share of the way to 10 that each frame of easing has covered.</summary>
    private static List<float> Ease(string kind, float frame, int frames)
    {
        const float SmoothTime = 0.3f; // seconds
        (float value, float speed, Vector3 point, Vector3 pace) = (0f, 0f, Vector3.Zero, Vector3.Zero);
        var path = new List<float>();
        // Each pass feeds the last value and speed back in. The angle is stored less 355, so its
        // target of 5, reached as 365, becomes 10 and all three kinds share one expected path.
        for (var step = 0; step < frames; step++)
        {
            // The angle starts at 355 and eases to 5 the short way round, through 360.
            path.Add(kind switch
            {
                "number" => value = Maths.SmoothDamp(value, 10f, ref speed, SmoothTime, frame),
                "angle" => (value = Maths.SmoothDampAngle(value + 355f, 5f, ref speed, SmoothTime, frame) - 355f),
                _ => (point = Vector3.SmoothDamp(point, Vector3.Up * 10f, ref pace, SmoothTime, frame)).Y,
            });
        }

        return path;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
