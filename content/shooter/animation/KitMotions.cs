/*
 * Bakes the motions that KitGraph's states play, once, as static fields. Gaits from KitGaits and
 * takes from KitTakes pass through small helpers that add foot curves, steady the pose for the
 * first-person view or arrange clips in a blend. Blends read parameters from KitParameters, so a
 * state changes its look without a transition. The fields are initialised in textual order, and
 * Cycles has to be filled in before those that use it.
 */
using static Tamblor.Brask.Scripts.AnimatorNames;

namespace Backblast.Content;

/// <summary>What each state of the shooter kit player's graph plays, from the clips of both views.</summary>
internal static class KitMotions
{
    /// <summary>
    /// Must match the number of names in KitParameters.Directions, since Strafing divides the
    /// circle by this and takes one heading per name.
    /// </summary>
    private const int Directions = 8;
    private const float FullTurn = 90; // degrees of "Angle" at which a stride turns at its fastest
    private const float RunTurnRate = 180; // degrees a second
    private const float SprintTurnRate = 110; // degrees a second
    private const float StartSeconds = 0.5f;
    private const float CrouchStartSeconds = 0.6f;

    /// <summary>
    /// Has to stay above the motions: their initialisers call Cycle, which would meet a null
    /// dictionary if this came later.
    /// </summary>
    private static readonly Dictionary<(Gait Gait, float Heading), AnimationClip> Cycles = [];

    public static readonly Motion MainIdle = Take.Idle("Kit idle", Stances.Standing);
    public static readonly Motion CrouchIdle = Take.Idle("Kit crouch idle", Stances.Crouching, unrest: 0.5f);
    public static readonly Motion CrouchAimIdle = Take.Idle("Kit crouch guard", KitPoses.CrouchGuard, unrest: 0.3f);
    public static readonly Motion CrouchAimTurnLeft = Shuffle("Kit crouch turn left", KitPoses.CrouchGuard);
    public static readonly Motion CrouchAimTurnRight = Shuffle("Kit crouch turn right", KitPoses.CrouchGuard.Mirrored);

    /// <summary>Steered by "Angle"; on the game's walk between its stops, a plain walk.</summary>
    public static readonly Motion WalkForward = new LinearBlend(
        KitParameters.Walking,
        (0, Steered(KitGaits.Run, RunTurnRate)),
        (1, Cycle(KitGaits.Walk, 0)));

    /// <summary>
    /// Turns more slowly than the run in WalkForward, 110 degrees a second against 180 at an
    /// "Angle" of 90.
    /// </summary>
    public static readonly Motion RunForward = Steered(KitGaits.Sprint, SprintTurnRate);
    /// <summary>
    /// Begins half a cycle late, as the right foot lands, because the crouching starts lead with
    /// the right foot and end in that pose. The foot curves are added after the shift so that they
    /// match the shifted poses.
    /// </summary>
    public static readonly Motion CrouchWalkForward =
        KitTakes.Shifted(KitGaits.Crouch, "Kit crouch walk").WithFootCurves().Bake();

    /// <summary>
    /// The states called walk starts use the run gait, because moving on the keys is a run. The
    /// last argument turns only head and trunk; the clip leaves the root's heading alone.
    /// </summary>
    public static readonly Motion WalkForwardStart = SetOut(KitGaits.Run, "Kit run start", 0);
    public static readonly Motion WalkStartLeft = SetOut(KitGaits.Run, "Kit run start left", -1);
    public static readonly Motion WalkStartRight = SetOut(KitGaits.Run, "Kit run start right", 1);
    public static readonly Motion RunStart = SetOut(KitGaits.Sprint, "Kit sprint start", 0);
    public static readonly Motion RunStartLeft = SetOut(KitGaits.Sprint, "Kit sprint start left", -1);
    public static readonly Motion RunStartRight = SetOut(KitGaits.Sprint, "Kit sprint start right", 1);

    public static readonly Motion CrouchStartForward = CrouchOut("Kit crouch start", 0);
    public static readonly Motion CrouchStartLeft = CrouchOut("Kit crouch start left", -1);
    public static readonly Motion CrouchStartRight = CrouchOut("Kit crouch start right", 1);
    /// <summary>
    /// Unlike the starts, this clip turns the root itself, through the full 180 degrees.
    /// </summary>
    public static readonly Motion CrouchTurnLeft = About("Kit crouch about left", -180);
    public static readonly Motion CrouchTurnRight = About("Kit crouch about right", 180);

    /// <summary>Chosen while the left foot is down, which is in the first half of the crouching cycle.</summary>
    public static readonly Motion CrouchStopLeft = Stop("Kit crouch stop left", phase: 0.25f);

    /// <summary>
    /// The phase counts in the unshifted cycle, where the right foot lands at 0.5. In
    /// CrouchWalkForward, which is shifted by half, the same pose falls at 0.25.
    /// </summary>
    public static readonly Motion CrouchStopRight = Stop("Kit crouch stop right", phase: 0.75f);

    /// <summary>Strafing: each way has its weight, which follows the kit's direction flags.</summary>
    public static readonly Motion StrafeWalk = Strafing(KitGaits.Walk);
    public static readonly Motion StrafeRun = Strafing(KitGaits.Run);
    public static readonly Motion StrafeSprint = Strafing(KitGaits.Sprint);

    /// <summary>
    /// The view from the eyes: all ways at once by "Horizontal" and "Vertical", running, sprinting or crouching.
    /// </summary>
    public static readonly Motion FirstPerson = new LinearBlend(
        KitParameters.Crouching,
        (0, new LinearBlend(
            KitParameters.Sprinting,
            (0, AllWays(KitGaits.Run, Take.Resting("Kit idle", Stances.Standing))),
            (1, AllWays(KitGaits.Sprint, Take.Resting("Kit idle", Stances.Standing))))),
        (1, AllWays(KitGaits.Crouch, Take.Resting("Kit crouch idle", Stances.Crouching, unrest: 0.5f))));

    /// <summary>
    /// The airborne and landing states have no separate first-person versions; this blend follows
    /// the view within one state.
    /// </summary>
    public static readonly Motion JumpIdle = BothViews(KitTakes.JumpUp());
    public static readonly Motion JumpMoving = BothViews(KitTakes.Leap());
    public static readonly Motion StartFalling = BothViews(KitTakes.StepOff());
    public static readonly Motion FallingLoop = BothViews(KitTakes.Fall());
    public static readonly Motion LandHard = BothViews(KitTakes.LandHard());
    public static readonly Motion LandSoft = BothViews(KitTakes.LandSoft());
    public static readonly Motion LandRunning = BothViews(KitTakes.LandRunning(KitGaits.Run));

    public static readonly Motion GrenadeThrow = TrunkClips.Throw(left: false);
    public static readonly Motion Melee = BodyClips.Strike(WeaponPoses.Fists, backhand: false);
    public static readonly Motion CrouchMelee = KitTakes.Jab(KitPoses.CrouchGuard, "Kit crouch jab").Bake();
    /// <summary>
    /// Played on the masked upper layers, so the legs of the standing guard do not show.
    /// CrouchMelee plays on the base layer and needs the crouching legs.
    /// </summary>
    public static readonly Motion UpperJab = KitTakes.Jab(KitPoses.Guard, "Kit jab").Bake();

    /// <summary>Plays the take as it is from behind, and steadied when seen from the eyes.</summary>
    private static LinearBlend BothViews(Take take) => new(
        KitParameters.FirstPersonView,
        (0, take.Bake()),
        (1, take.Changed($"{take.Name} seen from the eyes", KitPoses.Steady).Bake()));

    /// <summary>
    /// Clips sit at -90, 0 and 90 degrees of "Angle". At 45 the straight and right-turning clips
    /// have equal weight, so the stride bends more gently.
    /// </summary>
    private static LinearBlend Steered(Gait gait, float rate) => new(
        Angle,
        (-FullTurn, KitTakes.Turning(gait, $"{gait.Name} left", -rate).WithFootCurves().Bake()),
        (0, Cycle(gait, 0)),
        (FullTurn, KitTakes.Turning(gait, $"{gait.Name} right", rate).WithFootCurves().Bake()));

    private static AnimationClip Shuffle(string name, Pose stance) => BodyClips.Shuffle(name, stance, 0.5f);

    private static AnimationClip About(string name, float degrees) =>
        KitTakes.Pivot(name, Stances.Crouching, degrees, seconds: 0.8f).Bake();

    private static AnimationClip Stop(string name, float phase) =>
        KitTakes.Stop(name, KitGaits.Crouch, phase, Stances.Crouching).Bake();

    /// <summary>
    /// The left foot leads, so the clip ends in the cycle's pose at 0, where the following stride
    /// begins.
    /// </summary>
    private static AnimationClip SetOut(Gait gait, string name, float turn) =>
        KitTakes.Start(name, gait, Stances.Standing, StartSeconds, turn).Bake();

    private static AnimationClip CrouchOut(string name, float turn) =>
        KitTakes.Start(name, KitGaits.Crouch, Stances.Crouching, CrouchStartSeconds, turn, leftLeads: false).Bake();

    /// <summary>
    /// The index gives the heading, which ties the blend to the clockwise order of the names: Right
    /// is index 2, and 2 * 360 / 8 is 90 degrees.
    /// </summary>
    private static WeightedBlend Strafing(Gait gait) => new(
        [.. KitParameters.Directions.Select((name, index) =>
            (KitParameters.WeightOf(name), (Motion)Cycle(gait, index * 360f / Directions)))]);

    /// <summary>A gait's cycle toward a heading, baked once however many blends play it.</summary>
    private static AnimationClip Cycle(Gait gait, float heading)
    {
        // The float key is matched exactly. Strafing's first heading is 0 * 360 / 8, exactly 0, so
        // it finds the straight cycle already baked for WalkForward or RunForward.
        if (!Cycles.TryGetValue((gait, heading), out var clip))
        {
            clip = Cycles[(gait, heading)] = gait.Stepping(heading).WithFootCurves().Bake();
        }

        return clip;
    }

    /// <summary>
    /// The still pose sits at the centre, for no input, with eight headings around it. These clips
    /// bypass Cycles because their poses are steadied and would not match the third-person ones.
    /// </summary>
    private static DirectionalBlend AllWays(Gait gait, Take still) => new(
        Horizontal,
        Vertical,
        still.Changed($"{still.Name} seen from the eyes", KitPoses.Steady).Bake(),
        [.. Enumerable.Range(0, Directions).Select(index =>
        {
            var take = gait.Stepping(index * 360f / Directions);
            // Steady leaves the legs alone, so the feet keep the gait's pace and the curves
            // sampled from them still hold.
            return (Motion)take.Changed($"{take.Name} seen from the eyes", KitPoses.Steady).WithFootCurves().Bake();
        })]);
}
