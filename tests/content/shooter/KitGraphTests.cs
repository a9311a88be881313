/*
 * Checks the kit's animation graph against the names and movements that the kit counts on. Two
 * tables list the parameters and states that must exist. Other tests play the graph in a world:
 * Person makes a body with the player graph, the test sets parameters by hand in place of a
 * controller, lets time run, and reads the state name or the distance moved. The foot test instead
 * plays each movement cycle alone in a graph of one state.
 */
using System.Text.RegularExpressions;
using static Tamblor.Brask.Scripts.AnimatorNames;

namespace Backblast.Content.Tests;

public sealed class KitGraphTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>Every name that the kit's character, camera rig and feet write or read, as they spell them.</summary>
    public static TheoryData<string, ParameterKind> Parameters => new()
    {
        { "Horizontal", ParameterKind.Float },
        { "Vertical", ParameterKind.Float },
        { "Angle", ParameterKind.Float },
        { "CameraAngle", ParameterKind.Float },
        { "FallingHeight", ParameterKind.Float },
        { "Speed Devider", ParameterKind.Float },
        { "RightFoot", ParameterKind.Float },
        { "LeftFoot", ParameterKind.Float },
        { "PressMoveAxis", ParameterKind.Bool },
        { "Move", ParameterKind.Bool },
        { "MoveButtonHasPressed", ParameterKind.Bool },
        { "Sprint", ParameterKind.Bool },
        { "Crouch", ParameterKind.Bool },
        { "Forward", ParameterKind.Bool },
        { "ForwardRight", ParameterKind.Bool },
        { "ForwardLeft", ParameterKind.Bool },
        { "Left", ParameterKind.Bool },
        { "Right", ParameterKind.Bool },
        { "BackwardLeft", ParameterKind.Bool },
        { "BackwardRight", ParameterKind.Bool },
        { "Backward", ParameterKind.Bool },
        { "Aim", ParameterKind.Bool },
        { "Attack", ParameterKind.Bool },
        { "OnFloor", ParameterKind.Bool },
        { "OnFloorForward", ParameterKind.Bool },
        { "Jump", ParameterKind.Bool },
        { "Pause", ParameterKind.Bool },
        { "Movement in All Directions", ParameterKind.Bool },
        { "HasWeaponTaken", ParameterKind.Bool },
        { "CanWalkWithWeapon", ParameterKind.Bool },
        { "AutoWalk", ParameterKind.Bool },
        { "TPS", ParameterKind.Bool },
        { "FPS", ParameterKind.Bool },
        { "TDS", ParameterKind.Bool },
    };

    /// <summary>
    /// Layer index and state name. Names are compared to the letter, so an odd spelling must be the
    /// same here and in the graph.
    /// </summary>
    public static TheoryData<int, string> States => new()
    {
        { 0, "Walk" },
        { 0, "Walk_Forward" },
        { 0, "Walk_Forward_Start" },
        { 0, "Walk_Start_90_L" },
        { 0, "Walk_Start_90_R" },
        { 0, "Run_Forward" },
        { 0, "Run_Start" },
        { 0, "Run_Start_90_L" },
        { 0, "Run_Start_90_R" },
        { 0, "Falling Loop" },
        { 0, "Start Falling" },
        { 0, "Jumple_Idle" },
        { 0, "Jump_Movemement_L" },
        { 0, "Jump_Land_Hard" },
        { 0, "Jump_Land_Walk Loop" },
        { 0, "Grenade_Throw" },
        { 0, "Melee" },
        { 0, "Crouch Melee" },
        { 0, "Crouch_Walk_Forward" },
        { 0, "Crouch_Start_180_L" },
        { 0, "Crouch_Start_90_L" },
        { 0, "Crouch_Start_90_R" },
        { 0, "Crouch_Start_180_R" },
        { 0, "Crouch_Start_Forward" },
        { 0, "Crouch_Stop_L" },
        { 0, "Crouch_Stop_R" },
        { 0, "Crouch_Aim_Idle" },
        { 0, "Crouch_Aim_Turn_90_L" },
        { 0, "Crouch_Aim_Turn_90_R" },
        { 1, "Idle" },
        { 1, "Attack" },
        { 2, "Idle" },
        { 2, "Attack" },
    };

    /// <summary>
    /// Assert.Single also fails when a name occurs twice, and hands back the one match, whose kind
    /// is then compared.
    /// </summary>
    [Theory]
    [MemberData(nameof(Parameters))]
    public void TheGraphHasEveryParameterThatTheKitUsesOfItsKind(string name, ParameterKind kind) =>
        Assert.Equal(kind, Assert.Single(KitGraph.Player.Parameters, each => each.Name == name).Kind);

    [Theory]
    [MemberData(nameof(States))]
    public void TheGraphHasEveryStateThatTheKitPlaysOrLooksFor(int layer, string name) =>
        Assert.Contains(name, KitGraph.Player.Layers[layer].States.Select(state => state.Name));

    /// <summary>
    /// One weight per layer, in order: the base layer and the third count fully, the second and
    /// fourth start with none.
    /// </summary>
    [Fact]
    public void TheUpperLayersStartWeightedForTheThirdPersonView() =>
        Assert.Equal([1f, 0, 1, 0], KitGraph.Player.Layers.Select(layer => layer.Weight));

    [Fact]
    public void OnTheGamesWalkWalkForwardCarriesTheBodyStraightAheadByRootMotion()
    {
        Animator animator = Person();
        animator.Object.Rotation = Quaternion.Euler(0, 30, 0);
        _world.Run(0.5f);

        animator.SetBool(AutoWalk, true);
        animator.Play(WalkForward);
        // Five metres at 1.5 metres a second take about 3.33 seconds.
        _world.Run(5 / 1.5f);

        // Turning the position back by the 30 degrees of heading makes z the way ahead and x the
        // drift to the side. The position can serve as the travel because the body starts at the
        // origin.
        Vector3 travel = Quaternion.Euler(0, -30, 0) * animator.Object.Position;
        Assert.Equal(WalkForward, animator.GetState().Name);
        Assert.InRange(travel.Z, 4.9f, 5.3f);
        Assert.InRange(MathF.Abs(travel.X), 0, 0.05f);
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(0, 30, 0), animator.Object.Rotation), 0, 0.5f);

        animator.SetBool(AutoWalk, false);
        Vector3 arrival = animator.Object.Position;
        _world.Run(1);
        Assert.Equal(MainIdle, animator.GetState().Name);
        Assert.InRange(Vector3.Distance(arrival, animator.Object.Position), 0, 0.2f);
    }

    [Fact]
    public void AFootOnTheGroundStaysWithinTwoCentimetresOfWhereItLandedInEveryCycle()
    {
        List<KeyValuePair<AnimationClip, AnimationClip?>> clips = [];
        // With nothing overridden, the pairs serve as a list of the graph's clips, which are the
        // keys.
        new ClipOverrides(KitGraph.Player).GetOverrides(clips);
        AnimationClip[] cycles =
        [
            .. clips.Select(pair => pair.Key)
                .Where(clip => Regex.IsMatch(clip.Name, @"^Kit ((walk|run|sprint|crouch) \d+.*|crouch walk)$")),
        ];
        // 24 + 24 + 1 = 49 clips. Without this count, a change of clip names could empty the
        // selection, and Assert.All passes on an empty list.
        Assert.Equal((3 * 8) + (3 * 8) + 1, cycles.Length);

        Assert.All(cycles, clip =>
        {
            var person = new SceneObject(clip.Name);
            HumanSkeleton.Build(person);
            var graph = new AnimationGraph(
                clip.Name,
                clip.Rig,
                [.. AnimationParameter.All(ParameterKind.Float, RightFoot, LeftFoot)],
                [new AnimationLayer("Cycle", new AnimationState(clip.Name, clip))]);
            var animator = person.Add(new Animator { Graph = graph, ApplyRootMotion = true });
            _world.Step();
            float slide = 0;
            foreach (HumanBone toes in (ReadOnlySpan<HumanBone>)[HumanBone.LeftToes, HumanBone.RightToes])
            {
                SceneObject ball = animator.GetBone(toes)!;
                // The height of the toes joint in the skeleton's own layout is taken as that of a
                // foot on the ground.
                float ground = HumanSkeleton.Joint(toes).Y;
                Vector3? landed = null;
                _world.Run(clip.Length * 2, () =>
                {
                    bool isDown = ball.Position.Y < ground + 0.003f;
                    // Remembers where the foot first came within 3 mm of the ground, keeps that
                    // spot while it stays down and forgets it when it lifts. A ball that lands at
                    // z = 1 and later stands at 1.015 has slid 0.015 m, which passes.
                    landed = isDown ? landed ?? ball.Position : null;
                    slide = MathF.Max(slide, landed is { } spot ? (ball.Position - spot).Flat.Length() : 0);
                });
            }

            Assert.True(slide < 0.02f, $"{clip.Name} slides {slide:F3} m");
            // Takes the body away before the next clip, so that 49 of them do not pile up in the
            // world.
            person.Destroy();
        });
    }

    /// <summary>
    /// Each row gives a label, the parameters to set, the seconds to run and the states to pass
    /// through after MainIdle. Rows for another view also set ThirdPerson to 0, because Person
    /// switches it on. Angle chooses the start by sign and size: -100 gives the left 90 one, 170
    /// the right 180 one.
    /// </summary>
    public static TheoryData<string, (string Parameter, float Value)[], float, string[]> Moves => new()
    {
        { "sets out and turns", [(Move, 1), (Angle, -100)], 1, [WalkStart90L, WalkForward] },
        { "sprints", [(Move, 1), (Sprint, 1)], 1, [RunStart, RunForward] },
        { "strafes with all directions", [(Move, 1), (MovementInAllDirections, 1), (Left, 1)], 1, [StrafeRunState] },
        { "strafes from above", [(TopDown, 1), (ThirdPerson, 0), (Move, 1), (Backward, 1)], 1, [StrafeRunState] },
        { "walks aiming", [(Move, 1), (Aim, 1)], 1, [StrafeWalkState] },
        { "jumps and lands", [(Jump, 1), (OnFloor, 0)], 0.4f, [JumpIdle] },
        { "steps off an edge", [(OnFloor, 0)], 0.6f, [StartFalling, FallingLoop] },
        {
            "crouches and turns about", [(Crouch, 1), (Move, 1), (Angle, 170)], 1.6f,
            [CrouchIdle, CrouchStart180R, CrouchStartForward, CrouchWalkForward]
        },
        { "crouches and stops", [(Crouch, 1)], 1, [CrouchIdle] },
        { "looks from the eyes", [(FirstPerson, 1), (ThirdPerson, 0), (Move, 1), (Horizontal, 1)], 1, [Walk] },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void TheBaseLayerGoesThroughTheStatesThatTheKitAsksFor(
        string move, (string Parameter, float Value)[] inputs, float seconds, string[] states)
    {
        Animator animator = Person();
        _world.Run(0.3f);
        foreach (var (parameter, value) in inputs)
        {
            // Flags go through SetFloat too, as 1 for on and 0 for off, so one table can hold both
            // kinds.
            animator.SetFloat(parameter, value);
        }

        List<string> seen = [];
        _world.Run(seconds, () =>
        {
            // Notes a state only when it differs from the last one noted. LastOrDefault gives null
            // on the empty list, so the first state goes in.
            if (seen.LastOrDefault() != animator.GetState().Name)
            {
                seen.Add(animator.GetState().Name);
            }
        });

        // The sequence must match exactly: an extra state in between fails, and so does a last one
        // not reached in time.
        Assert.True(seen.SequenceEqual([MainIdle, .. states]), $"{move}: {string.Join(", ", seen)}");
    }

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(1.2f, true)]
    public void ALongFallLandsHardAndAShortOneSoftly(float secondsInTheAir, bool hard)
    {
        Animator animator = Person();
        _world.Run(0.3f);
        animator.SetBool(OnFloor, false);
        // The two cases differ only in this time, so the limit between a soft and a hard landing
        // must lie between 0.4 and 1.2 seconds.
        _world.Run(secondsInTheAir);

        animator.SetBool(OnFloor, true);
        _world.Run(0.2f);
        Assert.Equal(hard ? JumpLandHard : KitGraph.JumpLandSoft, animator.GetState().Name);
        _world.Run(1.5f);
        Assert.Equal(MainIdle, animator.GetState().Name);
    }

    /// <summary>
    /// Taken from KitGraph, while the other bare state names in Moves come from AnimatorNames
    /// through the static using.
    /// </summary>
    private const string StrafeRunState = KitGraph.StrafeRun;
    private const string StrafeWalkState = KitGraph.StrafeWalk;

    private static Animator Person()
    {
        var person = new SceneObject("Person");
        HumanSkeleton.Build(person);
        Animator animator = person.Add(new Animator { Graph = KitGraph.Player, ApplyRootMotion = true });
        animator.SetBool(ThirdPerson, true);
        return animator;
    }
}
