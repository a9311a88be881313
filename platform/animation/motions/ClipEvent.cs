namespace Backblast.Platform;

/// <summary>A message sent to the animator's object each time a clip passes a normalised time.</summary>
public readonly record struct ClipEvent(float Time, string Message);
