/*
 * Delivers a noise synchronously to the characters whose colliders touch its sphere. The short
 * Broadcast overloads fill in hostility or subject and end in the longest one, which builds the
 * alert, queries physics and calls Deliver for each collider.
 */
namespace Parapet;

/// <summary>Carries noises to the characters within earshot, who react before the call returns.</summary>
public static class Alerts
{
    // Hearers run queries and raise alerts of their own, so each broadcast under way has a buffer to itself.
    private static readonly WorldLocal<Stack<Collider[]>> SpareBuffers = new(() => new());

    /// <summary>
    /// Relies on the declaration order of AlertType: Death, GunFire, GunHandling, Melee and
    /// Explosion are hostile. A member inserted between them becomes hostile too.
    /// </summary>
    public static bool IsHostile(AlertType type) => type is >= AlertType.Death and <= AlertType.Explosion;

    public static void Broadcast(Vector3 position, float range, AlertType type, BaseActor? actor, bool isDirect) =>
        Broadcast(position, range, type, IsHostile(type), actor?.Object, actor, isDirect);

    public static void Broadcast(
        Vector3 position, float range, AlertType type, bool isHostile, BaseActor? actor, bool isDirect) =>
        Broadcast(position, range, type, isHostile, actor?.Object, actor, isDirect);

    public static void Broadcast(
        Vector3 position, float range, AlertType type, SceneObject? subject, BaseActor? actor, bool isDirect) =>
        Broadcast(position, range, type, IsHostile(type), subject, actor, isDirect);

    public static void Broadcast(
        Vector3 position,
        float range,
        AlertType type,
        bool isHostile,
        SceneObject? subject,
        BaseActor? actor,
        bool isDirect)
    {
        // A range of zero or less means silence, as with the default Attack range of MeleeAlerts.
        if (range <= float.Epsilon)
        {
            return;
        }

        var alert = new GeneratedAlert(position, range, type, isHostile, subject, actor, isDirect);
        var spare = SpareBuffers.Value;
        var colliders = spare.Count > 0 ? spare.Pop() : new Collider[Util.Colliders.Length];

        var count = Physics.OverlapSphere(position, range, colliders, Layers.Character, Triggers.Ignore);
        for (var i = 0; i < count; i++)
        {
            Deliver(alert, colliders[i].Object);
        }

        // Returned only after the last delivery, since a nested broadcast would otherwise pop this
        // buffer and overwrite colliders still to be visited.
        spare.Push(colliders);
    }

    private static void Deliver(in GeneratedAlert alert, SceneObject hearer)
    {
        AIController.Get(hearer)?.Hear(alert);

        // Hearing of 0.5 and a range of 20 need a distance under 10 metres.
        if (AIListeners.Get(hearer) is { IsRunning: true } listener
            && Vector3.Distance(hearer.Position, alert.Position) < listener.Hearing * alert.Range)
        {
            listener.Hear(alert);
        }
    }
}
