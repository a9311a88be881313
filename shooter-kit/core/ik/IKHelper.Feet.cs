namespace Tamblor.Brask.Scripts;

// The feet are put on the ground in two steps: each fixed step finds the ground under each foot, and each animation
// IK pass raises or lowers the animated foot toward it. The state lives in the character's FeetIKVariables.
public static partial class IKHelper
{
    /// <summary>The side names that select a foot's fields; any other name does nothing.</summary>
    public const string RightSide = "right";

    public const string LeftSide = "left";

    private const float AbsentLengthSquared = 1e-10f;

    /// <summary>Puts the origin of a foot's ground ray above the foot, at a fixed height over the character.</summary>
    public static void AdjustFeetTarget(Controller controller, string side)
    {
        if (controller.anim is not { } animator)
        {
            return;
        }

        FeetIKVariables feet = controller.IKVariables;
        SceneObject character = controller.Object;
        switch (side)
        {
            case RightSide:
                AdjustFeetTarget(
                    ref feet.RightFootPosition, HumanBone.RightFoot, animator, character, feet.heightFromGroundRaycast);
                break;
            case LeftSide:
                AdjustFeetTarget(
                    ref feet.LeftFootPosition, HumanBone.LeftFoot, animator, character, feet.heightFromGroundRaycast);
                break;
        }
    }

    /// <summary>The origin becomes the foot's place, raised to the character's height plus the given height.</summary>
    public static void AdjustFeetTarget(
        ref Vector3 origin, HumanBone foot, Animator animator, SceneObject character, float heightFromGroundRaycast)
    {
        if (animator.GetBone(foot) is not { } bone)
        {
            return;
        }

        Vector3 place = bone.Position;
        origin = new Vector3(place.X, character.Position.Y + heightFromGroundRaycast, place.Z);
    }

    /// <summary>Finds the ground under a foot's ray origin: the foot's target and the turn that lays it on the ground.</summary>
    public static void FeetPositionSolver(Controller controller, string side)
    {
        FeetIKVariables feet = controller.IKVariables;
        SceneObject character = controller.Object;
        switch (side)
        {
            case RightSide:
                FeetPositionSolver(
                    feet.RightFootPosition,
                    ref feet.RightFootIKPosition,
                    ref feet.RightFootIKRotation,
                    feet.raycastDownDistance,
                    feet.heightFromGroundRaycast,
                    feet.pelvisOffset,
                    character);
                break;
            case LeftSide:
                FeetPositionSolver(
                    feet.LeftFootPosition,
                    ref feet.LeftFootIKPosition,
                    ref feet.LeftFootIKRotation,
                    feet.raycastDownDistance,
                    feet.heightFromGroundRaycast,
                    feet.pelvisOffset,
                    character);
                break;
        }
    }

    /// <summary>
    /// Casts straight down from the origin. No ground makes the target absent; a character or a weapon under the foot
    /// leaves the last target, since a foot never stands on one.
    /// </summary>
    public static void FeetPositionSolver(
        Vector3 origin,
        ref Vector3 target,
        ref Quaternion rotation,
        float raycastDownDistance,
        float heightFromGroundRaycast,
        float pelvisOffset,
        SceneObject character)
    {
        if (!Physics.Raycast(
                origin, Vector3.Down, out RayHit hit, raycastDownDistance + heightFromGroundRaycast, Helper.LayerMask()))
        {
            target = Vector3.Zero;
            return;
        }

        SceneObject root = hit.Object.Root;
        if (root.Get<Controller>() is not null
            || root.Get<WeaponController>() is not null
            || root.Get<AIController>() is not null)
        {
            return;
        }

        target = new Vector3(origin.X, hit.Point.Y + pelvisOffset, origin.Z);
        rotation = Quaternion.FromTo(Vector3.Up, hit.Normal) * character.Rotation;
    }

    /// <summary>Sets a foot's goal: the animated foot, raised by its smoothed height over the ground target.</summary>
    public static void MoveFeetToIkPoint(Controller controller, string side)
    {
        if (controller.anim is not { } animator)
        {
            return;
        }

        FeetIKVariables feet = controller.IKVariables;
        SceneObject character = controller.Object;
        switch (side)
        {
            case RightSide:
                MoveFeetToIkPoint(
                    IkLimb.RightFoot,
                    feet.RightFootIKPosition,
                    feet.RightFootIKRotation,
                    ref feet.LastRightFootPosition,
                    animator,
                    character,
                    feet.feetToIKPositionSpeed);
                break;
            case LeftSide:
                MoveFeetToIkPoint(
                    IkLimb.LeftFoot,
                    feet.LeftFootIKPosition,
                    feet.LeftFootIKRotation,
                    ref feet.LastLeftFootPosition,
                    animator,
                    character,
                    feet.feetToIKPositionSpeed);
                break;
        }
    }

    /// <summary>
    /// Without a target the goal stays where the clip put the foot. Otherwise the foot's height over the character
    /// blends toward the target's by a fixed share each pass, and the goal is the animated foot raised by it. The
    /// weights are the caller's.
    /// </summary>
    public static void MoveFeetToIkPoint(
        IkLimb foot,
        Vector3 target,
        Quaternion rotation,
        ref float lastFootPositionY,
        Animator animator,
        SceneObject character,
        float feetToIKPositionSpeed)
    {
        IkGoal goal = animator.GetIkGoal(foot);
        if (IsAbsent(target))
        {
            animator.SetIkGoal(foot, goal);
            return;
        }

        Vector3 animated = character.InverseTransformPoint(goal.Position);
        float targetHeight = character.InverseTransformPoint(target).Y;
        lastFootPositionY += (targetHeight - lastFootPositionY) * Maths.Clamp01(feetToIKPositionSpeed);
        Vector3 raised = character.TransformPoint(animated + new Vector3(0, lastFootPositionY, 0));
        animator.SetIkGoal(foot, goal with { Rotation = rotation, Position = raised });
    }

    /// <summary>
    /// Lowers the body half way toward the lower foot's ground, from the height it had at the start of the pass.
    /// Nothing while either foot has no target or no such height was recorded.
    /// </summary>
    public static void MovePelvisHeight(
        Vector3 rightFootTarget,
        Vector3 leftFootTarget,
        float lastPelvisPositionY,
        Animator animator,
        SceneObject character)
    {
        const float Share = 0.5f;

        if (IsAbsent(rightFootTarget) || IsAbsent(leftFootTarget) || lastPelvisPositionY == 0
            || animator.GetBone(HumanBone.Hips) is not { } hips)
        {
            return;
        }

        float height = character.Position.Y;
        float offset = MathF.Min(leftFootTarget.Y - height, rightFootTarget.Y - height);
        Vector3 body = hips.Position;
        float lowered = lastPelvisPositionY + (body.Y + offset - lastPelvisPositionY) * Share;
        hips.Position = new Vector3(body.X, lowered, body.Z);
    }

    private static bool IsAbsent(Vector3 vector) => vector.LengthSquared() < AbsentLengthSquared;
}
