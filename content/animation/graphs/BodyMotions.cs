/*
 * Builds, once, the blends and clips that the body layer plays whatever weapon is held. Small
 * helpers nest them: AllRound makes a ring of directions, Steered sets it about a still motion,
 * and the others blend the results by one parameter each. Static fields are initialised from top
 * to bottom, so a field must stand below those it uses: Locomotion, for one, needs Standing, Walks
 * and Crouches filled before it.
 */
using static Parapet.AnimatorNames;

namespace Backblast.Content;

/// <summary>The motions of the body layer that are the same whatever the character holds.</summary>
internal static class BodyMotions
{
    private const int Directions = 8;
    /// <summary>
    /// At half of this, 12.5 degrees, the shuffle and the still motion have equal shares.
    /// </summary>
    private const float FullTurningStep = 25; // degrees

    private static readonly AnimationClip CrouchIdle = Take.Idle("Crouch", Stances.Crouching);
    private static readonly Motion[] Walks = AllRound(Gait.Walk);
    private static readonly Motion[] Crouches = AllRound(Gait.Crouch);
    private static readonly AnimationClip StandingShuffle = BodyClips.Shuffle("Shuffle", Stances.Standing, 0.55f);

    private static readonly Motion Still = new LinearBlend(
        IdleToAim,
        (0, Take.Idle("Idle", Stances.Standing)),
        (1, Take.Idle("Braced", Stances.Braced, unrest: 0.3f)));

    /// <summary>
    /// The blends are nested so that either parameter can bring in the shuffle. At 12.5 in both,
    /// the outer gives it a half and the inner half of the rest, 0.75 together.
    /// </summary>
    private static readonly Motion Standing = Turning(Rotation, Turning(SmoothRotation, Still));

    /// <summary>Standing, walking, running, sprinting and crouching, in every direction.</summary>
    public static readonly Motion Locomotion = new LinearBlend(
        CrouchToStand,
        (0, Creeping(CrouchIdle, Crouches)),
        (1, new LinearBlend(
            CharacterParameters.Pace,
            (0, Standing),
            (0.5f, Steered(Standing, Walks)),
            (1, Steered(Standing, AllRound(Gait.Run))),
            (2, Steered(Standing, AllRound(Gait.Sprint))))));

    /// <summary>
    /// Both heights reuse the crouching and walking rings of Locomotion, and have no key for a run
    /// or a sprint.
    /// </summary>
    public static readonly Motion Cover = new LinearBlend(
        CoverHeight,
        (0, Creeping(Facing("Low cover", Stances.LowCoverLeft), Crouches)),
        (1, Creeping(Facing("Tall cover", Stances.TallCoverLeft), Walks)));

    /// <summary>On the spot, as the motor itself slides the body out from its cover.</summary>
    public static readonly Motion Step = ByStance(stance => BodyClips.Shuffle("Step", stance, 0.3f));

    /// <summary>
    /// Headings -180 and 180 point the same way, but each needs its key, so that an angle near
    /// either end has a neighbour on both sides.
    /// </summary>
    public static readonly Motion Flinch = ByStance(stance => new LinearBlend(
        GetHitAngle,
        [.. new[] { -180f, -90, 0, 90, 180 }.Select(heading => (heading, (Motion)BodyClips.Flinch(stance, heading)))]));

    public static readonly Motion Leap =
        new LinearBlend(JumpLeg, (-1, AgileClips.Jump(leftLeads: true)), (1, AgileClips.Jump(leftLeads: false)));

    public static readonly AnimationClip Falling = AgileClips.Fall();
    public static readonly AnimationClip Rolling = AgileClips.Roll();
    public static readonly AnimationClip Climbing = AgileClips.Climb();
    public static readonly AnimationClip Vaulting = AgileClips.Vault();
    public static readonly AnimationClip Dying = BodyClips.Die();
    public static readonly AnimationClip GettingUp = BodyClips.GetUp();
    public static readonly AnimationClip Saluting = BodyClips.Salute();
    public static readonly AnimationClip Interacting = BodyClips.Interact();

    /// <summary>
    /// Index 3, for example, gives 3 * 360 / 8 = 135 degrees. The ring stops at 315, as 360 would
    /// repeat the first direction.
    /// </summary>
    private static Motion[] AllRound(Gait gait) =>
        [.. Enumerable.Range(0, Directions).Select(index => gait.Toward(index * 360f / Directions))];

    private static LinearBlend Turning(string step, Motion still) =>
        new(step, (-FullTurningStep, StandingShuffle), (0, still), (FullTurningStep, StandingShuffle));

    private static DirectionalBlend Steered(Motion still, Motion[] ring) => new(MovementX, MovementZ, still, ring);

    /// <summary>
    /// The ring has its full share at 0.5, the pace at which Locomotion walks; at 0.25 half of the
    /// motion is still.
    /// </summary>
    private static LinearBlend Creeping(Motion still, Motion[] ring) =>
        new(CharacterParameters.Pace, (0, still), (0.5f, Steered(still, ring)));

    /// <summary>
    /// Only the left pose is given. The right is mirrored from it, so a change to one side reaches
    /// both.
    /// </summary>
    private static LinearBlend Facing(string name, Pose left) => new(
        CoverDirection,
        (-1, Take.Idle($"{name} left", left)),
        (1, Take.Idle($"{name} right", left.Mirrored)));

    private static LinearBlend ByStance(Func<Pose, Motion> make) =>
        new(CrouchToStand, (0, make(Stances.Crouching)), (1, make(Stances.Standing)));
}
