using static Tamblor.Brask.Scripts.AnimatorNames;

namespace Backblast.Content;

/// <summary>
/// The shooter kit player's movements other than the cycles of his gaits: setting out and turning, stopping, leaving
/// the ground and coming down, and the strikes. They are takes, so that each is baked once for the view from behind
/// and once, steadied, for the view from the eyes.
/// </summary>
internal static class KitTakes
{
    private const float PushOff = 0.7f; // of a start, when the foot that stayed down leaves the ground
    private const float FirstLift = 0.05f; // of a start, when the leading foot leaves the ground
    private const float StepHeight = 0.09f; // metres that a foot clears the ground by, setting out
    private const int CurveSamples = 48;

    /// <summary>
    /// Sets out from a stance and joins a gait's straight cycle as its leading foot lands, speeding up evenly from
    /// standing. The foot that stays down keeps its place on the ground until it pushes off. A turn of -1 or 1 leads
    /// with the head and trunk to the left or right, for a body that the character turns as it goes.
    /// </summary>
    public static Take Start(string name, Gait gait, Pose from, float seconds, float turn = 0, bool leftLeads = true)
    {
        var cycle = gait.Stepping(0);
        var joined = cycle.PoseAt(leftLeads ? 0 : 0.5f);
        var distance = gait.Speed * seconds / 2;
        var drive = joined with
        {
            Hips = joined.Hips - new Vector3(0, 0.03f, 0),
            Pelvis = joined.Pelvis + new Vector3(4, 15 * turn, 0),
            Chest = joined.Chest + new Vector3(8, 28 * turn, 0),
            Head = joined.Head + new Vector3(0, 45 * turn, 0),
        };
        var trunk = new Curve<Pose>((0, from), (0.45f, drive), (1, joined));
        return new Take(name, seconds, time =>
        {
            var pose = trunk.At(time);
            var travelled = distance * time * time;
            var (lead, stay) = leftLeads ? (from.LeftFoot, from.RightFoot) : (from.RightFoot, from.LeftFoot);
            var (leadEnd, stayEnd) =
                leftLeads ? (joined.LeftFoot, joined.RightFoot) : (joined.RightFoot, joined.LeftFoot);
            var leading = Swing(lead, leadEnd, (time - FirstLift) / (1 - FirstLift));
            var pushOff = stay with { At = stay.At - new Vector3(0, 0, distance * PushOff * PushOff), Tilt = 35 };
            var staying = time < PushOff
                ? stay with
                {
                    At = stay.At - new Vector3(0, 0, travelled),
                    Tilt = float.Lerp(stay.Tilt, 35, Ease(time / PushOff)),
                }
                : Swing(pushOff, stayEnd, (time - PushOff) / (1 - PushOff));
            (pose.LeftFoot, pose.RightFoot) = leftLeads ? (leading, staying) : (staying, leading);
            return pose;
        })
        {
            RootPath = time => Vector3.UnitZ * (distance * time * time),
            Events = [new(0.02f, StartMoving)],
        }.WithFootCurves();
    }

    /// <summary>
    /// Turns on the spot by stepping round, one foot and then the other, each planted foot keeping its place on the
    /// ground as the body turns over it. Degrees to the right.
    /// </summary>
    public static Take Pivot(string name, Pose stance, float degrees, float seconds)
    {
        var rising = stance with { Hips = stance.Hips + new Vector3(0, 0.12f, 0.05f) };
        var trunk = new Curve<Pose>((0, stance), (0.5f, rising), (1, stance));
        float Turned(float time) => degrees * Ease(time);
        return new Take(name, seconds, time =>
        {
            var pose = trunk.At(time);
            var half = Turned(0.5f);
            var later = degrees - half;
            Foot first = stance.LeftFoot, second = stance.RightFoot;
            if (time < 0.5f)
            {
                pose.LeftFoot = Turn(first, -Turned(time));
                pose.RightFoot = Swing(second, Turn(second, later), time * 2);
            }
            else
            {
                pose.LeftFoot = Swing(Turn(first, -half), first, (time - 0.5f) * 2);
                pose.RightFoot = Turn(Turn(second, later), half - Turned(time));
            }

            return pose;
        })
        {
            RootTurn = Turned,
            Intervals = 20,
            Events = [KitGaits.Step(0.2f)(0.5f), KitGaits.Step(0.2f)(1)],
        }.WithFootCurves();
    }

    /// <summary>A gait's straight cycle that bends into a steady turn, in degrees a second to the right.</summary>
    public static Take Turning(Gait gait, string name, float degreesPerSecond)
    {
        var cycle = gait.Stepping(0);
        var turn = degreesPerSecond * gait.Cycle;
        var lean = -degreesPerSecond / 30f; // degrees of roll into the turn
        var radians = float.DegreesToRadians(turn);
        var reach = gait.Speed * gait.Cycle;
        return cycle.Changed(name, pose => pose with
        {
            Pelvis = pose.Pelvis + new Vector3(0, 0, lean),
            Chest = pose.Chest + new Vector3(0, degreesPerSecond / 20f, lean),
            Head = pose.Head + new Vector3(0, degreesPerSecond / 12f, 0),
        }) with
        {
            RootTurn = time => turn * time,
            RootPath = time => Arc(reach, radians, time),
        };
    }

    /// <summary>A straight cycle that starts as the right foot lands instead of the left.</summary>
    public static Take Shifted(Gait gait, string name)
    {
        var cycle = gait.Stepping(0);
        return cycle with
        {
            Name = name,
            PoseAt = time => cycle.PoseAt(time + 0.5f - MathF.Floor(time + 0.5f)),
            Events = [.. cycle.Events.Select(each => each with { Time = (each.Time + 0.5f) % 1 })],
        };
    }

    /// <summary>Comes to rest from a gait's cycle in a stance, going on a little way as it slows.</summary>
    public static Take Stop(string name, Gait gait, float phase, Pose stance)
    {
        const float Seconds = 0.45f;
        var distance = gait.Speed * Seconds / 3;
        var moving = gait.Stepping(0).PoseAt(phase);
        var settling = stance with { Hips = stance.Hips + new Vector3(0, 0.04f, 0) };
        return new Take(name, Seconds, (0, moving), (0.55f, settling), (1, stance))
        {
            RootPath = time => Vector3.UnitZ * (distance * (1 - ((1 - time) * (1 - time) * (1 - time)))),
            Events = [KitGaits.Step(0.2f)(0.6f)],
        }.WithFootCurves();
    }

    /// <summary>Springs straight up from standing; the character lifts the body, the legs tuck under it.</summary>
    public static Take JumpUp() => new Take(
        "Kit jump",
        0.6f,
        (0, Stances.Standing with { Hips = new(0, 0.9f, -0.02f), Chest = new(14, 0, 0) }),
        (0.25f, KitPoses.Airborne.WithHands(new(0.3f, 0.25f, 0.1f, pitch: -30, yaw: 30)) with
        {
            LeftFoot = new(-0.12f, 0.04f, 0.02f, tilt: 45),
            RightFoot = new(0.12f, 0.04f, -0.02f, tilt: 45),
        }),
        (1, KitPoses.Airborne))
    {
        Events = [KitGaits.Step(0.5f)(0.02f)],
    }.WithFootCurves();

    /// <summary>A running leap off the right foot, the left knee driving forward.</summary>
    public static Take Leap() => new Take(
        "Kit leap",
        0.6f,
        (0, KitGaits.Run.Stepping(0).PoseAt(0.5f)),
        (0.4f, KitPoses.Airborne with
        {
            Chest = new(18, -8, 0),
            LeftFoot = new(-0.1f, 0.34f, 0.32f, tilt: 10),
            RightFoot = new(0.1f, 0.3f, -0.38f, tilt: 70),
            LeftHand = new Hand(0.27f, -0.1f, -0.2f, pitch: 40).Mirrored,
            RightHand = new(0.3f, 0.05f, 0.3f, pitch: -10, yaw: 20),
        }),
        (1, KitPoses.Airborne))
    {
        RootPath = time => Vector3.UnitZ * (KitGaits.Run.Speed * 0.6f * time),
        Events = [KitGaits.Step(0.6f)(0.02f)],
    }.WithFootCurves();

    /// <summary>Steps off an edge and finds nothing under the foot.</summary>
    public static Take StepOff() => new Take(
        "Kit step off",
        0.35f,
        (0, KitGaits.Run.Stepping(0).PoseAt(0.3f)),
        (1, KitPoses.Airborne.WithHands(new(0.5f, 0.12f, 0.1f, pitch: -20, yaw: 60))))
    {
        RootPath = time => Vector3.UnitZ * (0.35f * (3.5f * time - (0.75f * time * time))),
    }.WithFootCurves();

    /// <summary>Arms and legs working against the fall, drifting on at a walk.</summary>
    public static Take Fall() => new Take(
        "Kit fall",
        0.9f,
        (0, KitPoses.Airborne),
        (0.5f, KitPoses.Airborne.Mirrored),
        (1, KitPoses.Airborne))
    {
        Loops = true,
        Intervals = 12,
        RootPath = time => Vector3.UnitZ * (2 * 0.9f * time),
    }.WithFootCurves();

    /// <summary>Takes a long fall on bent knees and a hand near the ground, and stands up again.</summary>
    public static Take LandHard() => new Take(
        "Kit land hard",
        0.95f,
        (0, KitPoses.Airborne with { LeftFoot = new(-0.16f, 0.02f, 0.1f), RightFoot = new(0.17f, 0.02f, -0.06f) }),
        (0.06f, KitPoses.Absorbing with { Hips = new(0, 0.72f, -0.06f), Chest = new(30, 0, 0) }),
        (0.22f, KitPoses.Absorbing.Reaching(Hand.Left(-0.2f, -0.7f, 0.42f, pitch: 80))),
        (0.55f, KitPoses.Absorbing with { Hips = new(0, 0.7f, -0.08f), Chest = new(30, 0, 0) }),
        (1, Stances.Standing))
    {
        Intervals = 24,
        Events = [KitGaits.Step(1)(0.03f)],
    }.WithFootCurves();

    /// <summary>Comes down from a jump on the spot with a give of the knees.</summary>
    public static Take LandSoft() => new Take(
        "Kit land",
        0.45f,
        (0, KitPoses.Airborne with { LeftFoot = new(-0.16f, 0.02f, 0.08f), RightFoot = new(0.17f, 0.02f, -0.12f) }),
        (0.3f, Stances.Standing with { Hips = new(0.01f, 0.84f, -0.05f), Chest = new(16, 9, 0) }),
        (1, Stances.Standing))
    {
        Events = [KitGaits.Step(0.6f)(0.03f)],
    }.WithFootCurves();

    /// <summary>
    /// Comes down from a jump in stride: one cycle of the gait whose hips give on landing and rise again.
    /// </summary>
    public static Take LandRunning(Gait gait)
    {
        var cycle = gait.Stepping(0);
        return cycle with
        {
            Name = $"{gait.Name} landing",
            Loops = false,
            PoseAt = time =>
            {
                var pose = cycle.PoseAt(time);
                var give = MathF.Max(0, 1 - (time * 2.5f));
                pose.Hips -= new Vector3(0, 0.08f * give * give, 0);
                pose.Chest += new Vector3(12 * give, 0, 0);
                return pose;
            },
        };
    }

    /// <summary>A straight punch with the right from a guard.</summary>
    public static Take Jab(Pose guard, string name) => new Take(
        name,
        0.5f,
        (0, guard),
        (0.3f, guard with
        {
            Chest = guard.Chest + new Vector3(4, -20, 0),
            RightHand = new(0.04f, 0.22f, 0.62f, pitch: -85, yaw: -5),
        }),
        (1, guard));

    /// <summary>Drives each foot's curve from how firmly the foot stands on the ground in the take.</summary>
    public static Take WithFootCurves(this Take take) => take with
    {
        Curves =
        [
            new(RightFoot, Sampled(time => Planted(take.PoseAt(time).RightFoot), take.Loops)),
            new(LeftFoot, Sampled(time => Planted(take.PoseAt(time).LeftFoot), take.Loops)),
        ],
    };

    private static float Planted(Foot foot) =>
        (1 - Maths.Clamp01((foot.At.Y - 0.005f) / 0.03f)) * (1 - Maths.Clamp01((MathF.Abs(foot.Tilt) - 10) / 25));

    /// <summary>A curve read from a table of values, so that reading it costs nothing in play.</summary>
    private static Func<float, float> Sampled(Func<float, float> value, bool loops)
    {
        var table = new float[CurveSamples + 1];
        for (var i = 0; i <= CurveSamples; i++)
        {
            table[i] = value((float)i / CurveSamples);
        }

        return time =>
        {
            var place = Math.Clamp(loops ? time - MathF.Floor(time) : time, 0, 1) * CurveSamples;
            var below = Math.Min((int)place, CurveSamples - 1);
            return float.Lerp(table[below], table[below + 1], place - below);
        };
    }

    /// <summary>The way a root goes that turns steadily through an angle while it travels a distance.</summary>
    private static Vector3 Arc(float distance, float radians, float time)
    {
        if (MathF.Abs(radians) < 1e-4f)
        {
            return Vector3.UnitZ * (distance * time);
        }

        var radius = distance / radians;
        var angle = radians * time;
        return new Vector3(radius * (1 - MathF.Cos(angle)), 0, radius * MathF.Sin(angle));
    }

    /// <summary>A foot lifted from one place and set down at another, its heel up as it leaves.</summary>
    private static Foot Swing(Foot from, Foot to, float share)
    {
        var t = Math.Clamp(share, 0, 1);
        var along = Ease(t);
        var lift = 4 * t * (1 - t) * StepHeight;
        return new Foot(
            Vector3.Lerp(from.At, to.At, along) + (Vector3.UnitY * lift),
            float.Lerp(from.Yaw, to.Yaw, along),
            float.Lerp(from.Tilt, to.Tilt, along) + (20 * 4 * t * (1 - t)));
    }

    /// <summary>A planted foot seen from a body that has turned the other way by <paramref name="degrees"/>.</summary>
    private static Foot Turn(Foot foot, float degrees) =>
        foot with { At = Quaternion.Euler(0, degrees, 0) * foot.At, Yaw = foot.Yaw + degrees };

    private static float Ease(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
