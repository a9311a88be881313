namespace Backblast.Platform;

/// <summary>An animation graph refers to something that does not exist.</summary>
public sealed class InvalidGraphException(string message) : Exception(message);
