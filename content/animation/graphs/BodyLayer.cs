/*
 * Builds the state machine for the whole body from four groups of states, which Build joins into
 * one layer. Finish leads back to Walking, which then moves on to cover, a step or a flinch as the
 * parameters ask. States made by Carrying or WholeBody list the shared Interruptions ahead of
 * their own exits, while Dead and Resurrect are made directly and leave them out. States and
 * transitions meet by name only, and several names serve as both trigger and state.
 */
using Parapet;
using static Backblast.Platform.Condition;
using static Parapet.AnimatorNames;

namespace Backblast.Content;

/// <summary>The bottom layer of the cover-combat graph: the whole body, and all root motion.</summary>
internal static class BodyLayer
{
    /// <summary>
    /// Names both the state and the trigger that starts it.
    /// </summary>
    private const string Blow = AnimatorNames.Hit;
    private const string Cover = "Cover";
    private const string StepOut = "Step out";
    private const string Vault = "Vault";
    private const string Dead = "Dead";
    private const string GetHitMoving = "Get hit moving";

    /// <summary>
    /// What breaks into any state of the living. The motor waits for each of these once it has asked.
    /// </summary>
    private static readonly Transition[] Interruptions =
    [
        new(Dead, 0.12f, On(IsDead)),
        new(Walking, 0, On(ImmediateIdle)) { Restarts = true },
        new(Vault, 0.1f, On(Climb), On(IsVault)) { Restarts = true },
        new(Climb, 0.1f, On(Climb)) { Restarts = true },
        new(Roll, 0.1f, On(Roll)) { Restarts = true },
        new(Jump, 0.08f, On(Jump)) { Restarts = true },
        new(Fall, 0.25f, On(Fall)) { Restarts = true },
        new(Blow, 0.1f, On(Blow)) { Restarts = true },
        new(CharacterParameters.Salute, 0.2f, On(CharacterParameters.Salute)) { Restarts = true },
        new(CharacterParameters.Interact, 0.2f, On(CharacterParameters.Interact)) { Restarts = true },
    ];

    /// <summary>
    /// When GetHit fires with a GetHitType of, say, -1, both entries match, so the narrower one
    /// stands first.
    /// </summary>
    private static readonly Transition[] Flinches =
    [
        new(GetHitMoving, 0.2f, On(GetHit), Below(GetHitType, -0.5f)),
        new(GetHit, 0.06f, On(GetHit)),
    ];

    /// <summary>
    /// Four triggers lead to one state. StepOut carries this list too, so another trigger during a
    /// step starts the step again.
    /// </summary>
    private static readonly Transition[] StepsOut =
    [
        .. new[] { CornerAim, StepRight, StepBack, WallAim }
            .Select(trigger => new Transition(StepOut, 0.12f, On(trigger)) { Restarts = true }),
    ];

    /// <summary>
    /// A transition's target must be the name of a state in one of these groups, so renaming or
    /// dropping a state means checking the lists of the others.
    /// </summary>
    public static AnimationLayer Build(Armoury armoury) =>
        new("Body", [.. OnFoot(), .. Agile(), .. Fighting(armoury), .. Scripted()]);

    /// <summary>
    /// A finished step goes to Walking even behind cover. If IsInCover is still on there, the body
    /// passes straight on to Cover.
    /// </summary>
    private static AnimationState[] OnFoot() =>
    [
        Carrying(Walking, BodyMotions.Locomotion, new WalkAnimation(),
            [.. Flinches, .. StepsOut, new(Cover, 0.3f, On(IsInCover))]),
        Carrying(Cover, BodyMotions.Cover, new CoverAnimation(),
            [.. Flinches, .. StepsOut, new(Walking, 0.22f, Off(IsInCover))]),
        Carrying(StepOut, BodyMotions.Step, new CoverOffsetAnimation(), [.. StepsOut, Finish(at: 1)]),
    ];

    /// <summary>
    /// A leap that finds the ground from 0.3 onward goes to Walking. One still in the air at its
    /// end goes to Fall, which has no exit time and waits for IsGrounded.
    /// </summary>
    private static AnimationState[] Agile() =>
    [
        Carrying(Jump, BodyMotions.Leap, new JumpAnimation(),
            [Finish(at: 0.3f, On(IsGrounded)), new(Fall, 0.2f) { ExitTime = 1 }]),
        Carrying(Fall, BodyMotions.Falling, null, [new(Walking, 0.12f, On(IsGrounded))]),
        WholeBody(Roll, BodyMotions.Rolling, new RollAnimation(), [Finish(at: 0.88f)]),
        WholeBody(Climb, BodyMotions.Climbing, new ClimbAnimation(), [Finish(at: 0.95f)]),
        WholeBody(Vault, BodyMotions.Vaulting, new ClimbAnimation(), [Finish(at: 0.9f)]),
    ];

    private static AnimationState[] Fighting(Armoury armoury)
    {
        // Shared by both flinches. Neither of them lists Flinches, so another GetHit does not
        // restart the one under way.
        Transition[] recover = [new(Walking, 0.15f, On(CancelGetHit)), Finish(at: 0.8f)];
        // The armoury keeps the first motion made for a use and weapon name, so forehand and
        // backhand need different uses, or both strikes would play the same motion.
        return
        [
            Strike(Blow, armoury.ForEach(Blow, weapon => BodyClips.Strike(weapon, backhand: false)), then: ComboHit),
            Strike(ComboHit, armoury.ForEach(ComboHit, weapon => BodyClips.Strike(weapon, backhand: true)), then: Blow),
            Carrying(GetHit, BodyMotions.Flinch, new GetHitAnimation(), recover),

            // The stride goes on, and the motor's bend of the spine shows the hit. At rest a pass would take too long.
            Carrying(GetHitMoving, BodyMotions.Locomotion, new GetHitAnimation(),
                [.. recover, new(Walking, 0.2f, Below(MovementSpeed, 0.25f))]),
        ];
    }

    /// <summary>
    /// Resurrect lacks the Interruptions, so a character killed while getting up reaches Dead only
    /// by way of Walking. From Dead, the Resurrect trigger is listed ahead of the plain return, as
    /// both can match at once.
    /// </summary>
    private static AnimationState[] Scripted() =>
    [
        WholeBody(CharacterParameters.Salute, BodyMotions.Saluting, new CustomAnimation(), [Finish(at: 0.9f)]),
        WholeBody(CharacterParameters.Interact, BodyMotions.Interacting, new ProcessAnimation(), [Finish(at: 0.9f)]),
        new(Dead, BodyMotions.Dying)
        {
            HidesUpperLayers = true,
            Transitions = [new(Resurrect, 0.2f, On(Resurrect)), new(Walking, 0.4f, Off(IsDead))],
        },
        new(Resurrect, BodyMotions.GettingUp)
        {
            HidesUpperLayers = true,
            Behaviours = [new ResurrectAnimation()],
            Transitions = [Finish(at: 0.92f)],
        },
    ];

    /// <summary>
    /// The two strikes name each other as the next, so repeated ComboHit triggers alternate them.
    /// The way to the next opens at 0.62, just after the scan ends at 0.6.
    /// </summary>
    private static AnimationState Strike(string name, Motion motion, string then) => WholeBody(
        name,
        motion,
        new MeleeAnimation { ScanStart = 0.3f, ScanEnd = 0.6f, Moment = 0.44f, EnableCombo = true, End = 0.85f },
        [
            .. Flinches,
            new(then, 0.12f, On(ComboHit)) { ExitTime = 0.62f },
            new(Walking, 0.2f, On(EndMelee)),
            Finish(at: 1),
        ]);

    /// <summary>
    /// Without conditions the exit time alone ends the state; with them, they must hold as well.
    /// </summary>
    private static Transition Finish(float at, params Condition[] conditions) =>
        new(Walking, 0.18f, conditions) { ExitTime = at };

    /// <summary>A state of the living during which the layers above go on holding and aiming the weapon.</summary>
    private static AnimationState Carrying(
        string name, Motion motion, StateBehaviour? behaviour, Transition[] exits, bool hidesUpperLayers = false) =>
        new(name, motion)
        {
            SpeedParameter = Speed,
            HidesUpperLayers = hidesUpperLayers,
            Behaviours = behaviour is null ? [] : [behaviour],
            Transitions = [.. Interruptions, .. exits],
        };

    private static AnimationState WholeBody(string name, Motion motion, StateBehaviour behaviour, Transition[] exits) =>
        Carrying(name, motion, behaviour, exits, hidesUpperLayers: true);
}
