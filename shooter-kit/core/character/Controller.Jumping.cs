namespace Tamblor.Brask.Scripts;

// The standing heights, the ground test, the jump's rise with gravity suspended, the fall with gravity returning, the
// landing, and the feet letting go of the ground meanwhile.
public sealed partial class Controller
{
    /// <summary>What the standing heights read until they are measured.</summary>
    public const float Unmeasured = -1;

    private const string CeilingTooLowMessage = "Your character has not jump because the ceiling is too low.";

    /// <summary>The standing heights are measured this long after the set-up, once the first pose stands.</summary>
    private const float HeightMeasureDelay = 0.1f; // seconds

    private const float HeightRayLength = 100; // metres

    // A ceiling within the head height and this reach lowers the jump to its distance less the clearance; a jump
    // lower than the least height is refused.
    private const float CeilingReach = 2; // metres
    private const float CeilingClearance = 1; // metres
    private const float LeastJumpHeight = 2; // metres

    /// <summary>The record's jump speed is scaled by this into the share of the way that the rise goes in a second.</summary>
    private const float JumpSpeedScale = 0.1f;

    // The rise ends within the tolerance of its height, when the capsule meets something above, when a frame's rise
    // comes to less than the share of what was asked, or after the longest rise.
    private const float JumpArrivalTolerance = 0.1f; // metres
    private const float LeastRiseShare = 0.5f;
    private const float LongestRise = 2; // seconds

    /// <summary>Gravity comes back at this share a second, and is full once within the snap of full.</summary>
    private const float GravityReturnRate = 1; // per second
    private const float GravitySnap = 0.5f; // metres a second

    // The ground 1 m ahead of the hips counts as level with the ground underfoot within the drop.
    private const float GroundAheadRayLength = 10; // metres
    private const float LargestGroundDrop = 2; // metres

    // The feet's inverse kinematics fades out in the jump states and back in after, at this share a second, and
    // snaps to its end within the snap.
    private const float FeetFadeRate = 5; // per second
    private const float FeetFadeSnap = 0.1f;

    private float _riseTime;

    /// <summary>Starts a jump, unless crouched, jumping, paused, in the air, or taking a weapon in third person.</summary>
    public void Jump()
    {
        var isTakingWeapon = IsThirdPerson
            && inventoryManager is { hasAnyWeapon: true }
            && !Anim.GetBool(AnimatorNames.HasWeaponTaken);
        if (!isCrouch && !isJump && activeJump && !isPause && Anim.GetBool(AnimatorNames.OnFloor) && !isTakingWeapon)
        {
            CalculateJumpParameters();
        }
    }

    /// <summary>Sets the height to rise to: the view's jump height, or less under a ceiling, where a low one refuses.</summary>
    public void CalculateJumpParameters()
    {
        SmoothIKSwitch = 0;
        isJump = true;
        Anim.SetBool(AnimatorNames.Jump, true);
        Anim.SetBool(AnimatorNames.OnFloor, false);
        var height = Object.Position.Y;
        if (CharacterHelper.CheckIfCeiling(Object, Mover, out var ceiling, Helper.LayerMask())
            && ceiling.Distance <= headHeight + CeilingReach)
        {
            newJumpHeight = ceiling.Distance - CeilingClearance;
            if (newJumpHeight < LeastJumpHeight)
            {
                Log.Info(CeilingTooLowMessage);
                return;
            }

            JumpPosition = height + newJumpHeight;
        }
        else
        {
            JumpPosition = height + JumpSpeeds.JumpHeight;
        }

        flyingUp = true;
        _riseTime = 0;
    }

    /// <summary>The first movement step: the ground test, the landing, and whether the ground ahead drops away.</summary>
    public void HeightDetection()
    {
        if (defaultHeight == Unmeasured)
        {
            return;
        }

        var mask = Helper.LayerMask();
        var isOnFloor = CharacterHelper.CheckIfGrounded(Object, Mover, mask);
        Anim.SetBool(AnimatorNames.OnFloor, isOnFloor);
        if (isOnFloor && Anim.GetBool(AnimatorNames.Jump) && !flyingUp)
        {
            Land();
        }

        var hips = BodyObjects.Hips;
        var origin = hips.Position + Object.Forward * GroundAheadDistance;
        if (!Physics.Raycast(origin, Vector3.Down, out var ahead, GroundAheadRayLength, mask))
        {
            Anim.SetBool(AnimatorNames.OnFloorForward, false);
        }
        else if (MathF.Abs(defaultHeight - ahead.Distance) <= LargestGroundDrop)
        {
            Anim.SetBool(AnimatorNames.OnFloorForward, true);
        }
        else
        {
            if (Anim.GetBool(AnimatorNames.OnFloorForward))
            {
                Anim.SetFloat(AnimatorNames.FallingHeight, ahead.Distance);
            }

            Anim.SetBool(AnimatorNames.OnFloorForward, false);
        }
    }

    /// <summary>The last movement step: the rise of a jump, and gravity's return while in the air.</summary>
    public void JumpProcess()
    {
        if (isJump && flyingUp)
        {
            currentGravity = 0;
            Rise();
        }

        if (!Anim.GetBool(AnimatorNames.OnFloor) && !flyingUp)
        {
            currentGravity = Maths.Lerp(currentGravity, defaultGravity, GravityReturnRate * Time.Delta);
            if (MathF.Abs(currentGravity - defaultGravity) < GravitySnap)
            {
                currentGravity = defaultGravity;
            }
        }
    }

    /// <summary>Measures how high the hips and the head stand above the ground, once the first pose stands.</summary>
    private IEnumerable<Wait> SetDefaultHeight()
    {
        yield return Wait.Seconds(HeightMeasureDelay);
        var mask = Helper.LayerMask();
        if (Physics.Raycast(BodyObjects.Hips.Position, Vector3.Down, out var underHips, HeightRayLength, mask))
        {
            defaultHeight = underHips.Distance;
        }

        if (Physics.Raycast(BodyObjects.Head.Position, Vector3.Down, out var underHead, HeightRayLength, mask))
        {
            headHeight = underHead.Distance;
        }
    }

    /// <summary>
    /// Lifts the capsule a share of the way to the jump's height. It rises as the mover lets it, so that under an
    /// overhang the rise ends where the head meets it, and falls from there.
    /// </summary>
    private void Rise()
    {
        var height = Object.Position.Y;
        var asked = Maths.Lerp(height, JumpPosition, JumpSpeeds.JumpSpeed * JumpSpeedScale * Time.Delta) - height;
        var touched = Mover.Move(Vector3.Up * asked);
        var risen = Object.Position.Y - height;
        _riseTime += Time.Delta;
        var isBlocked = (touched & MoveContacts.Above) != 0 || risen < asked * LeastRiseShare;
        if (isBlocked || MathF.Abs(Object.Position.Y - JumpPosition) < JumpArrivalTolerance || _riseTime > LongestRise)
        {
            flyingUp = false;
        }
    }

    /// <summary>Ends a jump on the ground, with gravity full again, as it is on the ground.</summary>
    private void Land()
    {
        isJump = false;
        SmoothIKSwitch = 1;
        flyingUp = false;
        currentGravity = defaultGravity;
        Anim.SetBool(AnimatorNames.Jump, false);
        setHandsAfterJumpTimeout?.Stop();
        setHandsAfterJumpTimeout = null;
    }

    /// <summary>
    /// Fades the feet's goals out in the jump states and back in otherwise; in first person they hold on the ground
    /// whenever the character does not jump.
    /// </summary>
    private void FadeFeetIk()
    {
        if (IsFirstPerson)
        {
            SmoothIKSwitch = isJump ? SmoothIKSwitch : 1;
            return;
        }

        var delta = Time.Delta;
        if (isJump && IsJumpState(Anim.GetSettledState(0).Name))
        {
            SmoothIKSwitch = SmoothIKSwitch > FeetFadeSnap
                ? Maths.Lerp(SmoothIKSwitch, 0, FeetFadeRate * delta)
                : 0;
        }
        else
        {
            SmoothIKSwitch = SmoothIKSwitch < 1 - FeetFadeSnap
                ? Maths.Lerp(SmoothIKSwitch, 1, FeetFadeRate * delta)
                : 1;
        }
    }

    private static bool IsJumpState(string state) => state is AnimatorNames.JumpIdle
        or AnimatorNames.JumpMovement
        or AnimatorNames.FallingLoop
        or AnimatorNames.JumpLandHard
        or AnimatorNames.JumpLandWalk
        or AnimatorNames.StartFalling;
}
