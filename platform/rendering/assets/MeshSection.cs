namespace Backblast.Platform;

/// <summary>The run of a mesh's indices that one material covers.</summary>
public readonly record struct MeshSection(int FirstIndex, int IndexCount);
