namespace Backblast.Platform;

/// <summary>Writes the pose at a normalised time, from 0 to 1, over the rig's rest pose.</summary>
public delegate void PoseSource(float time, Span<BonePose> pose);
