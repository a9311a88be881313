namespace Backblast.Content;

/// <summary>
/// Every resource that scripts load by name, such as a kit's settings and the templates it copies when a scene has
/// none of its own.
/// </summary>
public static class ResourceCatalog
{
    public static IReadOnlyList<ResourceDefinition> All { get; } = [ShooterInput.Definition];
}
