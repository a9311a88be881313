namespace Tamblor.Brask.Scripts;

// Sprinting and crouching, by holding a button or by pressing it, with the first-person crouch that shifts the capsule.
public sealed partial class Controller
{
    /// <summary>The mode of a button that is followed while held.</summary>
    public const string PressMode = "press";

    /// <summary>The mode of a button whose presses toggle.</summary>
    public const string ClickMode = "click";

    /// <summary>After a crouch change by the crouch button, the button waits this long before it changes it again.</summary>
    private const float CrouchButtonTimeout = 1; // seconds

    // A crouch stands up only where the room above the ground, measured from 1 m above the body, is at least this
    // many head heights.
    private const float HeadroomRayLift = 1; // metres
    private const float HeadroomRayLength = 100; // metres
    private const float LeastHeadroom = 1.5f; // head heights

    // The first-person crouch moves the capsule's centre toward its target by this share a second, and arrives
    // within the tolerance.
    private const float BodyHeightRate = 5; // per second
    private const float BodyHeightTolerance = 0.1f; // metres

    /// <summary>
    /// Sprints or stops sprinting: with "press" as <paramref name="active"/> says, with any other mode by toggling.
    /// Ignored while paused or jumping.
    /// </summary>
    public void Sprint(bool active, string type)
    {
        if (isPause || isJump)
        {
            return;
        }

        if (type == PressMode ? active : !isSprint)
        {
            DeactivateCrouch();
            ActivateSprint();
        }
        else if (isSprint)
        {
            DeactivateSprint();
        }
    }

    /// <summary>
    /// Crouches or stands up: with "press" as <paramref name="active"/> says, with any other mode by toggling.
    /// Ignored while paused or jumping, in top down, and in third person while a weapon is still being taken.
    /// </summary>
    public void Crouch(bool active, string type)
    {
        var isTakingWeapon = IsThirdPerson
            && inventoryManager is { hasAnyWeapon: true }
            && !Anim.GetBool(AnimatorNames.HasWeaponTaken);
        if (isPause || isJump || IsTopDown || isTakingWeapon)
        {
            return;
        }

        if (type == PressMode ? active : !isCrouch)
        {
            ActivateCrouch();
        }
        else
        {
            DeactivateCrouch();
        }
    }

    public void ActivateSprint()
    {
        isSprint = true;
        Anim.SetBool(AnimatorNames.Sprint, true);
    }

    public void DeactivateSprint()
    {
        isSprint = false;
        Anim.SetBool(AnimatorNames.Sprint, false);
    }

    /// <summary>Crouches, ending a sprint. In first person the capsule's centre rises, which lowers the body.</summary>
    public void ActivateCrouch()
    {
        if (isRemoteCharacter || isAlwaysTpAimEnabled)
        {
            return;
        }

        Sprint(false, PressMode);
        Anim.SetBool(AnimatorNames.Crouch, true);

        // Crouching again while crouched shifts nothing more, or the body would sink with every request.
        if (IsFirstPerson && !isCrouch)
        {
            defaultCharacterCenter += CrouchHeight;
            StartSequence(ChangeBodyHeight());
        }
        else if (IsThirdPerson && !isCrouch && inventoryManager is { hasAnyWeapon: true })
        {
            inventoryManager.WeaponController?.CrouchHands();
        }

        isCrouch = true;
    }

    /// <summary>
    /// Stands up from a crouch where there is room above; a character that does not crouch is left as it is, so that
    /// the first-person capsule is never shifted down by a stand-up that had nothing to undo.
    /// </summary>
    public void DeactivateCrouch()
    {
        if (isRemoteCharacter || !isCrouch || !HasHeadroom())
        {
            return;
        }

        if (IsFirstPerson)
        {
            inventoryManager?.WeaponController?.ActiveCrouchHands = false;
            defaultCharacterCenter -= CrouchHeight;
            StartSequence(ChangeBodyHeight());
        }
        else if (IsThirdPerson && inventoryManager is { hasAnyWeapon: true })
        {
            inventoryManager.WeaponController?.CrouchHands();
        }

        Anim.SetBool(AnimatorNames.Crouch, false);
        isCrouch = false;
    }

    /// <summary>Moves the capsule's centre toward its target height, a share each frame, until it is there.</summary>
    private IEnumerable<Wait> ChangeBodyHeight()
    {
        while (true)
        {
            var mover = Mover;
            var height = Maths.Lerp(mover.Center.Y, defaultCharacterCenter, BodyHeightRate * Time.Delta);
            if (MathF.Abs(height - defaultCharacterCenter) < BodyHeightTolerance)
            {
                mover.Center = mover.Center with { Y = defaultCharacterCenter };
                yield break;
            }

            mover.Center = mover.Center with { Y = height };
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Lets the crouch button change the crouch again after a while.</summary>
    private IEnumerable<Wait> CrouchTimeout()
    {
        yield return Wait.Seconds(CrouchButtonTimeout);
        crouchTimeOut = true;
    }

    private bool HasHeadroom()
    {
        var mask = Helper.LayerMask();
        var isCovered = Physics.Raycast(
            Object.Position + Vector3.Up * HeadroomRayLift, Vector3.Up, out var above, HeadroomRayLength, mask);
        var isGrounded = Physics.Raycast(
            BodyObjects.Hips.Position, Vector3.Down, out var below, HeadroomRayLength, mask);
        return !isCovered || !isGrounded || above.Point.Y - HeadroomRayLift - below.Point.Y >= LeastHeadroom * headHeight;
    }
}
