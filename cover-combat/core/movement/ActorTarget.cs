namespace Parapet;

/// <summary>Where a targeted actor is and how tall, as AI components tell each other.</summary>
public readonly record struct ActorTarget(
    Vector3 Position,
    Vector3 RelativeTopPosition,
    Vector3 RelativeStandingTopPosition);
