namespace Tamblor.Brask.Scripts;

// Whether an enemy's eye sees a point.
public static partial class AIHelper
{
    /// <summary>
    /// The target lies within half the peripheral angle of the eye's heading, within the vertical angle that the
    /// height and distance allow, and with nothing in the way.
    /// </summary>
    public static bool CheckRaycast(
        SceneObject target,
        SceneObject eye,
        float peripheralAngleToSee,
        float directAngleToSee,
        float heightToSee,
        float distanceToSee,
        RayHit[] hits)
    {
        var toTarget = target.Position - eye.Position;
        var flat = toTarget.Flat;
        var heading = eye.Forward.Flat;
        if (flat.LengthSquared() > 0 && heading.LengthSquared() > 0
            && Vector3.Angle(heading, flat) > peripheralAngleToSee / 2)
        {
            return false;
        }

        var reach = distanceToSee > 0 ? Maths.Clamp(heightToSee / 2 / distanceToSee, -1, 1) : 1;
        var vertical = MathF.Atan2(toTarget.Y, flat.Length());
        return MathF.Abs(vertical) <= MathF.Asin(reach) && !IsObstacle(target.Position, eye, false, hits);
    }

    /// <summary>
    /// Something between the eye and the target that is none of a character, an enemy and a projectile; a buffer with
    /// no room finds nothing.
    /// </summary>
    public static bool IsObstacle(Vector3 target, SceneObject from, bool considerGrass, RayHit[] hits)
    {
        var toTarget = target - from.Position;
        var distance = toTarget.Length();
        if (distance <= 0 || hits.Length == 0)
        {
            return false;
        }

        var mask = ~LayerTable.Loaded.MaskOf(LayerNames.Enemy);
        var count = Physics.RaycastAll(from.Position, toTarget / distance, hits, distance, mask);
        for (var i = 0; i < count; i++)
        {
            var root = hits[i].Collider.Object.Root;
            if (root.Get<Controller>() is null && root.Get<AIController>() is null
                && root.Get<FlyingProjectile>() is null)
            {
                return true;
            }
        }

        return false;
    }
}
