/*
 * Checks the closed formulas of ProjectileHelper against a flight simulated in small steps with
 * UpdateProjectile. The Answers table maps a name to a builder that asks one formula for a launch
 * and returns it as a Shot, which ClosestApproach then flies to see how near it comes to its
 * point. The OutOfReach table does the same for shots that are impossible or degenerate, comparing
 * the returned flag and fallback value exactly. Both tables feed their theories by key, so a new
 * entry becomes a test case without further code. Fly serves the tests that need the state at a
 * given time.
 */
using static Tamblor.Brask.Scripts.ProjectileHelper;

namespace Tamblor.Brask.Scripts.Tests;

/// <summary>Each closed answer of the ballistics, flown step by step, goes where it says.</summary>
public sealed class BallisticTests
{
    /// <summary>
    /// Signed along y, so a negative value pulls down. The helper's formulas expect this sign, and
    /// some cases below pass a positive value to mean upward gravity.
    /// </summary>
    private const float Gravity = -9.81f;
    private const float FlightStep = 1e-4f; // seconds
    /// <summary>
    /// Stepping lags the true parabola by half of gravity times time times step: after 2 s that is
    /// 0.5 * 9.81 * 2 * 0.0001, about 0.001 m. At 18 m/s neighbouring samples lie about 0.002 m
    /// apart. Both fit well within this limit, so a coarser FlightStep would need it checked again.
    /// </summary>
    private const float Reach = 0.02f; // metres that a flight may miss its point by
    /// <summary>
    /// As a float this is not exactly a right angle: its cosine comes out near -4e-8 instead of 0,
    /// so a formula that tests the cosine for exact zero would miss it.
    /// </summary>
    private const float Vertical = MathF.PI / 2; // radians

    private static readonly Vector3 Start = new(1, 2, -3);

    /// <summary>A launch, and the point that its flight should pass through.</summary>
    public sealed record Shot(Vector3 From, Vector3 Velocity, float Gravity, Vector3 Through);

    /// <summary>
    /// The entries are functions, so a builder's own asserts run inside the test that names it.
    /// Built at once, a single failure would break the static initialiser and with it the whole
    /// class.
    /// </summary>
    private static readonly Dictionary<string, Func<Shot>> Answers = new()
    {
        ["the velocity for a time, to a point above"] = () => AtTime(Start + new Vector3(12, 5, 9), seconds: 1.5f),
        ["the velocity for a time, to a point below"] = () => AtTime(Start + new Vector3(-4, -6, 2), seconds: 0.8f),
        ["the velocity for a time, straight up"] = () => AtTime(Start + new Vector3(0, 7, 0), seconds: 2),
        ["the high arc for a speed"] = () => ArcForSpeed(Start + new Vector3(14, 3, -10), 18, high: true),
        ["the low arc for a speed"] = () => ArcForSpeed(Start + new Vector3(14, 3, -10), 18, high: false),
        ["the low arc for a speed, downhill"] = () => ArcForSpeed(Start + new Vector3(-20, -8, 0), 15, high: false),
        ["the smaller elevation for a speed"] = () => ElevationForSpeed(distance: 16, height: 2, 17, smaller: true),
        ["the larger elevation for a speed"] = () => ElevationForSpeed(distance: 16, height: 2, 17, smaller: false),
        ["the speed for an elevation"] = () => SpeedForElevation(Start + new Vector3(9, 1, 12), elevation: 0.7f),
        ["the speed for a steep elevation, downhill"] = () => SpeedForElevation(Start + new Vector3(3, -5, -2), 1.3f),
        ["the speed for an elevation over flat ground"] = () => SpeedForFlatRange(range: 25, elevation: 0.4f),
        ["the speed for the longest flat range"] = () => SpeedForLongestRange(range: 30),
        ["the gravity for a speed and an elevation"] = () => GravityFor(distance: 20, height: -3, elevation: 0.5f, 16),
    };

    public static TheoryData<string> AnswerNames() => [.. Answers.Keys];

    [Theory]
    [MemberData(nameof(AnswerNames))]
    public void EachAnswerFlownStepByStepPassesThroughItsPoint(string answer)
    {
        var shot = Answers[answer]();

        // Checked before flying, because a NaN velocity would turn the nearest distance into NaN
        // and hide which value was bad.
        Assert.True(IsFinite(shot.Velocity), $"{shot.Velocity}");
        Assert.InRange(ClosestApproach(shot), 0, Reach);
    }

    [Fact]
    public void AVelocityForATimeIsAtItsPointAtThatTimeByTheClosedFormAndByTheSteps()
    {
        var target = Start + new Vector3(10, -2, 6);
        var velocity = ComputeVelocityToHitTargetAtTime(Start, target, Gravity, 1.25f);
        // Fly changes its arguments by ref, so it gets copies, and velocity still holds the launch
        // value for the closed forms below.
        var (position, stepped) = (Start, velocity);
        Fly(ref position, ref stepped, Gravity, 1.25f);

        var closedPosition = ComputePositionAtTimeAhead(Start, velocity, Gravity, 1.25f);
        var closedVelocity = ComputeVelocityAtTimeAhead(Start, velocity, Gravity, 1.25f);

        Assert.Equal(0, Vector3.Distance(target, closedPosition), 3);
        // The stepped position gets the wider tolerance because stepping lags the curve. The
        // stepped velocity does not need it: gravity adds the same amount in equal steps, which
        // sums to the closed form apart from rounding.
        Assert.InRange(Vector3.Distance(target, position), 0, Reach);
        Assert.Equal(0, Vector3.Distance(stepped, closedVelocity), 3);
        Assert.Equal(Start, ComputePositionAtTimeAhead(Start, velocity, Gravity, 0));
    }

    [Fact]
    public void AStepMovesByTheVelocityFromBeforeGravityActsInIt()
    {
        var (position, velocity) = (Vector3.Zero, Vector3.UnitX);

        // Worked through: the first step moves x by 1 * 0.5 and y by nothing, then sets the
        // vertical velocity to -10 * 0.5 = -5. The second moves y by -5 * 0.5 = -2.5. Applying
        // gravity before the move would give -2.5 already in the first step.
        UpdateProjectile(ref position, ref velocity, -10, 0.5f);
        var afterOne = (position, velocity);
        UpdateProjectile(ref position, ref velocity, -10, 0.5f);

        Assert.Equal((new Vector3(0.5f, 0, 0), new Vector3(1, -5, 0)), afterOne);
        Assert.Equal(new Vector3(1, -2.5f, 0), position);
    }

    [Fact]
    public void TheGroundTimeIsTheLaterCrossingOfThatHeight()
    {
        var velocity = new Vector3(3, 8, 0);

        // The ground lies 4 m below the start, so one root of the quadratic is negative, about
        // -0.4 s, and the answer has to be the other, about 2.03 s.
        Assert.True(ComputeTimeToHitGround(Start, velocity, Start.Y - 4, Gravity, out var time));
        var (position, stepped) = (Start, velocity);
        Fly(ref position, ref stepped, Gravity, time);

        Assert.Equal(Start.Y - 4, position.Y, 2);
        // A height 1 m above the start is crossed twice, at about 0.14 s going up and 1.49 s
        // coming down. The top is at 8 / 9.81, about 0.82 s, so a time after it can only be the
        // later crossing.
        Assert.True(ComputeTimeToHitGround(Start, velocity, Start.Y + 1, Gravity, out var rising));
        Assert.True(rising > 8 / -Gravity, $"{rising} s is before the top of the path");
    }

    /// <summary>
    /// What each answer gives for a shot that cannot be made, or that its formula cannot take: whether it says the
    /// shot is made, and its out value.
    /// </summary>
    private static readonly Dictionary<string, (Func<(bool, float)> Answer, bool Made, float Value)> OutOfReach = new()
    {
        ["a speed too low to reach"] = (() => (CanReach(speed: 10), 0), false, 0),
        ["the arcs for a speed too low are one"] = (() => Arcs(10, Gravity, ArcsApart), false, 0),
        ["the low arc with no gravity is level"] = (() => Arcs(10, gravity: 0, LowArcHeight), true, 0),
        ["the ground time above the top of the path"] = (() => GroundTime(5, Start.Y + 10, Gravity), false, -1),
        ["the ground time with no gravity"] = (() => GroundTime(rising: -2, ground: 0, gravity: 0), false, -1),
        ["the elevation for a speed too low"] = (() => Elevation(distance: 50, speed: 10), false, 0),
        ["the elevation for no speed at no distance"] = (() => Elevation(distance: 0, speed: 0), true, 0),
        ["the speed for an elevation below the target"] = (() => SpeedFor(new(5, 10, 0), 0.5f, Gravity), false, 0),
        ["the speed straight up beside the target"] = (() => SpeedFor(new(5, 1, 0), Vertical, Gravity), false, 0),
        ["the speed straight up under upward gravity"] = (() => SpeedFor(Vector3.UnitY, Vertical, 3), false, 0),
        ["the speed for a shot under upward gravity"] = (() => SpeedFor(new(5, 1, 0), 0.5f, 3), false, 0),
        ["the speed for a flat range at no elevation"] = (() => FlatRange(elevation: 0, Gravity), false, 0),
        ["the speed for a flat range under upward gravity"] = (() => FlatRange(0.5f, gravity: 3), false, 0),
        ["the longest range with no gravity"] = (() => LongestRange(gravity: 0), false, 0),
        ["the longest range of nothing"] = (() => LongestRange(gravity: Gravity, range: 0), true, 0),
        ["the gravity for no distance"] = (() => (true, GravityAt(distance: 0)), true, 0),
    };

    public static TheoryData<string> OutOfReachNames() => [.. OutOfReach.Keys];

    [Theory]
    [MemberData(nameof(OutOfReachNames))]
    public void AShotOutOfReachSaysSoAndGivesItsFallbackNeverNaN(string shot)
    {
        var (answer, made, value) = OutOfReach[shot];

        // The comparison has no tolerance, and no expected value in the table is NaN, so a NaN
        // from a formula fails here.
        Assert.Equal((made, value), answer());
    }

    [Fact]
    public void AVelocityForNoTimeIsAnErrorAndNoMotion()
    {
        // The world is loaded for its error log: the bad call reports an error, and TakeErrors
        // hands it over for the comparison below.
        using var world = KitScene.Load();

        // Start and target are the same point as well, so dividing the zero distance by the zero
        // time would give NaN if the call did not stop first.
        var velocity = ComputeVelocityToHitTargetAtTime(Start, Start, Gravity, 0);

        Assert.Equal(Vector3.Zero, velocity);
        Assert.Equal(["ComputeStartVelocity called with invalid timeToTargetPosition"], world.TakeErrors());
    }

    private static Shot AtTime(Vector3 target, float seconds) =>
        new(Start, ComputeVelocityToHitTargetAtTime(Start, target, Gravity, seconds), Gravity, target);

    private static Shot ArcForSpeed(Vector3 target, float speed, bool high)
    {
        // The yes-or-no check and the solver are separate methods and have to agree on the same
        // shot.
        Assert.True(CanReachTargetWithSpeed(Start, target, Gravity, speed));
        Assert.True(ComputeDirectionToHitTargetWithSpeed(Start, target, Gravity, speed, out var up, out var down));
        Assert.True(up.Y > down.Y, $"the high arc {up} is not above the low arc {down}");
        // The solver gives directions, which are scaled by the speed here. The flight meets its
        // point only if they have unit length.
        return new(Start, (high ? up : down) * speed, Gravity, target);
    }

    private static Shot ElevationForSpeed(float distance, float height, float speed, bool smaller)
    {
        // The helper takes height before distance, the reverse of this method's parameters. Both
        // are floats, so a swap would compile and fail only in the flight.
        Assert.True(ComputeElevationToHitTargetWithSpeed(height, distance, Gravity, speed, smaller, out var angle));
        return new(Vector3.Zero, Launch(angle, speed), Gravity, new Vector3(0, height, distance));
    }

    private static Shot SpeedForElevation(Vector3 target, float elevation)
    {
        Assert.True(ComputeSpeedToReachTargetWithElevation(Start, target, elevation, Gravity, out var speed));
        var heading = (target - Start).Flat.Normalized;
        var launch = Launch(elevation, speed);
        // Launch points along +z, so its forward part is turned onto the level heading to the
        // target and its upward part is kept. The target must not be straight above or below,
        // where there is no heading to take.
        return new(Start, heading * launch.Z + Vector3.UnitY * launch.Y, Gravity, target);
    }

    private static Shot SpeedForFlatRange(float range, float elevation)
    {
        Assert.True(ComputeSpeedToReachFlatRangeWithElevation(elevation, range, Gravity, out var speed));
        return new(Vector3.Zero, Launch(elevation, speed), Gravity, new Vector3(0, 0, range));
    }

    private static Shot SpeedForLongestRange(float range)
    {
        var speed = ComputeSpeedToReachMaxFlatRange(range, Gravity, out var time);
        var launch = Launch(MathF.PI / 4, speed);
        // The returned time is checked by itself, since the flight alone would not use it. For 30
        // m the speed is about 17.2 m/s and the time about 2.47 s, when the shot should be 30 m
        // along z.
        Assert.Equal(ComputePositionAtTimeAhead(Vector3.Zero, launch, Gravity, time).Z, range, 3);
        return new(Vector3.Zero, launch, Gravity, new Vector3(0, 0, range));
    }

    private static Shot GravityFor(float distance, float height, float elevation, float speed)
    {
        var gravity = ComputeGravityToReachTargetWithSpeedAndElevation(distance, height, elevation, speed);
        // The shot flies under the computed gravity, not the constant. For 20 m along, 3 m down,
        // 0.5 rad and 16 m/s it has to be about -13.7.
        return new(Vector3.Zero, Launch(elevation, speed), gravity, new Vector3(0, height, distance));
    }

    /// <summary>
    /// The target is 40 m away on the level. At 10 m/s a shot carries at most 100 / 9.81, about
    /// 10.2 m, so no angle reaches it.
    /// </summary>
    private static bool CanReach(float speed) =>
        CanReachTargetWithSpeed(Start, Start + new Vector3(40, 0, 0), Gravity, speed);

    /// <summary>Whether the arcs reach, and what is measured of them, or NaN when either is not finite.</summary>
    private static (bool, float) Arcs(float speed, float gravity, Func<Vector3, Vector3, float> measure)
    {
        var target = Start + new Vector3(40, 4, 0);
        var made = ComputeDirectionToHitTargetWithSpeed(Start, target, gravity, speed, out var high, out var low);
        // Both arcs are tested even if the measure reads only one, so a bad high arc cannot hide
        // behind a good low one.
        return (made, IsFinite(high) && IsFinite(low) ? measure(high, low) : float.NaN);
    }

    private static float ArcsApart(Vector3 high, Vector3 low) => Vector3.Distance(high, low);

    private static float LowArcHeight(Vector3 high, Vector3 low) => low.Y;

    /// <summary>
    /// Launches straight up or down. Rising at 5 m/s peaks about 1.27 m above the start, so ground
    /// 10 m up is never met and the time is the fallback of -1.
    /// </summary>
    private static (bool, float) GroundTime(float rising, float ground, float gravity)
    {
        var made = ComputeTimeToHitGround(Start, new Vector3(0, rising, 0), ground, gravity, out var time);
        return (made, time);
    }

    private static (bool, float) Elevation(float distance, float speed)
    {
        var made = ComputeElevationToHitTargetWithSpeed(0, distance, Gravity, speed, true, out var angle);
        return (made, angle);
    }

    /// <summary>
    /// The elevation has to look above the target: at 0.5 rad and 5 m away the line of launch is
    /// only about 2.7 m up, so no speed reaches a point 10 m up.
    /// </summary>
    private static (bool, float) SpeedFor(Vector3 offset, float elevation, float gravity)
    {
        var made = ComputeSpeedToReachTargetWithElevation(Start, Start + offset, elevation, gravity, out var speed);
        return (made, speed);
    }

    private static (bool, float) FlatRange(float elevation, float gravity)
    {
        var made = ComputeSpeedToReachFlatRangeWithElevation(elevation, 20, gravity, out var speed);
        return (made, speed);
    }

    /// <summary>Whether the time of flight is one, and the speed.</summary>
    private static (bool, float) LongestRange(float gravity, float range = 20)
    {
        var speed = ComputeSpeedToReachMaxFlatRange(range, gravity, out var time);
        // The helper returns only a speed here, so success is read from the time. A negative time
        // means no flight, and a NaN also compares as false.
        return (time >= 0, speed);
    }

    private static float GravityAt(float distance) =>
        ComputeGravityToReachTargetWithSpeedAndElevation(distance, 5, 0.3f, 10);

    /// <summary>A launch straight ahead along +z, tilted up by the elevation.</summary>
    private static Vector3 Launch(float elevation, float speed) =>
        new(0, MathF.Sin(elevation) * speed, MathF.Cos(elevation) * speed);

    private static void Fly(ref Vector3 position, ref Vector3 velocity, float gravity, float seconds)
    {
        // The count is rounded to whole steps and the step then recomputed from it, so the flight
        // lasts the full time asked for. 1.25 s gives 12500 steps, and a time under half a step
        // gives none and leaves the state as it was.
        var steps = (int)MathF.Round(seconds / FlightStep);
        for (var i = 0; i < steps; i++)
        {
            UpdateProjectile(ref position, ref velocity, gravity, seconds / steps);
        }
    }

    /// <summary>The nearest that the stepped flight comes to the point within ten seconds.</summary>
    private static float ClosestApproach(Shot shot)
    {
        var (position, velocity, nearest) = (shot.From, shot.Velocity, float.MaxValue);
        // The distance is taken before each step, so the launch point counts too. The flight goes
        // on past its point, which does no harm because only the minimum is kept.
        for (var t = 0f; t < 10; t += FlightStep)
        {
            nearest = MathF.Min(nearest, Vector3.Distance(position, shot.Through));
            UpdateProjectile(ref position, ref velocity, shot.Gravity, FlightStep);
        }

        return nearest;
    }

    private static bool IsFinite(Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
}
