namespace Backblast.Content;

/// <summary>
/// Keeps its object at the launcher's muzzle, pointing at what the crosshair is on. A rocket steers too weakly to find
/// its target from any other heading, and the launcher may not be shouldered yet when it fires.
/// </summary>
[ExecutionOrder(AfterCamera)]
public sealed class LaunchPoint : Component
{
    private const int AfterCamera = 9000;

    /// <summary>How many places are tried between the muzzle and the line of sight.</summary>
    private const int Tries = 4;

    /// <summary>Something this close to the target is as good as the target.</summary>
    private const float NearEnough = 0.5f; // metres

    /// <summary>The rocket should clear an edge by this much.</summary>
    private const float Clearance = 0.06f; // metres

    public RocketLauncher Launcher = null!;
    public SceneObject Muzzle = null!;

    protected override void OnLateUpdate()
    {
        var sight = Launcher.AimRay;
        var target = Launcher.FindTarget(out var hit) ? hit.Point : sight.Origin + sight.Direction * Launcher.maxDistance;
        var onSight = sight.Origin + sight.Direction * Vector3.Dot(Muzzle.Position - sight.Origin, sight.Direction);

        // The way along the line of sight is always clear, so move toward it as far as the cover makes necessary.
        var start = Muzzle.Position;
        for (var i = 1; i <= Tries && IsBlocked(start, target); i++)
        {
            start = Vector3.Lerp(Muzzle.Position, onSight, (float)i / Tries);
        }

        var way = target - start;
        Object.SetPose(start, Quaternion.Look(Vector3.Dot(way, sight.Direction) > 0f ? way : sight.Direction));
    }

    private static bool IsBlocked(Vector3 start, Vector3 target)
    {
        // From a little way back, as a ray does not see a cover that the muzzle is poking into.
        var heading = (target - start).Normalized;
        var from = start - heading + Vector3.Down * Clearance;
        return Physics.Linecast(from, target - heading * NearEnough, out _, Parapet.Layers.Geometry, Triggers.Ignore);
    }
}
