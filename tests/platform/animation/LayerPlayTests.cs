/*
 * Covers how layers run side by side: which layer a state name is looked up on, what is reported
 * during a fade, what a layer of weight 0 still does, and how IK passes follow one another. Tests
 * step the world and compare the reported states, mostly through Names for one reading per layer
 * or Reading for the two sides of a fade. Ticks and Feet are components on the animated object
 * that record the calls they get from events and IK passes.
 */
using static Backblast.Platform.Tests.TestRigs;

namespace Backblast.Platform.Tests;

public sealed class LayerPlayTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// "Attack" is missing on layer 0, so the cross-fade there does nothing, even though other
    /// layers have a state of that name.
    /// </summary>
    [Fact]
    public void PlayAndCrossFadeFindANameOnTheLayerAskedFor()
    {
        Animator animator = Animate(
            Crane,
            [],
            new AnimationLayer("Base", new AnimationState("Rest", At(0))),
            new AnimationLayer("Weapon", new AnimationState("Idle", At(1)), new AnimationState("Attack", At(2))),
            new AnimationLayer("Hold", new AnimationState("Idle", At(3)), new AnimationState("Attack", At(4))));
        _world.Step();

        animator.Play("Attack", layer: 2);
        animator.CrossFade("Attack", 0.1f, layer: 0);
        _world.Step();
        Assert.Equal(["Rest", "Idle", "Attack"], Names(animator));

        animator.CrossFadeByLength("Idle", 0, layer: 2);
        // With no layer given, the first layer that has the name takes it: Weapon, not Hold.
        animator.Play("Attack");
        _world.Step();
        Assert.Equal(["Rest", "Attack", "Idle"], Names(animator));
    }

    /// <summary>
    /// The fade is 0.25 of Work's 2 s, that is 0.5 s. Measured by Rest's 1 s it would last only
    /// 0.25 s and be over before the second reading at 0.45 s.
    /// </summary>
    [Fact]
    public void AFadeByLengthTakesAShareOfThePassEnteredAndTheStateLeftStaysSettledUntilItEnds()
    {
        Animator animator = Animate(
            Crane,
            [],
            new AnimationLayer("Base", new AnimationState("Rest", At(0)), new AnimationState("Work", At(10, length: 2))));
        _world.Step();

        animator.CrossFadeByLength("Work", 0.25f, time: 0.1f);
        _world.Run(0.25f);
        // During the fade, GetState already reports the state entered, while GetSettledState stays
        // with the one left.
        Assert.Equal(("Work", "Rest", true), Reading(animator));
        Assert.Equal(5, Mast(animator).LocalPosition.X, 0.2f);
        // Work starts at 0.1 and runs for 0.25 s of its 2 s: 0.1 + 0.125 = 0.225.
        Assert.Equal(0.1f + 0.25f / 2, animator.GetState().NormalizedTime, 0.01f);

        _world.Run(0.2f);
        Assert.Equal(("Work", "Rest", true), Reading(animator));

        _world.Run(0.1f);
        Assert.Equal(("Work", "Work", false), Reading(animator));
        Assert.Equal(animator.GetState(), animator.GetSettledState());
    }

    /// <summary>
    /// Three passes of 0.5 s end Ticking after 1.5 s, so at 2 s the layer is halfway through Still.
    /// The ticks passed on the way are not sent, and the jib keeps the base layer's 1.
    /// </summary>
    [Fact]
    public void ALayerOfWeightZeroKeepsRunningItsStatesSilently()
    {
        var tick = new AnimationClip("Tick", Crane, 0.5f, 1, (_, _) => { })
        {
            Loops = true,
            Events = [new(0.5f, "Tick")],
        };
        Animator animator = Animate(
            Crane,
            [],
            new AnimationLayer("Base", new AnimationState("Rest", At(1))),
            new AnimationLayer(
                "Upper",
                new AnimationState("Ticking", tick) { Transitions = [new("Still", 0) { ExitTime = 3 }] },
                new AnimationState("Still", At(5)) { Transitions = [new("Ticking", 0) { ExitTime = 1 }] })
            {
                Mask = ["Jib"],
                Weight = 0,
            });
        Ticks ticks = animator.Object.Add<Ticks>();

        _world.Run(2);
        Assert.Equal(("Still", 0, 1f), (animator.GetState(1).Name, ticks.Count, Jib(animator).LocalPosition.X));

        animator.SetLayerWeight(1, 1);
        // Still needs 0.5 s more, which leaves 0.9 s for Ticking, or 1.8 passes. These cross the
        // event at 0.5 and 1.5, hence two ticks.
        _world.Run(1.4f);
        Assert.Equal(("Ticking", 2), (animator.GetState(1).Name, ticks.Count));
    }

    /// <summary>
    /// Arms asks for no pass, so two steps call layers 0 and 2 twice. What the first pass sets must
    /// be readable in the later one.
    /// </summary>
    [Fact]
    public void EachLayerThatAsksHasItsOwnIkPassAndGoalsReadBackUntilTheyAreReached()
    {
        Animator animator = Animate(
            Person,
            [],
            new AnimationLayer("Body", new AnimationState("Stand")) { IkPass = true },
            new AnimationLayer("Arms", new AnimationState("Hang")),
            new AnimationLayer("Hands", new AnimationState("Hang")) { IkPass = true });
        Feet feet = animator.Object.Add<Feet>();
        SceneObject foot = animator.GetBone(HumanBone.RightFoot)!;
        // Taken before the first step. Feet overwrites its reading on each step, so the comparison
        // after two steps also shows that the lift of the first does not leak into the second.
        var animated = new IkGoal(foot.Position, Quaternion.Identity, 0, 0, foot.Parent!.Position, 0);

        _world.Step(2);

        Assert.Equal([0, 2, 0, 2], feet.Passes);
        Assert.Equal(animated, feet.Animated);
        // The weight of 3 that Feet sets reads back as 1, the upper limit.
        Assert.Equal(
            animated with { Position = animated.Position + Feet.Lift, PositionWeight = 1, Hint = Feet.Hint, HintWeight = 0.5f },
            feet.Later);
        Assert.Equal((Feet.Lift, 1), feet.LookLater);
        Assert.InRange(Vector3.Distance(animated.Position + Feet.Lift, foot.Position), 0, 0.001f);
        Assert.True(foot.Parent.Position.Z < -0.1f, "the knee bends back, toward its hint");

        // After the step the goal is spent: it reports where the foot now is, with no weights
        // left.
        IkGoal after = animator.GetIkGoal(IkLimb.RightFoot);
        Assert.Equal((foot.Position, 0f, 0f), (after.Position, after.PositionWeight, after.HintWeight));
    }

    private static string[] Names(Animator animator) =>
        [.. Enumerable.Range(0, animator.Graph!.Layers.Count).Select(layer => animator.GetState(layer).Name)];

    /// <summary>
    /// Outside a fade both names are the same and the flag is false.
    /// </summary>
    private static (string Current, string Settled, bool Fading) Reading(Animator animator) =>
        (animator.GetState().Name, animator.GetSettledState().Name, animator.IsInTransition());

    private sealed class Ticks : Component
    {
        public int Count;

        private void Tick() => Count++;
    }

    // Lifts the right foot in the first pass, with its knee pointing back, and reads the goal back in the next.
    private sealed class Feet : Component, IIkReceiver
    {
        public static readonly Vector3 Lift = new(0, 0.3f, 0.1f);
        public static readonly Vector3 Hint = new(0.1f, 0.5f, -2);

        public readonly List<int> Passes = [];
        public IkGoal Animated;
        public IkGoal Later;
        /// <summary>
        /// Feet gives SetLookAt no weight, and the test expects to read 1 back.
        /// </summary>
        public (Vector3 Point, float Weight) LookLater;

        public void OnAnimatorIk(int layer)
        {
            Passes.Add(layer);
            Animator animator = Object.Require<Animator>();
            IkGoal goal = animator.GetIkGoal(IkLimb.RightFoot);
            // Only layer 0 sets goals, so any other layer's pass sees them as they were left.
            if (layer == 0)
            {
                Animated = goal;
                animator.SetIkGoal(IkLimb.RightFoot, goal with { Position = goal.Position + Lift, PositionWeight = 3 });
                animator.SetIkHint(IkLimb.RightFoot, Hint, 0.5f);
                animator.SetLookAt(Lift);
                return;
            }

            (Later, LookLater) = (goal, animator.GetLookAt());
        }
    }
}
