namespace Backblast.Platform;

/// <summary>Something that scripts load by name: its name, and the code that makes it on its first load.</summary>
public sealed record ResourceDefinition(string Name, Func<object> Make);
