/*
 * Builds the player's AnimationGraph from named states and the conditions that lead between them;
 * Player hands it out and Build runs behind a Lazy. Standing, Crouched, Airborne and Striking each
 * yield a share of the base layer, with motions from KitMotions and inputs from KitParameters.
 * States refer to one another by name, so a name used as a target must also be yielded. Start,
 * Strafe and Recover add the exits that similar states share. Order within a list matters: narrow
 * conditions stand before broad ones, which would otherwise hide them.
 */
using static Backblast.Platform.Condition;
using static Tamblor.Brask.Scripts.AnimatorNames;
using M = Backblast.Content.KitMotions;

namespace Backblast.Content;

/// <summary>
/// The shooter kit player's animation graph. The base layer moves the whole body in every view and carries the root:
/// from behind he sets out, turns by "Angle" and stops on his own clips; from above and in the always-aim modes he
/// strafes by the direction flags; from his eyes he goes every way at once by "Horizontal" and "Vertical". Layer 1 is
/// the upper body in the first-person view, layer 2 in the third-person and top-down views, and layer 3 stands in for
/// layer 2 where a weapon's hold takes no hands on its grips.
/// </summary>
public static class KitGraph
{
    public const string StrafeWalk = "Strafe_Walk";
    public const string StrafeRun = "Strafe_Run";
    public const string StrafeSprint = "Strafe_Sprint";
    public const string JumpLandSoft = "Jump_Land_Soft";

    /// <summary>
    /// KitTakes.Fall lasts 0.9 s, so 0.6 of a pass is 0.54 s. The count starts on entering
    /// FallingLoop, after the jump or step-off clip has played out.
    /// </summary>
    private const float HardFall = 0.6f; // passes of the falling loop, a little over half a second

    // The game's walk ends on its mark, and the body comes to rest there.
    private const float WalkStop = 0.12f; // seconds

    private static readonly string[] Arms = [nameof(HumanBone.LeftShoulder), nameof(HumanBone.RightShoulder)];
    private static readonly string[] Trunk = [nameof(HumanBone.Spine)];

    /// <summary>
    /// Build reads arrays that are declared further down, and static fields are initialised in
    /// textual order. Deferring it to the first use of Player means they are filled by then;
    /// calling Build here directly would find them null.
    /// </summary>
    private static readonly Lazy<AnimationGraph> Graph = new(Build);

    /// <summary>
    /// The state named Walk is the whole first-person view, not a walking stride: it plays
    /// KitMotions.FirstPerson.
    /// </summary>
    private static readonly Transition ToFirstPerson = new(Walk, 0.2f, On(FirstPerson));

    /// <summary>
    /// StartFalling must stay last, because Crouched picks it out as TakeOff[^1]. Its Grounded
    /// value trails "OnFloor" and has about a third left after 0.08 s, so a drop below 0.3 means
    /// slightly longer than that off the floor.
    /// </summary>
    private static readonly Transition[] TakeOff =
    [
        new(JumpIdle, 0.1f, On(Jump), Off(Move)),
        new(JumpMovement, 0.1f, On(Jump), On(Move)),
        new(StartFalling, 0.2f, Below(KitParameters.Grounded, 0.3f), Off(Jump)),
    ];

    /// <summary>What breaks into any state in which he stands in the third-person or top-down view.</summary>
    private static readonly Transition[] OnFoot = [ToFirstPerson, .. TakeOff];

    /// <summary>
    /// Requiring Jump to be off keeps a jump from landing at once while the floor flag is still on.
    /// The second entry catches what the first leaves: a landing without movement.
    /// </summary>
    private static readonly Transition[] Landing =
    [
        new(JumpLandWalk, 0.1f, Off(Jump), On(OnFloor), On(Move)),
        new(JumpLandSoft, 0.08f, Off(Jump), On(OnFloor)),
    ];

    /// <summary>From standing or any stride into the strafing of the views and modes that face the aim.</summary>
    private static readonly Transition[] ToStrafing =
    [
        new(StrafeSprint, 0.2f, On(Move), On(TopDown), On(Sprint)),
        new(StrafeRun, 0.2f, On(Move), On(TopDown)),
        new(StrafeWalk, 0.2f, On(Move), On(Aim), Off(AutoWalk)),
        new(StrafeSprint, 0.2f, On(Move), On(MovementInAllDirections), On(Sprint), Off(AutoWalk)),
        new(StrafeRun, 0.2f, On(Move), On(MovementInAllDirections), Off(AutoWalk)),
    ];

    /// <summary>From strafing back to the strides that turn the body.</summary>
    private static readonly Transition[] ToStriding =
    [
        new(RunForward, 0.25f, On(Move), On(Sprint), Off(Aim), Off(MovementInAllDirections), Off(TopDown)),
        new(WalkForward, 0.25f, On(Move), Off(Aim), Off(MovementInAllDirections), Off(TopDown)),
    ];

    /// <summary>
    /// An Angle of -150 satisfies both left-hand limits, and the 180 entry has to come first to
    /// claim it. At -60 only the 90 entry fits, and at 20 neither side does, which leaves the
    /// forward start.
    /// </summary>
    private static readonly Transition[] CrouchStarts =
    [
        new(CrouchStart180L, 0.15f, On(Move), Below(Angle, -135)),
        new(CrouchStart180R, 0.15f, On(Move), Above(Angle, 135)),
        new(CrouchStart90L, 0.15f, On(Move), Below(Angle, -45)),
        new(CrouchStart90R, 0.15f, On(Move), Above(Angle, 45)),
        new(CrouchStartForward, 0.15f, On(Move)),
    ];

    /// <summary>The graph, made once when first asked for.</summary>
    public static AnimationGraph Player => Graph.Value;

    /// <summary>
    /// The position in this list is the layer's number, so reordering changes which one is layer 1,
    /// 2 or 3. The third-person layer starts at full weight and the other two upper layers at zero.
    /// </summary>
    private static AnimationGraph Build() => new(
        "Kit player",
        HumanSkeleton.Rig,
        KitParameters.All,
        [
            new AnimationLayer("Base Layer", [.. Standing(), .. Crouched(), .. Airborne(), .. Striking()])
            {
                IkPass = true,
            },
            UpperBody("First Person", Arms, weight: 0),
            UpperBody("Third Person", Trunk, weight: 1),
            new AnimationLayer("Third Person Hold", new AnimationState(Idle)) { Mask = Trunk, Weight = 0 },
        ]);

    private static IEnumerable<AnimationState> Standing()
    {
        // Each group takes what the ones before it left. Scripted walking goes straight to
        // WalkForward with no start clip, and strafing is tried before the turned starts. With
        // only Move on and an Angle of 60, everything down to WalkStart90L fails and WalkStart90R
        // is taken.
        yield return new(MainIdle, M.MainIdle)
        {
            Transitions =
            [
                .. OnFoot,
                new(CrouchIdle, 0.3f, On(Crouch)),
                new(WalkForward, 0.25f, On(AutoWalk)),
                .. ToStrafing,
                new(RunStart90L, 0.1f, On(Move), On(Sprint), Below(Angle, -45)),
                new(RunStart90R, 0.1f, On(Move), On(Sprint), Above(Angle, 45)),
                new(RunStart, 0.1f, On(Move), On(Sprint)),
                new(WalkStart90L, 0.1f, On(Move), Below(Angle, -45)),
                new(WalkStart90R, 0.1f, On(Move), Above(Angle, 45)),
                new(WalkForwardStart, 0.1f, On(Move)),
            ],
        };

        // Sprint is not tested inside a start. If it is released during RunStart, the clip still
        // leads to RunForward, which then drops to WalkForward by its own Off(Sprint).
        yield return Start(WalkForwardStart, M.WalkForwardStart, then: WalkForward);
        yield return Start(WalkStart90L, M.WalkStartLeft, then: WalkForward);
        yield return Start(WalkStart90R, M.WalkStartRight, then: WalkForward);
        yield return Start(RunStart, M.RunStart, then: RunForward);
        yield return Start(RunStart90L, M.RunStartLeft, then: RunForward);
        yield return Start(RunStart90R, M.RunStartRight, then: RunForward);

        // Two ways lead to MainIdle because Walking trails "AutoWalk". Just after a scripted walk
        // ends its value is still above 0.5, which selects the short WalkStop blend; after moving
        // on the keys it is near 0 and the 0.25 s blend applies.
        yield return new(WalkForward, M.WalkForward)
        {
            Transitions =
            [
                .. OnFoot,
                new(MainIdle, WalkStop, Off(Move), Off(AutoWalk), Above(KitParameters.Walking, 0.5f)),
                new(MainIdle, 0.25f, Off(Move), Off(AutoWalk)),
                new(RunForward, 0.25f, On(Sprint), Off(AutoWalk)),
                new(CrouchWalkForward, 0.3f, On(Crouch)),
                .. ToStrafing,
            ],
        };

        // Stopping is tested before slowing, so letting go of Move and Sprint together leads to
        // MainIdle without passing through WalkForward.
        yield return new(RunForward, M.RunForward)
        {
            Transitions =
            [
                .. OnFoot,
                new(MainIdle, 0.3f, Off(Move)),
                new(WalkForward, 0.3f, Off(Sprint)),
                new(CrouchWalkForward, 0.3f, On(Crouch)),
                .. ToStrafing,
            ],
        };

        // When Aim is released, ToStriding takes him back to turning strides if no strafing view
        // or mode is on. StrafeRun, listed after it, catches the cases where one still is.
        yield return Strafe(StrafeWalk, M.StrafeWalk, [.. ToStriding, new(StrafeRun, 0.25f, Off(Aim))]);
        // From above, aiming does not slow him, hence Off(TopDown). In the other views, with
        // Sprint and Aim both on, this state passes to StrafeSprint first and from there to
        // StrafeWalk.
        yield return Strafe(StrafeRun, M.StrafeRun,
            [new(StrafeSprint, 0.25f, On(Sprint)), new(StrafeWalk, 0.25f, On(Aim), Off(TopDown)), .. ToStriding]);
        yield return Strafe(StrafeSprint, M.StrafeSprint,
            [new(StrafeRun, 0.25f, Off(Sprint)), new(StrafeWalk, 0.25f, On(Aim), Off(TopDown)), .. ToStriding]);

        // Sprinting and crouching need no exits here, since the motion blends them by parameter.
        // OnFoot is not used because it would include a transition from this state to itself.
        yield return new(Walk, M.FirstPerson) { Transitions = [.. TakeOff, new(MainIdle, 0.2f, Off(FirstPerson))] };
    }

    private static IEnumerable<AnimationState> Crouched()
    {
        // Only the falling entry of TakeOff is taken, so Jump has no effect until he stands.
        Transition[] crouched = [ToFirstPerson, TakeOff[^1]];
        yield return new(CrouchIdle, M.CrouchIdle)
        {
            Transitions =
                [.. crouched, new(MainIdle, 0.3f, Off(Crouch)), new(CrouchAimIdle, 0.2f, On(Aim)), .. CrouchStarts],
        };

        yield return new(CrouchAimIdle, M.CrouchAimIdle)
        {
            Transitions =
            [
                .. crouched,
                new(MainIdle, 0.3f, Off(Crouch)),
                new(CrouchIdle, 0.25f, Off(Aim)),
                new(CrouchAimTurn90L, 0.15f, Below(CameraAngle, -20)),
                new(CrouchAimTurn90R, 0.15f, Above(CameraAngle, 20)),
                .. CrouchStarts,
            ],
        };

        // Standing up is not among these exits. He finishes the turn or drops the aim first, and
        // the idle state reached then tests Crouch. If "CameraAngle" is still beyond 20 degrees,
        // CrouchAimIdle starts another turn.
        foreach (var (name, motion) in
            new[] { (CrouchAimTurn90L, M.CrouchAimTurnLeft), (CrouchAimTurn90R, M.CrouchAimTurnRight) })
        {
            yield return new(name, motion)
            {
                Transitions =
                [
                    .. crouched,
                    new(CrouchIdle, 0.25f, Off(Aim)),
                    .. CrouchStarts,
                    new(CrouchAimIdle, 0.15f) { ExitTime = 0.9f },
                ],
            };
        }

        // With Move and Crouch released together the first match is CrouchIdle, which then stands
        // him up; WalkForward is for standing up while still moving.
        Transition[] setOut = [.. crouched, new(CrouchIdle, 0.25f, Off(Move)), new(WalkForward, 0.3f, Off(Crouch))];
        yield return new(CrouchStartForward, M.CrouchStartForward)
        {
            Transitions = [.. setOut, new(CrouchWalkForward, 0.1f) { ExitTime = 0.95f }],
        };

        yield return new(CrouchStart90L, M.CrouchStartLeft)
        {
            Transitions = [.. setOut, new(CrouchWalkForward, 0.1f) { ExitTime = 0.95f }],
        };

        yield return new(CrouchStart90R, M.CrouchStartRight)
        {
            Transitions = [.. setOut, new(CrouchWalkForward, 0.1f) { ExitTime = 0.95f }],
        };

        // The about-turn clip turns on the spot without travelling, so it leads to
        // CrouchStartForward, which gathers speed, rather than directly into the walk.
        yield return new(CrouchStart180L, M.CrouchTurnLeft)
        {
            Transitions = [.. setOut, new(CrouchStartForward, 0.1f) { ExitTime = 0.95f }],
        };

        yield return new(CrouchStart180R, M.CrouchTurnRight)
        {
            Transitions = [.. setOut, new(CrouchStartForward, 0.1f) { ExitTime = 0.95f }],
        };

        // The left-foot value comes from the curve baked into the playing clip. Above 0.5 the left
        // foot is planted and its stop fits the pose; the right stop takes the rest, so it needs
        // no foot condition.
        yield return new(CrouchWalkForward, M.CrouchWalkForward)
        {
            Transitions =
            [
                .. crouched,
                new(WalkForward, 0.3f, Off(Crouch), On(Move)),
                new(CrouchStopL, 0.15f, Off(Move), Above(LeftFoot, 0.5f)),
                new(CrouchStopR, 0.15f, Off(Move)),
            ],
        };

        foreach (var (name, motion) in new[] { (CrouchStopL, M.CrouchStopLeft), (CrouchStopR, M.CrouchStopRight) })
        {
            yield return new(name, motion)
            {
                Transitions =
                [
                    .. crouched,
                    new(CrouchWalkForward, 0.2f, On(Move)),
                    new(CrouchIdle, 0.15f) { ExitTime = 0.95f },
                ],
            };
        }
    }

    private static IEnumerable<AnimationState> Airborne()
    {
        // Without conditions, this applies once the clip has played through. It follows Landing in
        // each list, so touching the floor by then still wins.
        Transition fall = new(FallingLoop, 0.15f) { ExitTime = 1 };
        yield return new(JumpIdle, M.JumpIdle) { Transitions = [.. Landing, fall] };
        yield return new(JumpMovement, M.JumpMoving) { Transitions = [.. Landing, fall] };
        yield return new(StartFalling, M.StartFalling) { Transitions = [.. Landing, fall] };
        // The hard landing leads the list because the Landing conditions would also hold then.
        // Before its exit time is reached, the softer ones apply.
        yield return new(FallingLoop, M.FallingLoop)
        {
            Transitions = [new(JumpLandHard, 0.08f, Off(Jump), On(OnFloor)) { ExitTime = HardFall }, .. Landing],
        };

        yield return new(JumpLandHard, M.LandHard) { Transitions = Recover(at: 0.85f, MainIdle) };
        // Leaves at 0.6 of a 0.45 s clip, about 0.27 s after touching down, while the hard landing
        // holds him for about 0.81 s.
        yield return new(JumpLandSoft, M.LandSoft) { Transitions = Recover(at: 0.6f, MainIdle) };
        // Recover repeats its first-person and crouch exits in each of the three lists. The copies
        // in the first list already catch those cases, so the later ones change nothing; what
        // differs is the last entry, from sprinting to moving to standing.
        yield return new(JumpLandWalk, M.LandRunning)
        {
            Transitions =
            [
                .. Recover(at: 0.95f, RunForward, On(Move), On(Sprint)),
                .. Recover(at: 0.95f, WalkForward, On(Move)),
                .. Recover(at: 0.95f, MainIdle),
            ],
        };
    }

    /// <summary>
    /// No transition in the graph leads into these states, so they are entered only by being played
    /// directly. Each returns through Recover, the crouching strike to CrouchIdle so that he stays
    /// down.
    /// </summary>
    private static IEnumerable<AnimationState> Striking()
    {
        yield return new(GrenadeThrow, M.GrenadeThrow) { Transitions = Recover(at: 0.95f, MainIdle) };
        yield return new(Melee, M.Melee) { Transitions = Recover(at: 0.95f, MainIdle) };
        yield return new(CrouchMelee, M.CrouchMelee) { Transitions = Recover(at: 0.95f, CrouchIdle) };
    }

    /// <summary>A weapon's layer. With nothing in the hands it shows the body through; a strike is a jab.</summary>
    private static AnimationLayer UpperBody(string name, string[] mask, float weight) => new(
        name,
        new AnimationState(Idle),
        new AnimationState(AttackState, M.UpperJab) { Transitions = [new(Idle, 0.15f) { ExitTime = 0.95f }] })
    {
        Mask = mask,
        Weight = weight,
        IkPass = true,
    };

    /// <summary>
    /// The unconditional step to the next stride comes last, at 95 percent of the clip, so
    /// stopping, crouching or strafing can cut a start short at any moment.
    /// </summary>
    private static AnimationState Start(string name, Motion motion, string then) => new(name, motion)
    {
        Transitions =
        [
            .. OnFoot,
            new(MainIdle, 0.25f, Off(Move)),
            new(CrouchWalkForward, 0.3f, On(Crouch)),
            .. ToStrafing,
            new(then, 0.1f) { ExitTime = 0.95f },
        ],
    };

    /// <summary>
    /// The caller's ways come after the shared exits, so they can assume that he is moving and not
    /// crouching.
    /// </summary>
    private static AnimationState Strafe(string name, Motion motion, Transition[] ways) => new(name, motion)
    {
        Transitions = [.. OnFoot, new(MainIdle, 0.25f, Off(Move)), new(CrouchWalkForward, 0.3f, On(Crouch)), .. ways],
    };

    /// <summary>The ways back to the ground's states once a movement has played to a point.</summary>
    private static Transition[] Recover(float at, string then, params Condition[] conditions) =>
    [
        new(Walk, 0.2f, On(FirstPerson)) { ExitTime = at },
        new(CrouchIdle, 0.25f, On(Crouch)) { ExitTime = at },
        new(then, 0.25f, conditions) { ExitTime = at },
    ];
}
