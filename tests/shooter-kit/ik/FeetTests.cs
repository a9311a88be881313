namespace Tamblor.Brask.Scripts.Tests;

public sealed class FeetTests
{
    private const float OnGround = 0.03f; // metres

    [Theory]
    [InlineData("slope")]
    [InlineData("stairs")]
    public void EachFootsGoalStandsOnTheGroundUnderIt(string ground)
    {
        using var world = KitScene.Load();
        Func<float, float> height = ground == "slope" ? Slope(25) : Stairs(rise: 0.2f, depth: 0.3f);
        var feet = Feet(KitPlayer.Build(Vector3.Zero).Start());

        world.Run(0.5f);

        foreach (var goal in new[] { feet.Right, feet.Left })
        {
            Assert.InRange(goal.Y - KitBody.AnkleHeight - height(goal.X), -OnGround, OnGround);
        }

        Assert.True(feet.Right.Y - feet.Left.Y > 0.05f, $"{feet.Right} is not above {feet.Left}");
    }

    [Fact]
    public void AFootRisesOntoAStepByHalfTheRestOfTheWayInEachPass()
    {
        using var world = KitScene.Load();
        KitGround.Floor();
        KitGround.Block("Step", new Vector3(5, 0.15f, 0), new Vector3(10, 0.3f, 4));
        var feet = Feet(KitPlayer.Build(Vector3.Zero).Start());

        world.RunUntil(() => feet.Heights.Count >= 3);

        Assert.Equal([0.15f, 0.225f, 0.2625f], feet.Heights.Take(3), (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void OverADropAFootKeepsItsPlaceAndOverACharacterItKeepsItsLastGround()
    {
        using var world = KitScene.Load();
        KitGround.Block("Ledge", new Vector3(-5, -0.5f, 0), new Vector3(10, 1, 4));
        KitGround.Block("Pit floor", new Vector3(5, -3.5f, 0), new Vector3(10, 1, 4));
        var player = KitPlayer.Build(Vector3.Zero).Start();
        var feet = Feet(player);
        world.Run(0.2f);
        var overDrop = (feet.Right, player.Character.IKVariables.RightFootIKPosition);

        var enemy = new SceneObject("Enemy") { Position = new Vector3(0.1f, -0.5f, 0) };
        enemy.Add(new BoxCollider { Size = new Vector3(0.1f, 1, 0.1f) });
        enemy.Add<AIController>();
        player.Character.IKVariables.RightFootIKPosition = new Vector3(0.1f, -0.4f, 0);
        world.Run(0.2f);

        Assert.Equal(KitBody.AnkleHeight, overDrop.Item1.Y, 3);
        Assert.Equal(Vector3.Zero, overDrop.Item2);
        Assert.Equal(new Vector3(0.1f, -0.4f, 0), player.Character.IKVariables.RightFootIKPosition);
    }

    private static Func<float, float> Slope(float degrees)
    {
        KitGround.Slope(degrees);
        return x => KitGround.SlopeHeight(degrees, x);
    }

    private static Func<float, float> Stairs(float rise, float depth)
    {
        KitGround.Floor();
        KitGround.Stairs(5, rise, depth);
        return x => x < 0 ? 0 : MathF.Min(5, MathF.Floor(x / depth) + 1) * rise;
    }

    private static FeetPasses Feet(KitPlayer player) => player.Root.Add(new FeetPasses { Character = player.Character });

    /// <summary>
    /// Runs the character's two feet passes, as its fixed step and its inverse-kinematics pass of the base layer do,
    /// and notes the goals that they set.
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
            if (layer != AnimatorLayers.Base)
            {
                return;
            }

            var animator = Character.anim!;
            foreach (var limb in new[] { IkLimb.RightFoot, IkLimb.LeftFoot })
            {
                animator.SetIkGoal(limb, animator.GetIkGoal(limb) with { PositionWeight = Character.SmoothIKSwitch });
            }

            IKHelper.MoveFeetToIkPoint(Character, IKHelper.RightSide);
            IKHelper.MoveFeetToIkPoint(Character, IKHelper.LeftSide);
            (Right, Left) = (animator.GetIkGoal(IkLimb.RightFoot).Position, animator.GetIkGoal(IkLimb.LeftFoot).Position);
            if (Character.IKVariables.RightFootIKPosition != Vector3.Zero)
            {
                Heights.Add(Character.IKVariables.LastRightFootPosition);
            }
        }

        protected override void OnFixedUpdate()
        {
            IKHelper.AdjustFeetTarget(Character, IKHelper.RightSide);
            IKHelper.AdjustFeetTarget(Character, IKHelper.LeftSide);
            IKHelper.FeetPositionSolver(Character, IKHelper.RightSide);
            IKHelper.FeetPositionSolver(Character, IKHelper.LeftSide);
        }
    }
}
