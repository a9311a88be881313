/*
 * Checks an animator from the outside. Tests build a small graph, move the simulated world on by
 * steps or by seconds, and read back bone positions, parameters or a log of state changes. Play
 * puts the given layers on a new crane object, along with the shared parameter table. The nested
 * components and behaviours receive what the animator sends out: they log entries and exits, count
 * events, take over root motion or edit the pose late in the frame. xUnit creates a new instance
 * for each test, so the world and the log start fresh, and Dispose releases the world afterwards.
 */
using static Backblast.Platform.Condition;
using static Backblast.Platform.Tests.TestRigs;

namespace Backblast.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Conditions and blends find these by name. The test of faulty graphs relies on "Y" and "Og"
    /// being absent here, so adding either would make its cases pass as valid graphs.
    /// </summary>
    private static readonly AnimationParameter[] Parameters =
    [
        new("Go", ParameterKind.Trigger),
        new("Stop", ParameterKind.Trigger),
        new("Ready", ParameterKind.Bool),
        new("X", ParameterKind.Float),
        new("Z", ParameterKind.Float),
    ];

    private readonly TestWorld _world = new();
    private readonly List<string> _log = [];

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The fades last 5 s, far longer than the few steps taken, so every trigger interrupts a fade.
    /// The state still fading out then exits first. On the second "Go", that gives -Rest, and the
    /// restart adds -Work +Work. On the fourth trigger, Work is still fading out below Halt, hence
    /// -Work before +Work. Switching off exits both states of the last fade.
    /// </summary>
    [Fact]
    public void ExitFiresWhenAStateIsInterruptedRestartedOrSwitchedOff()
    {
        Animator animator = Play(new AnimationLayer("Base", Logged("Rest"), Logged("Work"), Logged("Halt"))
        {
            FromAnyState = [new("Work", 5, On("Go")) { Restarts = true }, new("Halt", 5, On("Stop"))],
        });

        foreach (string trigger in new[] { "Go", "Go", "Stop", "Go", "Stop" })
        {
            animator.SetTrigger(trigger);
            _world.Step();
        }

        animator.Enabled = false;

        Assert.Equal("+Rest +Work -Rest -Work +Work +Halt -Work +Work -Halt +Halt -Work -Halt", string.Join(' ', _log));
    }

    /// <summary>
    /// The event at half of the pass disables the animator from inside its own update. The exit
    /// must still be logged, and only once.
    /// </summary>
    [Fact]
    public void AnEventThatDisablesTheAnimatorStillLeavesTheState()
    {
        var clip = new AnimationClip("Work", Crane, 1, 1, (_, _) => { }) { Events = [new(0.5f, "SwitchOff")] };
        Animator animator = Play(new AnimationLayer("Base", new AnimationState("Work", clip)
        {
            Behaviours = [new Logger(_log)],
        }));
        animator.Object.Add<Listener>();

        _world.Run(1);

        Assert.Equal(["+Work", "-Work"], _log);
    }

    /// <summary>
    /// The transition needs both "Go" and "Ready". Names that the graph lacks are ignored without
    /// an exception, and the trigger stays set through a whole second until "Ready" joins it.
    /// </summary>
    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsThenUsedUp()
    {
        Animator animator = Play(new AnimationLayer(
            "Base",
            new AnimationState("Rest", At(0)) { Transitions = [new("Work", 0, On("Go"), On("Ready"))] },
            new AnimationState("Work", At(1)) { Transitions = [new("Rest", 0) { ExitTime = 0.5f }] }));

        animator.SetTrigger("Go");
        animator.SetTrigger("No such trigger");
        animator.Play("No such state");
        _world.Run(1);
        Assert.Equal("Rest", animator.GetState().Name);

        animator.SetBool("Ready", true);
        // Stops short of Work's exit time of 0.5, so that Work can still be seen. "Go" already
        // reads false, because taking the transition used it up.
        _world.Run(0.45f);
        Assert.Equal(("Work", false), (animator.GetState().Name, animator.GetBool("Go")));

        _world.Run(1.5f);
        Assert.Equal("Rest", animator.GetState().Name);
        // Work has about 0.05 s left, so Rest gets about 1.45 s of its 1 s clip, and the time
        // counts on past 1. "Ready" is still true; had "Go" survived as well, Rest would have been
        // left again and the name or the time would differ.
        Assert.InRange(animator.GetState().NormalizedTime, 1.4f, 1.5f);
    }

    /// <summary>
    /// Three seconds hold 39.75 looping passes: 40 starts, 40 middles (the last at 39.5) and 39
    /// ends, since the last pass is cut off. Without looping, each event fires once however long
    /// the state is held.
    /// </summary>
    [Theory]
    [InlineData(true, 1f / 144, 40)]
    [InlineData(true, 1f / 30, 40)]
    [InlineData(true, 0.1f, 40)]
    [InlineData(false, 1f / 144, 1)]
    [InlineData(false, 0.1f, 1)]
    public void EventsFireOnceForEachPass(bool loops, float frameTime, int passes)
    {
        // Shorter than the longest frame, so that one frame can hold two passes.
        var clip = new AnimationClip("Tick", Crane, 3 / 39.75f, 1, (_, _) => { })
        {
            Loops = loops,
            Events = [new(0, "AtStart"), new(0.5f, "InMiddle"), new(1, "AtEnd")],
        };
        // The listener joins after the animator is made but before the first step, and still hears
        // the event at time 0.
        Listener heard = Play(new AnimationLayer("Base", new AnimationState("Tick", clip))).Object.Add<Listener>();
        _world.FrameTime = frameTime;

        _world.Run(3);
        // Frames of no length must not fire again an event that lies at the current time.
        _world.FrameTime = 0;
        _world.Step(3);

        Assert.Equal((passes, passes, loops ? passes - 1 : 1), (heard.Starts, heard.Middles, heard.Ends));
    }

    /// <summary>
    /// At 144 frames a second, a pass of 0.8 s takes 115.2 frames, so it ends inside a frame; the
    /// rest of the old pass and the start of the new one must both count.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void RootMotionCoversTheSameDistanceAtAnyFrameRate(int framesPerSecond)
    {
        Animator animator = Play(new AnimationLayer("Base", new AnimationState("Lurch", Lurch)));
        animator.ApplyRootMotion = true;
        // A turn of 90 degrees about y points the clip's +z along the world's +x, where the
        // distance is measured.
        animator.Object.EulerAngles = new Vector3(0, 90, 0);
        _world.FrameTime = 1f / framesPerSecond;

        _world.Run(2);

        // Two and a half passes: twice 2 m, and a quarter of the third.
        Assert.InRange(Vector3.Distance(new Vector3(4.5f, 0, 0), animator.Object.Position), 0, 0.002f);
    }

    /// <summary>
    /// With a receiver on the object, the animator only reports its motion and leaves the object
    /// where it is. One pass of 0.8 s adds up to 2 m in the receiver.
    /// </summary>
    [Fact]
    public void AReceiverTakesRootMotionOver()
    {
        Animator animator = Play(new AnimationLayer("Base", new AnimationState("Lurch", Lurch)));
        animator.ApplyRootMotion = true;
        Mover mover = animator.Object.Add<Mover>();

        _world.Run(0.8f);

        Assert.Equal(Vector3.Zero, animator.Object.Position);
        Assert.Equal(2, mover.Travelled.Z, 0.002f);
    }

    /// <summary>
    /// Receivers may come and go during play. The mover takes the second half of the pass, 1.5 m,
    /// which the object must not catch up on after the mover is destroyed.
    /// </summary>
    [Fact]
    public void RootMotionGoesToTheReceiversThatTheObjectHasNow()
    {
        Animator animator = Play(new AnimationLayer("Base", new AnimationState("Lurch", Lurch)));
        animator.ApplyRootMotion = true;
        _world.Run(0.4f);
        float walked = animator.Object.Position.Z;

        Mover mover = animator.Object.Add<Mover>();
        _world.Run(0.4f);
        Assert.Equal(walked, animator.Object.Position.Z);

        // The first half of a pass again: the path is 2 m times the square of the time.
        mover.Destroy();
        _world.Run(0.4f);
        Assert.Equal(0.5f, animator.Object.Position.Z - walked, 0.01f);
    }

    /// <summary>
    /// Each step writes the mast to 1 before the nudge adds 0.5, so ten steps still read 1.5 rather
    /// than 6. Once the animator is disabled, nothing rewrites the pose and two nudges pile up: 1.5
    /// + 2 * 0.5 = 2.5.
    /// </summary>
    [Fact]
    public void LateEditsShowButNeverAccumulateAndADisabledAnimatorLeavesThePose()
    {
        Animator animator = Play(new AnimationLayer("Base", new AnimationState("Rest", At(1))));
        animator.Object.Add<Nudger>();

        _world.Step(10);
        Assert.Equal(1.5f, Mast(animator).LocalPosition.X, 1e-4f);

        animator.Enabled = false;
        _world.Step(2);
        Assert.Equal(2.5f, Mast(animator).LocalPosition.X, 1e-4f);
    }

    /// <summary>
    /// The clips are given as centre, forward, right, back, left. A diagonal lies halfway between
    /// its neighbours: (1, 1) gives (10 + 20) / 2 = 15, and (-1, 1) gives (10 + 40) / 2 = 25, which
    /// also covers the wrap from the last clip to the first direction.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 10)]
    [InlineData(0, 0.5f, 5)]
    [InlineData(1, 1, 15)]
    [InlineData(-1, 1, 25)]
    [InlineData(0, -1, 30)]
    public void ADirectionalBlendPicksTheClipsOnEitherSide(float x, float z, float expected)
    {
        var blend = new DirectionalBlend("X", "Z", At(0), At(10), At(20), At(30), At(40));
        Animator animator = Play(new AnimationLayer("Base", new AnimationState("Move", blend)));

        animator.SetFloat("X", x);
        animator.SetFloat("Z", z);
        _world.Step();

        Assert.Equal(expected, Mast(animator).LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// Halfway through the fade the jib reads 1 + (9 - 1) * 0.5 = 5, and later at weight 0.25 it
    /// reads 1 + 8 * 0.25 = 3. The mast is outside the mask and stays at 1.
    /// </summary>
    [Fact]
    public void AnUpperLayerFadesInOverItsOwnBonesUnlessAStateBelowHidesIt()
    {
        Animator animator = Play(
            new AnimationLayer(
                "Base",
                new AnimationState("Rest", At(1)),
                new AnimationState("Fall", At(2)) { HidesUpperLayers = true }),
            new AnimationLayer("Top", new AnimationState("Free"), new AnimationState("Lift", At(9)))
            {
                Mask = ["Jib"],
            });
        SceneObject jib = Jib(animator);
        _world.Step();

        animator.CrossFade("Lift", 1);
        _world.Run(0.5f);
        Assert.Equal(5, jib.LocalPosition.X, 0.01f);

        _world.Run(0.6f);
        animator.SetLayerWeight(1, 0.25f);
        _world.Step();
        Assert.Equal((1, 3), (Mast(animator).LocalPosition.X, jib.LocalPosition.X));

        // Fall hides the upper layer's pose but does not stop it: the jib drops to 2 while layer 1
        // stays in "Lift".
        animator.Play("Fall");
        _world.Step();
        Assert.Equal((2, "Lift"), (jib.LocalPosition.X, animator.GetState(1).Name));
    }

    /// <summary>
    /// No step is taken, so the value must change inside SetFloat. Moving by elapsed / dampTime
    /// would fail here: one call would reach 1, but the split calls only 0.3 + 0.7 * 0.7 = 0.79.
    /// </summary>
    [Fact]
    public void ADampedFloatReadsBackAtOnceAndIgnoresHowTimeIsDivided()
    {
        Animator animator = Play(new AnimationLayer("Base", new AnimationState("Rest")));

        animator.SetFloat("X", 1, dampTime: 0.1f, elapsed: 0.1f);
        animator.SetFloat("Z", 1, dampTime: 0.1f, elapsed: 0.03f);
        animator.SetFloat("Z", 1, dampTime: 0.1f, elapsed: 0);
        animator.SetFloat("Z", 1, dampTime: 0.1f, elapsed: 0.07f);

        Assert.InRange(animator.GetFloat("X"), 0.5f, 0.8f);
        Assert.Equal(animator.GetFloat("X"), animator.GetFloat("Z"), 1e-5f);
    }

    /// <summary>
    /// Each case is a factory, so that its layer is built inside Assert.Throws and a fault found
    /// there counts as well as one found by the graph. The text needs only to be part of the
    /// message.
    /// </summary>
    [Fact]
    public void AGraphThatNamesSomethingMissingSaysWhat()
    {
        var stranger = new AnimationClip("Shake", Rig.Self, 1, 1, (_, _) => { });
        (Func<AnimationLayer> Layer, string Fault)[] cases =
        [
            (() => new("Base", new AnimationState("Rest", null!)), "\"Rest\": its clip is missing"),
            (() => new("Base", new AnimationState("Rest", new LinearBlend("X", (0, At(0)), (1, null!)))),
                "\"Rest\": a clip of its blend is missing"),
            (() => new("Base", new AnimationState("Rest", stranger)), "\"Shake\" was made for another rig"),
            (() => new("Base", new AnimationState("Rest") { Transitions = [new("Wrok", 0)] }), "no state \"Wrok\""),
            (() => new("Base", new AnimationState("Rest")) { Mask = ["Hook"] }, "no bone \"Hook\""),
            (() => new("Base", new AnimationState("Rest")) { FromAnyState = [new("Rest", 0, On("Og"))] },
                "no parameter \"Og\""),
            (() => new("Base", new AnimationState("Rest", new WeightedBlend(("Y", At(0))))), "no parameter \"Y\""),
        ];

        Assert.All(cases, each =>
            Assert.Contains(each.Fault, Assert.Throws<InvalidGraphException>(() => Play(each.Layer())).Message));
    }

    /// <summary>
    /// RootPath receives the share of the pass, from 0 to 1, not seconds: a pass covers 2 m in 0.8
    /// s. The speed grows along the way, so a wrongly timed sample shows up in the distance.
    /// </summary>
    private static AnimationClip Lurch => new("Lurch", Crane, 0.8f, 1, (_, _) => { })
    {
        Loops = true,
        RootPath = time => new Vector3(0, 0, 2 * time * time),
    };

    private static Animator Play(params AnimationLayer[] layers) => Animate(Crane, Parameters, layers);

    private AnimationState Logged(string name) => new(name, At(0)) { Behaviours = [new Logger(_log)] };

    private sealed class Logger(List<string> log) : StateBehaviour
    {
        public override void OnEnter(Animator animator, in StateInfo state) => log.Add($"+{state.Name}");

        public override void OnExit(Animator animator, in StateInfo state) => log.Add($"-{state.Name}");
    }

    /// <summary>
    /// Clip events call these private methods by name, so renaming one without its event breaks the
    /// link with no compile error.
    /// </summary>
    private sealed class Listener : Component
    {
        public int Starts;
        public int Middles;
        public int Ends;

        private void AtStart() => Starts++;

        private void InMiddle() => Middles++;

        private void AtEnd() => Ends++;

        private void SwitchOff() => Object.Require<Animator>().Enabled = false;
    }

    private sealed class Mover : Component, IRootMotionReceiver
    {
        public Vector3 Travelled;

        /// <summary>
        /// Sums the motion instead of applying it, which lets a test tell the reported distance
        /// from the object's own.
        /// </summary>
        public void OnAnimatorMove() => Travelled += Object.Require<Animator>().DeltaPosition;
    }

    private sealed class Nudger : Component
    {
        /// <summary>
        /// Adds to whatever the mast holds, so the offset stays constant only while something
        /// rewrites the pose before each late update.
        /// </summary>
        protected override void OnLateUpdate() => Object.Children[0].LocalPosition += new Vector3(0.5f, 0, 0);
    }
}
