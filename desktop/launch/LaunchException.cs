namespace Backblast.Desktop;

/// <summary>The game cannot do what it was asked, for a reason that one line to the player explains.</summary>
public sealed class LaunchException(string message) : Exception(message);
