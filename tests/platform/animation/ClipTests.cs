/*
 * Covers what a clip carries besides its pose: events with arguments, curves that drive
 * parameters, replacement by overrides, and root motion that turns. The tests play clips on crane
 * objects and compare what nested components and behaviours heard, or what the animator reads
 * back, with values worked out by hand. OnNewCrane serves the override test, where two animators
 * must share one graph; the others get a graph of their own from TestRigs.
 */
using static Backblast.Platform.Tests.TestRigs;

namespace Backblast.Platform.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// An argument picks the method by its type, and "StartMoving" shows that a method without
    /// parameters is called even though the event carries text. The order of the list follows the
    /// event times.
    /// </summary>
    [Fact]
    public void AnEventHandsItsTextOrNumberToTheReceiverWhichMayLeaveItOut()
    {
        var clip = new AnimationClip("Reload", Crane, 1, 1, (_, _) => { })
        {
            Events =
            [
                new(0.1f, "ChangeMagazineVisibility", "hide"),
                new(0.2f, "PlayStepSound", 0.4f),
                new(0.3f, "AddBullet", 2),
                new(0.4f, "StartMoving", "unheard"),
                new(0.5f, "PlayStepSound"),
            ],
        };
        Animator animator = Animate(Crane, [], new AnimationLayer("Base", new AnimationState("Reload", clip)));
        Hands hands = animator.Object.Add<Hands>();

        _world.Run(1);

        Assert.Equal<object>(["hide", 0.4f, 2, "moving", "step"], hands.Heard);
    }

    /// <summary>
    /// Aim has no curves and so changes nothing, even though it lies between the two layers that
    /// matter.
    /// </summary>
    [Fact]
    public void CurvesDriveTheirParametersLayerOverLayer()
    {
        var walk = new AnimationClip("Walk", Crane, 1, 1, (_, _) => { })
        {
            Loops = true,
            Curves = [new("RightFoot", time => time), new("LeftFoot", time => 1 - time)],
        };
        var wave = new AnimationClip("Wave", Crane, 1, 1, (_, _) => { }) { Curves = [new("RightFoot", _ => 2)] };
        Animator animator = Animate(
            Crane,
            [new("RightFoot", ParameterKind.Float), new("LeftFoot", ParameterKind.Float, Default: 0.5f)],
            new AnimationLayer("Base", new AnimationState("Walk", walk), new AnimationState("Idle", At(0))),
            new AnimationLayer("Aim", new AnimationState("Hold", At(1))) { Mask = ["Jib"] },
            new AnimationLayer("Wave", new AnimationState("Wave", wave)) { Weight = 0.25f });

        // The curve overwrites this 9 on the next step, and the value does not come back when the
        // curves end.
        animator.SetFloat("RightFoot", 9);
        _world.Run(0.5f);
        // Walk gives 0.5 at half of its pass, and Wave pulls that a quarter of the way to 2, which
        // makes 0.875.
        Assert.Equal(0.5f + (2 - 0.5f) * 0.25f, animator.GetFloat("RightFoot"), 0.02f);
        Assert.Equal(0.5f, animator.GetFloat("LeftFoot"), 0.02f);

        animator.SetLayerWeight(2, 0);
        animator.CrossFade("Idle", 0.2f);
        _world.Run(0.1f);
        // Half of the 0.2 s fade is done. Walk, now at 0.6, gives 0.4; Idle has no curve, so the
        // parameter's default of 0.5 stands in for it: 0.2 + 0.25 = 0.45.
        Assert.Equal((1 - 0.6f) * 0.5f + 0.5f * 0.5f, animator.GetFloat("LeftFoot"), 0.02f);

        _world.Run(0.2f);
        Assert.Equal((0f, 0.5f), (animator.GetFloat("RightFoot"), animator.GetFloat("LeftFoot")));
    }

    /// <summary>
    /// Both animators share the graph and its behaviour, so an override that leaked into the graph
    /// would show on the other crane too.
    /// </summary>
    [Fact]
    public void AnOverrideTakesItsSlotInMidPlayOnOneAnimatorAndResetsNothing()
    {
        var run = new AnimationClip("_WeaponRun", Crane, 1, 1, Holding(1)) { Loops = true };
        var rifleRun = new AnimationClip("Rifle Run", Crane, 2, 1, Holding(7))
        {
            Loops = true,
            Events = [new(0.8f, "AddBullet", 1)],
        };
        var entries = new Entries();
        var graph = new AnimationGraph(
            "Runner",
            Crane,
            [new("Speed", ParameterKind.Float)],
            [new AnimationLayer("Base", new AnimationState("Run", run) { Behaviours = [entries] })]);
        var (runner, other) = (OnNewCrane(graph), OnNewCrane(graph));
        Hands hands = runner.Object.Add<Hands>();
        runner.SetFloat("Speed", 3);
        _world.Run(0.5f);

        var overrides = new ClipOverrides(graph);
        List<KeyValuePair<AnimationClip, AnimationClip?>> pairs = [];
        overrides.GetOverrides(pairs);
        Assert.Equal([new(run, null)], pairs);
        runner.Overrides = overrides;
        // The pair is applied after the overrides are already in use, so a running state has to
        // pick up the change.
        overrides.ApplyOverrides([new(run, rifleRun)]);
        _world.Run(1.2f);

        Assert.Equal((7, 1), (Mast(runner).LocalPosition.X, Mast(other).LocalPosition.X));
        // The time carries over as a share of the pass: 0.5 from the old clip, then 1.2 s of the 2
        // s clip add 0.6. On the way to 1.1 it crosses the event at 0.8 once, hence the single
        // bullet.
        Assert.Equal(0.5f + 1.2f / 2, runner.GetState().NormalizedTime, 0.02f);
        Assert.Equal(3, runner.GetFloat("Speed"));
        // One entry for each animator: swapping the clip does not enter the state again.
        Assert.Equal([runner, other], entries.Entered);
        Assert.Equal<object>([1], hands.Heard);

        // Null empties the slot, and the state goes back to its own clip without being left.
        overrides["_WeaponRun"] = null;
        _world.Step();
        Assert.Equal((1, "Run"), (Mast(runner).LocalPosition.X, runner.GetState().Name));
        Assert.Throws<ArgumentException>(() => overrides["_WeaponRun"] = new AnimationClip("Shake", Rig.Self, 1, 1, (_, _) => { }));
    }

    /// <summary>
    /// Each pass moves (1, 0, 1) in the frame it starts in. The second starts facing +x, where that
    /// becomes (1, 0, -1), so the sum is (2, 0, 0). The case with a receiver must end in the same
    /// place.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(144, false)]
    [InlineData(60, true)]
    public void ARootThatTurnsAsItGoesTurnsTheObjectOnItsPath(int framesPerSecond, bool byReceiver)
    {
        // A quarter of a circle of 1 m to the right in each pass: two passes end 2 m to the right, facing back.
        var curve = new AnimationClip("Curve", Crane, 1, 1, (_, _) => { })
        {
            Loops = true,
            RootPath = time => new Vector3(1 - MathF.Cos(time * MathF.PI / 2), 0, MathF.Sin(time * MathF.PI / 2)),
            RootTurn = time => 90 * time,
        };
        Animator animator = Animate(Crane, [], new AnimationLayer("Base", new AnimationState("Curve", curve)));
        animator.ApplyRootMotion = true;
        if (byReceiver)
        {
            animator.Object.Add<Steerer>();
        }

        _world.FrameTime = 1f / framesPerSecond;
        _world.Run(2);

        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), animator.Object.Position), 0, 0.002f);
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(0, 180, 0), animator.Object.Rotation), 0, 0.1f);
        // A pass turns 90 degrees in 1 s, so one frame turns 90 / framesPerSecond.
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(0, 90f / framesPerSecond, 0), animator.DeltaRotation), 0, 0.01f);
    }

    private static Animator OnNewCrane(AnimationGraph graph)
    {
        var owner = new SceneObject("Crane");
        Crane.Build(owner);
        return owner.Add(new Animator { Graph = graph });
    }

    /// <summary>
    /// Called by event name. The two PlayStepSound overloads let a test see whether the event's
    /// number was passed or left out.
    /// </summary>
    private sealed class Hands : Component
    {
        public readonly List<object> Heard = [];

        private void ChangeMagazineVisibility(string status) => Heard.Add(status);

        private void PlayStepSound(float volume) => Heard.Add(volume);

        private void PlayStepSound() => Heard.Add("step");

        private void AddBullet(int count) => Heard.Add(count);

        private void StartMoving() => Heard.Add("moving");
    }

    private sealed class Entries : StateBehaviour
    {
        public readonly List<Animator> Entered = [];

        public override void OnEnter(Animator animator, in StateInfo state) => Entered.Add(animator);
    }

    /// <summary>
    /// DeltaPosition can be added as it is, even after the object has turned, because it is in
    /// world space. RootRotation is the full rotation, so it is assigned, not multiplied on.
    /// </summary>
    private sealed class Steerer : Component, IRootMotionReceiver
    {
        public void OnAnimatorMove()
        {
            Animator animator = Object.Require<Animator>();
            Object.Position += animator.DeltaPosition;
            Object.Rotation = animator.RootRotation;
        }
    }
}
