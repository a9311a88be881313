namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    private const float GroundSearchDistance = 100; // metres
    private const float CeilingMargin = 0.1f; // metres, added to the capsule's radius
    private const float AheadDistance = 2; // metres

    /// <summary>Whether a sphere of the capsule's radius, dropped from its centre as far as the centre's height, meets anything.</summary>
    public static bool CheckIfGrounded(SceneObject transform, CapsuleMover capsule, int layerMask) =>
        Physics.SphereCast(
            Centre(transform, capsule), capsule.Radius, Vector3.Down, out _, capsule.Center.Y, layerMask);

    /// <summary>Whether anything lies above the capsule, found by a sphere a little wider than it, and what.</summary>
    public static bool CheckIfCeiling(SceneObject transform, CapsuleMover capsule, out RayHit hit, int layerMask) =>
        Physics.SphereCast(
            Centre(transform, capsule),
            capsule.Radius + CeilingMargin,
            Vector3.Up,
            out hit,
            GroundSearchDistance,
            layerMask);

    /// <summary>Where a sphere of the capsule's radius, dropped from its centre, meets the ground; zero when it meets nothing.</summary>
    public static Vector3 GetGroundPoint(SceneObject transform, CapsuleMover capsule, int layerMask) =>
        Physics.SphereCast(
            Centre(transform, capsule), capsule.Radius, Vector3.Down, out var hit, GroundSearchDistance, layerMask)
            ? hit.Point
            : Vector3.Zero;

    /// <summary>Whether there is ground 2 m ahead of the capsule, and where; an empty hit when there is none.</summary>
    public static bool CheckIfGroundedAhead(SceneObject transform, CapsuleMover capsule, int layerMask, out RayHit hit)
    {
        var origin = transform.TransformPoint(capsule.Center + AheadDistance * capsule.Object.Forward);
        if (Physics.SphereCast(origin, capsule.Radius, Vector3.Down, out hit, GroundSearchDistance, layerMask))
        {
            return true;
        }

        hit = default;
        return false;
    }

    /// <summary>Whether the animator's base layer is in one of the crouched walks, starts and stops.</summary>
    public static bool CrouchMovement(Animator animator) => animator.GetSettledState(0).Name switch
    {
        AnimatorNames.CrouchWalkForward
            or AnimatorNames.CrouchStart180L
            or AnimatorNames.CrouchStart90L
            or AnimatorNames.CrouchStart90R
            or AnimatorNames.CrouchStart180R
            or AnimatorNames.CrouchStartForward
            or AnimatorNames.CrouchStopL
            or AnimatorNames.CrouchStopR => true,
        _ => false,
    };

    private static Vector3 Centre(SceneObject transform, CapsuleMover capsule) => transform.TransformPoint(capsule.Center);
}
