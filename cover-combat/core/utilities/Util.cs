namespace Parapet;

/// <summary>
/// Smoothing, geometry and world queries that the whole kit shares. The queries fill the same two buffers, so a caller
/// reads a buffer before it starts another query.
/// </summary>
public static partial class Util
{
    private const int BufferSize = 256;
    private const float CoverStandOff = 0.3f; // metres

    private static readonly WorldLocal<Collider[]> ColliderBuffer = new(() => new Collider[BufferSize]);
    private static readonly WorldLocal<RayHit[]> HitBuffer = new(() => new RayHit[BufferSize]);

    public static Collider[] Colliders => ColliderBuffer.Value;

    public static RayHit[] Hits => HitBuffer.Value;

    /// <summary>Whether nothing solid outside the caller's own hierarchy lies along a ray.</summary>
    /// <param name="caller">Its own colliders never block.</param>
    /// <param name="origin">The start of the ray.</param>
    /// <param name="direction">The direction of the ray.</param>
    /// <param name="distance">The length of the ray.</param>
    /// <param name="coverMeansFree">Meeting a cover makes the way count as free, its wall included.</param>
    /// <param name="actorMeansFree">Meeting an actor before any obstacle makes the way count as free.</param>
    public static bool IsFree(
        SceneObject? caller,
        Vector3 origin,
        Vector3 direction,
        float distance,
        bool coverMeansFree,
        bool actorMeansFree)
    {
        var isFree = true;
        foreach (var hit in Hits.AsSpan(0, Physics.RaycastAll(origin, direction, Hits, distance)))
        {
            if (hit.Collider.IsTrigger)
            {
                if (coverMeansFree && hit.Object.Get<Cover>() is not null)
                {
                    return true;
                }
            }
            else if (!hit.Object.IsWithin(caller))
            {
                // Only an actor met first answers: one behind a wall would let a gun held against it shoot through.
                if (isFree && actorMeansFree && Actors.Get(hit.Object) is not null)
                {
                    return true;
                }

                isFree = false;
            }
        }

        return isFree;
    }

    /// <summary>Finds the cover within a radius whose standing spot is nearest.</summary>
    public static bool GetClosestCover(
        Vector3 position,
        float radius,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Cover? cover,
        out Vector3 point)
    {
        (cover, point) = (null, Vector3.Zero);
        var nearest = float.PositiveInfinity;
        foreach (var collider in Colliders.AsSpan(0, Physics.OverlapSphere(position, radius, Colliders, Layers.Cover)))
        {
            if (CoverSearch.GetCover(collider.Object) is not { } candidate)
            {
                continue;
            }

            var spot = candidate.ClosestPointTo(position, CoverStandOff, CoverStandOff);
            if (Vector3.Distance(position, spot) < nearest)
            {
                (cover, point, nearest) = (candidate, spot, Vector3.Distance(position, spot));
            }
        }

        return cover is not null;
    }

    /// <summary>The nearest solid hit between two points, or an empty hit.</summary>
    public static RayHit GetClosestRaycastHit(Vector3 origin, Vector3 target, float minDistance, SceneObject? ignore) =>
        FirstHit(origin, target, minDistance, Physics.AllLayers, ignore, static (hit, ignored) => hit == ignored);

    /// <summary>The nearest solid point between two points, or the target.</summary>
    public static Vector3 GetClosestHit(Vector3 origin, Vector3 target, float minDistance, SceneObject? ignore) =>
        PointOr(GetClosestRaycastHit(origin, target, minDistance, ignore), target);

    /// <summary>As <see cref="GetClosestHit"/>, on the world's geometry only.</summary>
    public static Vector3 GetClosestStaticHit(Vector3 origin, Vector3 target, float minDistance, SceneObject? ignore)
    {
        var first = FirstHit(origin, target, minDistance, Layers.Geometry, ignore, static (hit, own) => hit == own);
        return PointOr(first, target);
    }

    /// <summary>As <see cref="GetClosestHit"/>, passing through actors.</summary>
    public static Vector3 GetClosestNonActorHit(Vector3 origin, Vector3 target, float minDistance, SceneObject? ignore)
    {
        var first = FirstHit(origin, target, minDistance, Physics.AllLayers, ignore,
            static (hit, ignored) => hit == ignored || Actors.Get(hit) is not null);
        return PointOr(first, target);
    }

    /// <summary>As <see cref="GetClosestHit"/>, passing through the actors of one side.</summary>
    public static Vector3 GetClosestHitIgnoreSide(
        Vector3 origin, Vector3 target, float minDistance, int side, out Vector3 normal)
    {
        var first = FirstHit(origin, target, minDistance, Physics.AllLayers, side,
            static (hit, friends) => Actors.Get(hit)?.Side == friends);
        normal = first.Normal;
        return PointOr(first, target);
    }

    /// <summary>A random yaw along which the way is free; any yaw when every attempt fails.</summary>
    public static float RandomUnobstructedAngle(
        SceneObject? caller, Vector3 position, float maxObstruction, int attempts) =>
        RandomUnobstructedAngle(caller, position, 0, 360, maxObstruction, attempts);

    /// <summary>
    /// As the shorter form, but the first half of the attempts stay in a range around the current yaw.
    /// </summary>
    public static float RandomUnobstructedAngle(
        SceneObject? caller, Vector3 position, float current, float angleRange, float maxObstruction, int attempts)
    {
        for (var left = attempts; left > 0; left--)
        {
            var angle = left > attempts / 2
                ? current + Rng.Play.Range(-angleRange / 2, angleRange / 2)
                : Rng.Play.Range(0f, 360f);
            if (IsFree(caller, position, HorizontalVector(angle), maxObstruction, false, true))
            {
                return angle;
            }
        }

        return Rng.Play.Range(0f, 360f);
    }

    /// <summary>Whether the target is the parent or lies anywhere below it.</summary>
    public static bool InHiearchyOf(SceneObject target, SceneObject? parent) => target.IsWithin(parent);

    /// <summary>How far two touches have moved apart in this frame; 0 with any other number of touches.</summary>
    public static float GetPinch()
    {
        if (Input.Touches is not [var a, var b])
        {
            return 0;
        }

        return Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
    }

    /// <summary>A copy of a mesh's vertices with other triangles.</summary>
    public static Mesh Clone(Mesh mesh, int[] triangles) => new(mesh.Name, [.. mesh.Positions], triangles)
    {
        Colors = mesh.Colors?.ToArray(),
        Uvs = mesh.Uvs?.ToArray(),
        Normals = mesh.Normals?.ToArray(),
        BoneWeights = mesh.BoneWeights?.ToArray(),
        BindPoses = [.. mesh.BindPoses],
    };

    public static T[] GetInterfaces<T>(SceneObject owner)
        where T : class => [.. owner.GetAll<T>()];

    /// <summary>Plays one of the clips, picked at random.</summary>
    internal static void PlayAny(SoundClip[] clips, Vector3 position, SoundRange? range = null)
    {
        if (clips.Length > 0)
        {
            Sound.PlayAt(Rng.Cosmetic.Pick(clips), position, range: range);
        }
    }

    private static RayHit FirstHit<T>(
        Vector3 origin, Vector3 target, float minDistance, int mask, T state, Func<SceneObject, T, bool> isSkipped)
    {
        var way = target - origin;
        foreach (var hit in Hits.AsSpan(0, Physics.RaycastAll(origin, way, Hits, way.Length(), mask, Triggers.Ignore)))
        {
            if (hit.Distance > minDistance && !isSkipped(hit.Object, state))
            {
                return hit;
            }
        }

        return default;
    }

    private static Vector3 PointOr(in RayHit hit, Vector3 fallback) => hit.Collider is null ? fallback : hit.Point;
}
