namespace Backblast.Platform;

/// <summary>Shared data such as a mesh, a clip or a brain. Copying an object shares its assets instead of duplicating them.</summary>
public interface IAsset
{
    string Name { get; }
}
