/*
 * Checks where a standing character's feet are put on slopes, stairs, ledges and drops, and how
 * quickly they rise. Each test loads a world, builds its ground, holds a player still with
 * Standing and adds a FeetPasses recorder to it, then runs the world and compares what was noted.
 * Foot goals are ankle positions, so AnkleHeight has to be allowed for whenever a goal is compared
 * with the ground.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class FeetTests
{
    private const float OnGround = 0.03f; // metres

    [Theory]
    [InlineData("slope")]
    [InlineData("stairs")]
    public void EachFootsGoalStandsOnTheGroundUnderIt(string ground)
    {
        using var world = Load();
        Func<float, float> height = ground == "slope" ? Slope(25) : Stairs(count: 5, rise: 0.2f, depth: 0.3f);
        var feet = Feet(Standing(world));

        world.Run(0.5f);

        // The ground is measured at each goal's own X, since the two feet stand over different
        // heights.
        foreach (var goal in new[] { feet.Right, feet.Left })
        {
            Assert.InRange(goal.Y - AnkleHeight - height(goal.X), -OnGround, OnGround);
        }

        // Shows that the feet have separate goals: the ground rises toward the right foot.
        Assert.True(feet.Right.Y - feet.Left.Y > 0.05f, $"{feet.Right} is not above {feet.Left}");
    }

    [Fact]
    public void AFootRisesOntoAStepByHalfTheRestOfTheWayInEachPass()
    {
        using var world = Load();
        FixtureGround.Floor();
        Ledge(new Vector3(0.05f, 0, 0), 0.3f);
        var feet = Feet(Standing(world));

        world.RunUntil(() => feet.Heights.Count >= 3);

        // With a step of 0.3 and a start at 0, the passes give 0 + 0.15, then 0.15 + 0.075, then
        // 0.225 + 0.0375.
        Assert.Equal([0.15f, 0.225f, 0.2625f], feet.Heights.Take(3), (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void OverADropAFootKeepsItsPlaceAndOverACharacterItKeepsItsLastGround()
    {
        using var world = Load();
        // The block is 10 wide around X = -4.95, so it ends at X = 0.05 with its top at 0, and the
        // right foot is left over the drop.
        FixtureGround.Block(new Vector3(-4.95f, -1, 0), new Vector3(10, 1, 4), "Ledge");
        var player = Standing(world);
        var feet = Feet(player);
        world.Run(0.2f);
        var overDrop = (feet.Right, player.Character.IKVariables.RightFootIKPosition);

        var enemy = FixtureGround.Block(new Vector3(0.1f, -1, 0), new Vector3(0.1f, 1, 0.1f), "Enemy");
        enemy.Object.Add<AIController>();
        // A made-up last ground that matches neither the zero of a foot without ground nor the
        // enemy's top at 0, so finding it unchanged means that no pass has written it.
        player.Character.IKVariables.RightFootIKPosition = new Vector3(0.1f, -0.4f, 0);
        world.Run(0.2f);

        Assert.Equal(AnkleHeight, overDrop.Right.Y, 3);
        Assert.Equal(Vector3.Zero, overDrop.RightFootIKPosition);
        Assert.Equal(new Vector3(0.1f, -0.4f, 0), player.Character.IKVariables.RightFootIKPosition);
    }

    /// <summary>The fixture body's ankle over its sole, where the clips hold it.</summary>
    private static float AnkleHeight
    {
        get
        {
            var height = 0f;
            // Climbs from the foot to the root bone, adding up local rest heights, until a bone
            // has no parent.
            for (HumanBone? bone = HumanBone.RightFoot; bone is { } part; bone = part.Parent)
            {
                height += FixtureBody.Rig.Bones[(int)part].Rest.Position.Y;
            }

            return height;
        }
    }

    private static TestWorld Load() => KitScene.Load(resources: [FixtureInput.Definition]);

    /// <summary>A player that stands where it is put, whatever the ground under its capsule.</summary>
    private static KitPlayer Standing(TestWorld world)
    {
        var player = KitPlayer.Spawn(world, Vector3.Zero);
        player.Character.ActiveCharacter = false;
        return player;
    }

    /// <summary>A ground that only the feet find: the capsule passes through it.</summary>
    private static void Ledge(Vector3 foot, float height)
    {
        // Block takes the middle of its base: lowering it by 1 puts the top at height, and
        // shifting it by 5 puts the near edge at foot.X.
        var ledge = FixtureGround.Block(foot + new Vector3(5, height - 1, 0), new Vector3(10, 1, 4), "Ledge");
        ledge.IsTrigger = true;
    }

    private static Func<float, float> Slope(float degrees)
    {
        KitGround.Slope(degrees);
        return x => KitGround.SlopeHeight(degrees, x);
    }

    private static Func<float, float> Stairs(int count, float rise, float depth)
    {
        KitGround.Stairs(count, rise, depth);
        return x => KitGround.StairsHeight(count, rise, depth, x);
    }

    private static FeetPasses Feet(KitPlayer player) => player.Root.Add(new FeetPasses { Character = player.Character });

    /// <summary>
    /// Notes the goals that the character's feet passes set, in its fixed step and its inverse-kinematics pass of the
    /// base layer, which run before this one's.
    /// </summary>
    private sealed class FeetPasses : Component, IIkReceiver
    {
        public Controller Character = null!;

        public Vector3 Right { get; private set; }

        public Vector3 Left { get; private set; }

        /// <summary>The right foot's smoothed height in each pass since it found its ground.</summary>
        public List<float> Heights { get; } = [];

        public void OnAnimatorIk(int layer)
        {
            if (layer != AnimatorNames.BaseLayer)
            {
                return;
            }

            var animator = Character.anim!;
            (Right, Left) = (animator.GetIkGoal(IkLimb.RightFoot).Position, animator.GetIkGoal(IkLimb.LeftFoot).Position);
            // Zero stands for no ground found; noting such passes would put extra entries ahead of
            // the 0.15.
            if (Character.IKVariables.RightFootIKPosition != Vector3.Zero)
            {
                Heights.Add(Character.IKVariables.LastRightFootPosition);
            }
        }
    }
}
