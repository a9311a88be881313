namespace Backblast.Platform;

/// <summary>One animated object: its name, the index of its parent (-1 for none) and its pose at rest.</summary>
public readonly record struct RigBone(string Name, int Parent, BonePose Rest);
