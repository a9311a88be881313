namespace Parapet;

/// <summary>Binds a key to an action of the player's character.</summary>
/// <param name="Name">The animator trigger of the action to perform, if any.</param>
/// <param name="Message">A message to send to the player's object, if any.</param>
public readonly record struct CustomAction(Key Key, string Name = "", string Message = "");
