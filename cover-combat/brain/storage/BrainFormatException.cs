namespace Parapet.AI;

/// <summary>A brain could not be stored or loaded. The message says which one, and where the fault lies.</summary>
public sealed class BrainFormatException(string message, Exception? cause = null) : Exception(message, cause);
