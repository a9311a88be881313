namespace Parapet.AI;

/// <summary>The name and kind of a value that an event carries.</summary>
public readonly record struct ValueDesc(string? Name, ValueType Type);
