namespace Parapet;

/// <summary>A noise, as its hearers get it.</summary>
/// <param name="Object">What the alert is about.</param>
/// <param name="Actor">Who caused it.</param>
/// <param name="IsDirect">It comes from the actor's own body or equipment, and so gives its position away.</param>
public readonly record struct GeneratedAlert(
    Vector3 Position,
    float Range,
    AlertType Type,
    bool IsHostile,
    SceneObject? Object,
    BaseActor? Actor,
    bool IsDirect)
{
    /// <summary>An alert that is hostile when its type is.</summary>
    public GeneratedAlert(
        Vector3 position, float range, AlertType type, SceneObject? subject, BaseActor? actor, bool isDirect)
        : this(position, range, type, Alerts.IsHostile(type), subject, actor, isDirect)
    {
    }
}
