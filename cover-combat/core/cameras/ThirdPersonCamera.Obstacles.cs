/*
 * Keeps the camera in front of walls. UpdatePosition passes UpdateObstacleFix the unobstructed
 * position whenever it places the camera, then adds _obstacleFix, which eases toward the move that
 * checkObstacles finds.
 */
namespace Parapet;

public partial class ThirdPersonCamera
{
    private const float ObstacleRadius = 0.1f; // metres
    private const float ScopeObstacleRate = 20f;
    private const float NearlyVertical = 0.99f;

    private Vector3 _obstacleFix;

    private void UpdateObstacleFix(CharacterMotor motor, Vector3 position)
    {
        _wasScoped = motor.ActiveWeapon.Gun?.Scope is not null && (motor.IsScoping || IsScoping);
        // While scoped no obstacle is looked for, and any move already made is eased away.
        if (_wasScoped)
        {
            motor.InputLayer(Layers.Scope);
            Util.Lerp(ref _obstacleFix, Vector3.Zero, ScopeObstacleRate);
            return;
        }

        var avoids = AvoidObstacles && !(IgnoreObstaclesWhenZooming && IsZooming);
        var head = _motorPosition + Vector3.Up * motor.DefaultCapsuleHeight;
        var fix = avoids ? checkObstacles(position, head, ObstacleRadius, motor.Object) : Vector3.Zero;
        Util.Lerp(ref _obstacleFix, fix, BlendRate);
    }

    /// <summary>The move toward the head that brings the camera out in front of all that is between them.</summary>
    private static Vector3 checkObstacles(Vector3 camera, Vector3 head, float radius, SceneObject character)
    {
        var direction = (head - camera).Normalized;
        var length = Vector3.Distance(camera, head) + radius;
        // A cross product with Up shrinks to nothing as the direction nears vertical, so Forward
        // takes its place there.
        var axis = (MathF.Abs(direction.Y) > NearlyVertical ? Vector3.Forward : Vector3.Up) * radius;
        var across = Vector3.Cross(direction, axis);

        var fix = 0f;
        // One central ray and four shifted by about the radius give the camera some width, and the
        // largest move needed decides.
        foreach (var shift in (ReadOnlySpan<Vector3>)[Vector3.Zero, across, -across, axis, -axis])
        {
            fix = MathF.Max(fix, raycast(head + shift, -direction, length, character));
        }

        return direction * fix;
    }

    /// <summary>How much of a ray lies beyond the first obstacle.</summary>
    private static float raycast(Vector3 origin, Vector3 direction, float length, SceneObject character)
    {
        var hits = Util.Hits;
        var count = Physics.RaycastAll(origin, direction, hits, length, Layers.Geometry, Triggers.Ignore);
        for (var i = 0; i < count; i++)
        {
            if (!hits[i].Object.IsWithin(character))
            {
                // With the camera 3 metres from the head the length is 3.1, so a wall 2 metres out
                // gives 1.1 and puts the camera 1.9 from the head, one radius clear.
                return length - hits[i].Distance;
            }
        }

        return 0f;
    }
}
