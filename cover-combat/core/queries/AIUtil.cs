using System.Diagnostics.CodeAnalysis;

namespace Parapet;

/// <summary>What AI characters ask of the world: who is near, what is in sight and where one can walk.</summary>
public static class AIUtil
{
    /// <summary>Geometry nearer than this to a target, in metres, does not hide it.</summary>
    public const float SightThreshold = 0.4f;

    private const int MaxActors = 128;
    private const int MaxColliders = 512;
    private const int MaxCorners = 128;
    private const float RayOvershoot = 0.5f; // metres
    private const float StandableRadius = 3f; // metres
    private const float OnMeshRadius = 0.2f; // metres

    private static readonly WorldLocal<BaseActor[]> _actors = new(() => new BaseActor[MaxActors]);
    private static readonly WorldLocal<Collider[]> _colliders = new(() => new Collider[MaxColliders]);

    /// <summary>The results of the last search for actors, valid until the next.</summary>
    public static BaseActor[] Actors => _actors.Value;

    /// <summary>Puts the living actors in a sphere into <see cref="Actors"/> and returns their number.</summary>
    public static int FindActors(Vector3 position, float radius, BaseActor? ignore = null) =>
        FindActors(position, radius, ignoreDead: true, ignore);

    public static int FindActorsIncludingDead(Vector3 position, float radius, BaseActor? ignore = null) =>
        FindActors(position, radius, ignoreDead: false, ignore);

    public static int FindActors(Vector3 position, float radius, bool ignoreDead, BaseActor? ignore = null)
    {
        var found = Actors;
        var count = 0;
        foreach (var collider in CharacterColliders(position, radius))
        {
            var actor = Parapet.Actors.Get(collider.Object);
            if (!Qualifies(actor, ignoreDead, ignore))
            {
                continue;
            }

            if (count == found.Length)
            {
                break;
            }

            found[count++] = actor;
        }

        return count;
    }

    public static BaseActor? FindClosestActor(Vector3 position, float radius, BaseActor? ignore = null) =>
        FindClosestActor(position, radius, ignoreDead: true, ignore);

    public static BaseActor? FindClosestActorIncludingDead(Vector3 position, float radius, BaseActor? ignore = null) =>
        FindClosestActor(position, radius, ignoreDead: false, ignore);

    public static BaseActor? FindClosestActor(Vector3 position, float radius, bool ignoreDead, BaseActor? ignore = null)
    {
        BaseActor? closest = null;
        var closestDistance = float.PositiveInfinity;
        foreach (var collider in CharacterColliders(position, radius))
        {
            var actor = collider.Object.Get<BaseActor>();
            if (!Qualifies(actor, ignoreDead, ignore))
            {
                continue;
            }

            var distance = Vector3.Distance(position, actor.Object.Position);
            if (distance < closestDistance)
            {
                (closest, closestDistance) = (actor, distance);
            }
        }

        return closest;
    }

    /// <summary>Whether one actor belongs to a team, as another sees it.</summary>
    public static bool CompareTeams(BaseActor? self, BaseActor? other, ActorTeam team) =>
        self.Exists() && other.Exists() && team switch
        {
            ActorTeam.All => true,
            ActorTeam.Friendly => self.Side == other.Side,
            ActorTeam.Enemy => self.Side != other.Side,
            _ => false,
        };

    /// <param name="obstacleObstructionDistance">Nearer than this, a target is noticed even through a wall.</param>
    public static bool IsInSight(
        Actor actor, Vector3 target, float maxDistance, float fieldOfView, float obstacleObstructionDistance = 1f)
    {
        var eye = actor.StandingTopPosition;
        if (Vector3.Distance(eye, target) > maxDistance)
        {
            return false;
        }

        var toTarget = (target - eye).Flat;
        if (AngleBetween(toTarget, actor.HeadDirection.Flat) > fieldOfView * 0.5f)
        {
            return false;
        }

        return toTarget.Length() < obstacleObstructionDistance || !IsObstructed(eye, target);
    }

    /// <summary>Whether level geometry blocks a line. What is within the threshold of the target is let off.</summary>
    public static bool IsObstructed(Vector3 origin, Vector3 target, float threshold = SightThreshold)
    {
        var distance = Vector3.Distance(origin, target);
        var direction = (target - origin).Normalized;
        var length = distance + RayOvershoot;
        return Physics.Raycast(origin, direction, out var hit, length, Layers.Geometry, Triggers.Ignore)
            && hit.Distance <= distance
            && distance - hit.Distance >= threshold;
    }

    /// <summary>Plans a path between the standable points nearest to two positions.</summary>
    public static void Path([NotNull] ref NavPath? path, Vector3 source, Vector3 target)
    {
        path ??= new NavPath();
        GetClosestStandablePosition(ref source);
        GetClosestStandablePosition(ref target);
        NavMesh.FindPath(source, target, path);
    }

    public static float DistanceOf(NavPath path)
    {
        var corners = path.Corners;
        var length = 0f;
        for (var i = 1; i < Math.Min(corners.Length, MaxCorners); i++)
        {
            length += Vector3.Distance(corners[i - 1], corners[i]);
        }

        return length;
    }

    /// <summary>Moves a position onto the navigation mesh, when that is near.</summary>
    public static bool GetClosestStandablePosition(ref Vector3 position)
    {
        if (!NavMesh.Nearest(position, StandableRadius, out var nearest))
        {
            return false;
        }

        position = nearest;
        return true;
    }

    public static bool IsPositionOnNavMesh(Vector3 position) => NavMesh.Nearest(position, OnMeshRadius, out _);

    public static Vector3 ClosestNavMeshEdge(Vector3 position) =>
        NavMesh.NearestEdge(position, out var edge) ? edge : position;

    /// <summary>Whether walking straight from one point to another would leave the navigation mesh.</summary>
    public static bool IsNavigationBlocked(Vector3 origin, Vector3 target) => NavMesh.Raycast(origin, target, out _);

    /// <summary>The angle between two vectors in degrees. A zero vector is square to everything.</summary>
    internal static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1f, 1f)));

    private static ReadOnlySpan<Collider> CharacterColliders(Vector3 position, float radius)
    {
        var colliders = _colliders.Value;
        return colliders.AsSpan(0, Physics.OverlapSphere(position, radius, colliders, Layers.Character));
    }

    private static bool Qualifies([NotNullWhen(true)] BaseActor? actor, bool ignoreDead, BaseActor? ignore) =>
        actor is not null && actor.Object != ignore?.Object && (actor.IsAlive || !ignoreDead);
}
