namespace Backblast.Platform;

/// <summary>
/// Questions about the colliders of the live world, and the rules of which layers meet. Queries see every move made so
/// far, skip disabled colliders and allocate nothing. A cast skips any collider that it starts inside, and one with no
/// direction misses.
/// </summary>
public static class Physics
{
    public const int LayerCount = 32;

    /// <summary>The layer mask that leaves nothing out.</summary>
    public const int AllLayers = ~0;

    /// <summary>The acceleration of a falling body, in metres a second squared.</summary>
    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    /// <summary>How many bodies the simulation holds, the scenery's included.</summary>
    public static int BodyCount => Simulation.Current.Solver.RigidBodies.Count;

    private static QueryIndex Index => Simulation.Current.Index;

    /// <summary>
    /// Sets whether colliders on two layers bump into and trigger each other, until the next scene load sets the matrix
    /// from that scene's <see cref="LayerTable"/>.
    /// </summary>
    public static void SetLayersCollide(int first, int second, bool collide) =>
        Simulation.Current.SetLayersCollide(first, second, collide);

    public static bool DoLayersCollide(int first, int second) => Simulation.Current.Layers.Collide(first, second);

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = AllLayers,
        Triggers triggers = Triggers.Include) =>
        SphereCast(origin, 0f, direction, out hit, maxDistance, mask, triggers);

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = AllLayers,
        Triggers triggers = Triggers.Include) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, mask, triggers);

    /// <summary>Finds the first collider on the way from one point to another.</summary>
    public static bool Linecast(
        Vector3 from, Vector3 to, out RayHit hit, int mask = AllLayers, Triggers triggers = Triggers.Include) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>Finds the first collider that a moving sphere touches.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = AllLayers,
        Triggers triggers = Triggers.Include) =>
        Index.CastNearest(new Cast(origin, radius, direction, maxDistance, mask, triggers), out hit);

    /// <summary>Fills a buffer with the colliders along a ray, nearest first, and returns how many it wrote.</summary>
    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        Span<RayHit> results,
        float maxDistance = float.PositiveInfinity,
        int mask = AllLayers,
        Triggers triggers = Triggers.Include) =>
        SphereCastAll(origin, 0f, direction, results, maxDistance, mask, triggers);

    /// <summary>
    /// Fills a buffer with what a moving sphere touches, nearest first, and returns how many it wrote.
    /// </summary>
    public static int SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        Span<RayHit> results,
        float maxDistance = float.PositiveInfinity,
        int mask = AllLayers,
        Triggers triggers = Triggers.Include) =>
        Index.CastAll(new Cast(origin, radius, direction, maxDistance, mask, triggers), results);

    /// <summary>
    /// Fills a buffer with the colliders that meet a sphere, oldest first, and returns how many it wrote.
    /// </summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> results,
        int mask = AllLayers,
        Triggers triggers = Triggers.Include) =>
        Index.Overlap(ConvexGeometry.Sphere(radius), center, Quaternion.Identity, results, mask, triggers);

    /// <summary>
    /// Fills a buffer with the colliders that meet a box, oldest first, and returns how many it wrote.
    /// </summary>
    public static int OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Span<Collider> results,
        int mask = AllLayers,
        Triggers triggers = Triggers.Include) =>
        Index.Overlap(ConvexGeometry.Box(Vector3.Abs(halfSize)), center, rotation, results, mask, triggers);
}
