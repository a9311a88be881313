/*
 * Checks how the animator bends limbs and turns the head toward goals, on a standing figure whose
 * animation is stopped. A test hands Pose a callback; Pose stores it in the Goals component and
 * steps the world once, during which the animator calls OnAnimatorIk and the callback sets its
 * goals. Bones are read after that step. Goals last for one step only, so each Pose starts from
 * the free stance.
 */
namespace Backblast.Content.Tests;

public sealed class HumanIkTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Animator _animator;
    private readonly Goals _goals;

    public HumanIkTests()
    {
        var person = new SceneObject("Person");
        HumanSkeleton.Build(person);
        _animator = person.Add(new Animator { Graph = MenuGraphs.Standing });
        _goals = person.Add<Goals>();
        // One step puts the figure into its stance before the speed drops to 0. From then on only
        // goals can move a bone, which is why a released limb can be compared for exact equality.
        _world.Step();
        _animator.Speed = 0;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(IkLimb.RightHand, HumanBone.RightHand, 0.3f, 1.5f, 0.35f)]
    [InlineData(IkLimb.LeftHand, HumanBone.LeftHand, -0.5f, 1.2f, -0.1f)]
    [InlineData(IkLimb.LeftFoot, HumanBone.LeftFoot, -0.2f, 0.4f, 0.3f)]
    public void ALimbReachesAGoalWithinReachAndLetsGoWhenItIsNoLongerSet(
        IkLimb limb, HumanBone end, float x, float y, float z)
    {
        var (goal, turn) = (new Vector3(x, y, z), Quaternion.Euler(10, 70, 20));
        Vector3 free = Bone(end).Position;

        Pose(animator => animator.SetIkGoal(limb, goal, turn));
        Assert.InRange(Vector3.Distance(goal, Bone(end).Position), 0, 0.001f);
        Assert.InRange(Quaternion.Angle(turn, Bone(end).Rotation), 0, 0.1f);

        // An empty callback sets no goal, so the limb must return to where the animation alone
        // holds it.
        Pose(_ => { });
        Assert.Equal(free, Bone(end).Position);
    }

    [Fact]
    public void AnArmStretchesTowardAGoalOutOfReachAndFoldsForOneAtItsShoulder()
    {
        Vector3 shoulder = Bone(HumanBone.RightUpperArm).Position;

        Pose(animator => animator.SetIkGoal(IkLimb.RightHand, shoulder + Vector3.Right * 50, Quaternion.Identity));
        // The goal is 50 metres off, so the hand should stop at the arm's full length of 0.559
        // metres, on the line toward it.
        Vector3 armsLength = shoulder + Vector3.Right * 0.559f;
        Assert.InRange(Vector3.Distance(armsLength, Bone(HumanBone.RightHand).Position), 0, 0.005f);

        Pose(animator => animator.SetIkGoal(IkLimb.RightHand, shoulder, Quaternion.Identity));
        Assert.InRange(Vector3.Distance(shoulder, Bone(HumanBone.RightHand).Position), 0, 0.03f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheElbowPointsTowardItsHint(int up)
    {
        Vector3 shoulder = Bone(HumanBone.RightUpperArm).Position;

        Pose(animator =>
        {
            animator.SetIkGoal(IkLimb.RightHand, shoulder + Vector3.Forward * 0.35f, Quaternion.Identity);
            animator.SetIkHint(IkLimb.RightHand, shoulder + Vector3.Up * up);
        });

        // With the hand 0.35 metres ahead, an arm of 0.559 has to bend: two equal halves would put
        // the elbow about 0.22 off the line. Multiplying by the hint's sign lets one range serve
        // both directions.
        Assert.InRange((Bone(HumanBone.RightLowerArm).Position - shoulder).Y * up, 0.2f, 0.25f);
    }

    [Fact]
    public void TheHeadLooksAtAPointButNotBehindItsOwnBack()
    {
        var point = new Vector3(6, 4, 10);
        SceneObject head = Bone(HumanBone.Head);

        Pose(animator => animator.SetLookAt(point));
        Assert.InRange(Vector3.Angle(head.Forward, point - head.Position), 0, 1);

        Pose(animator => animator.SetLookAt(new Vector3(1, 1.6f, -10)));
        // This point lies almost straight behind, so the head must turn well round yet stop at a
        // limit measured against the chest.
        Assert.InRange(Vector3.Angle(head.Forward, Bone(HumanBone.Chest).Forward), 60, 81);
    }

    private SceneObject Bone(HumanBone bone) => _animator.GetBone(bone)!;

    private void Pose(Action<Animator> setGoals)
    {
        _goals.Set = setGoals;
        _world.Step();
    }

    private sealed class Goals : Component, IIkReceiver
    {
        public Action<Animator>? Set;

        /// <summary>
        /// Set is still null during the constructor's step, which therefore runs without goals.
        /// </summary>
        public void OnAnimatorIk(int layer) => Set?.Invoke(Object.Require<Animator>());
    }
}
