namespace Parapet;

/// <summary>An actor that is using a cover, or is on its way to, and where.</summary>
public readonly record struct CoverUser(BaseActor Actor, Vector3 Position);
