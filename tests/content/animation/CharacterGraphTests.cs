/*
 * Plays the character graphs on a skeleton in a test world and measures the outcome in metres,
 * degrees and state names. Person builds the figure with root motion on, so the graph itself
 * carries it along; a test then sets animator parameters, directly or through Move, and lets the
 * world run. Each measurement follows a Step or Run, or is taken in a Run's callback, because
 * parameters show in the pose only once the world has stepped. Expected distances count from the
 * origin, where every figure starts.
 */
using Parapet;

namespace Backblast.Content.Tests;

public sealed class CharacterGraphTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's figures.
    /// </summary>
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0.5f, 0, 1, 1.5f)]
    [InlineData(1, 0, 1, 3.5f)]
    [InlineData(2, 0, 1, 6)]
    [InlineData(0.5f, 90, 1, 1.5f)]
    [InlineData(1, 225, 1, 3.5f)]
    [InlineData(0.5f, 180, 0, 1.5f)]
    public void AGaitTravelsAtItsSpeedOnFeetThatDoNotSlide(float pace, float heading, float standing, float speed)
    {
        Animator animator = Person(CharacterGraphs.Soldier);
        Move(animator, pace, heading);
        animator.SetFloat(AnimatorNames.CrouchToStand, standing);
        SceneObject ball = animator.GetBone(HumanBone.LeftToes)!;
        float ground = HumanSkeleton.Joint(HumanBone.LeftToes).Y;
        List<Vector3> track = [];

        _world.Run(3, () => track.Add(ball.Position));

        // Three seconds at 1.5 metres a second must end 4.5 metres out along the heading, give or
        // take 2 centimetres.
        Assert.InRange(Vector3.Distance(Vector3.FromYaw(heading) * speed * 3, animator.Object.Position), 0, 0.02f);
        Assert.InRange(track.Skip(1).Min(point => point.Y), ground - 0.012f, ground + 0.002f);
        // A step counts as planted when the ball of the foot is within 2 millimetres of the ground
        // at both its ends. The second Skip drops the pair that begins with the first sample,
        // which the height check leaves out too.
        float[] plantedSpeeds =
        [
            .. track.Zip(track.Skip(1)).Skip(1)
                .Where(step => MathF.Max(step.First.Y, step.Second.Y) < ground + 0.002f)
                .Select(step => (step.Second - step.First).Flat.Length() / _world.FrameTime),
        ];
        // At 1.5 metres a second a planted foot may drift by 0.12 on average. Average throws on an
        // empty array, so a gait that never plants its foot fails as well.
        Assert.InRange(plantedSpeeds.Average(), 0, speed * 0.08f);
    }

    [Theory]
    [InlineData(AnimatorNames.Roll, false, 0, 3)]
    [InlineData(AnimatorNames.Climb, false, 1, 0.7f)]
    [InlineData(AnimatorNames.Climb, true, 0, 1.2f)]
    public void AnAgileMoveCoversItsDistance(string trigger, bool vault, float up, float on)
    {
        Animator animator = Person(CharacterGraphs.Soldier);
        _world.Step(5);

        // The bool goes in before the trigger, so that both are there when the next step picks the
        // move: a climb ends 1 metre up and 0.7 on, a vault 1.2 on at the starting height.
        animator.SetBool(AnimatorNames.IsVault, vault);
        animator.SetTrigger(trigger);
        _world.Run(2);

        Assert.InRange(Vector3.Distance(new Vector3(0, up, on), animator.Object.Position), 0, 0.02f);
    }

    [Fact]
    public void EveryTriggerIsUsedAndEveryLayerComesBackToRest()
    {
        // These wait, by design, for a state that is not reached here.
        string[] replies =
            [AnimatorNames.ComboHit, AnimatorNames.EndMelee, AnimatorNames.CancelGetHit, AnimatorNames.Resurrect];
        AnimationGraph graph = CharacterGraphs.Soldier;
        IEnumerable<string> triggers = graph.Parameters
            .Where(each => each.Kind == ParameterKind.Trigger)
            .Select(each => each.Name)
            .Except(replies);

        Assert.All(triggers, trigger =>
        {
            // Each trigger gets a figure of its own, so a state left by one cannot hide what the
            // next does.
            Animator animator = Person(graph);
            _world.Step(2);
            animator.SetTrigger(trigger);
            _world.Step();
            // A trigger that no transition took would still read true here.
            Assert.False(animator.GetBool(trigger));

            _world.Run(2.5f);
            // The names stand in layer order, and the comparison also fixes the number of layers
            // at four.
            Assert.Equal(
                [AnimatorNames.Walking, "Carry", "Free", "Free"],
                Enumerable.Range(0, graph.Layers.Count).Select(layer => animator.GetState(layer).Name));
            animator.Object.Destroy();
        });
    }

    [Theory]
    [InlineData("Launcher", false, 1)]
    [InlineData("Launcher", false, 0)]
    [InlineData("Launcher", true, 1)]
    [InlineData("Rifle", false, 1)]
    [InlineData("Rifle", true, 0)]
    [InlineData("Pistol", false, 1)]
    [InlineData("Pistol", true, 1)]
    public void OnTheMoveTheLeftHandKeepsItsGripAndAnAimedMuzzlePointsAhead(string kind, bool aims, float standing)
    {
        (AnimationGraph graph, WeaponGrip grip, string bodySet) = kind switch
        {
            "Launcher" => (CharacterGraphs.Rocketeer, WeaponGrip.Launcher, AnimatorNames.BodyValue2),
            "Rifle" => (CharacterGraphs.Soldier, WeaponGrip.Rifle, AnimatorNames.BodyValue2),
            _ => (CharacterGraphs.Soldier, WeaponGrip.Pistol, AnimatorNames.BodyValue1),
        };
        Animator animator = Person(graph, bodySet);
        var weapon = new SceneObject("Weapon");
        HumanSkeleton.PutInHand(weapon, animator.GetBone(HumanBone.RightHand)!);
        SceneObject leftHand = animator.GetBone(HumanBone.LeftHand)!;
        SceneObject marker = grip.AddMarker(weapon);
        Move(animator, pace: 1, heading: 90);
        animator.SetFloat(AnimatorNames.CrouchToStand, standing);
        animator.SetBool(AnimatorNames.IsUsingWeapon, aims);
        // Half a second lets the blends into the move and the aim settle before the checks of
        // every frame begin.
        _world.Run(0.5f);

        _world.Run(1, () =>
        {
            Assert.InRange(Vector3.Distance(marker.Position, leftHand.Position), 0, 0.005f);
            // The check works both ways: an aimed weapon must point within half a degree of ahead,
            // and one that is only carried must not.
            Assert.Equal(aims, Vector3.Angle(weapon.Forward, Vector3.Forward) < 0.5f);
        });
    }

    [Fact]
    public void FeetStayOnTheGroundHalfWayUpFromACrouch()
    {
        Animator animator = Person(CharacterGraphs.Rocketeer);
        animator.SetFloat(AnimatorNames.CrouchToStand, 0.5f);

        _world.Step();

        Assert.All(
            [HumanBone.LeftToes, HumanBone.RightToes],
            toes => Assert.InRange(animator.GetBone(toes)!.Position.Y - HumanSkeleton.Joint(toes).Y, -0.001f, 0.05f));
    }

    [Fact]
    public void MirroringSwapsTheHandsAndTheSidewaysTravel()
    {
        Animator[] pair = [Person(CharacterGraphs.Soldier), Person(CharacterGraphs.Soldier)];
        Array.ForEach(pair, animator => Move(animator, pace: 0.5f, heading: 90));
        pair[1].SetBool(AnimatorNames.IsMirrored, true);

        _world.Run(1);

        // World positions hold the travel as well as the pose, so one comparison covers both: the
        // first figure's right hand, with its X negated, must meet the mirrored figure's left
        // hand.
        Vector3 right = pair[0].GetBone(HumanBone.RightHand)!.Position;
        Vector3 left = pair[1].GetBone(HumanBone.LeftHand)!.Position;
        Assert.InRange(Vector3.Distance(right with { X = -right.X }, left), 0, 0.001f);
    }

    private static Animator Person(AnimationGraph graph, string bodySet = AnimatorNames.BodyValue2)
    {
        var person = new SceneObject("Person");
        HumanSkeleton.Build(person);
        Animator animator = person.Add(new Animator { Graph = graph, ApplyRootMotion = true });
        animator.SetFloat(bodySet, 1);
        return animator;
    }

    private static void Move(Animator animator, float pace, float heading)
    {
        // Pace and direction go in separately. The heading is in degrees from straight ahead, so
        // 90 gives X 1 and Z 0, and 225 gives about -0.71 for both.
        animator.SetFloat(AnimatorNames.MovementSpeed, pace);
        animator.SetFloat(AnimatorNames.MovementX, Maths.Sin(heading));
        animator.SetFloat(AnimatorNames.MovementZ, Maths.Cos(heading));
    }
}
