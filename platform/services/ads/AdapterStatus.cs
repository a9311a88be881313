namespace Backblast.Platform;

/// <summary>How one of the networks behind an ad provider came out of initialisation.</summary>
public readonly record struct AdapterStatus(string Name, bool IsReady);
