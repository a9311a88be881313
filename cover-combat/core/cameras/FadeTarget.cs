namespace Parapet;

/// <summary>What has to stay in view, and the point that the way is cleared to.</summary>
public readonly record struct FadeTarget(SceneObject Object, Vector3 Position);
