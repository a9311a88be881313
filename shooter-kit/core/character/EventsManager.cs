namespace Tamblor.Brask.Scripts;

/// <summary>Marks the scene's events object, which an enemy zone looks up when it starts.</summary>
public sealed class EventsManager : Component;
