/*
 * Gives each world one shared object per resource name. Load answers from the objects already
 * made, or else looks up the definition, runs its Make and keeps the result; an unknown name gives
 * null.
 */
namespace Backblast.Platform;

/// <summary>The live world's resources by name, and those of them made so far.</summary>
internal sealed class ResourceTable
{
    private static readonly WorldLocal<ResourceTable> Local = new(() => new ResourceTable(World.Current.Options));

    private readonly Dictionary<string, ResourceDefinition> _definitions = [];
    private readonly Dictionary<string, object> _made = [];

    private ResourceTable(WorldOptions options)
    {
        foreach (ResourceDefinition definition in options.Resources)
        {
            if (!_definitions.TryAdd(definition.Name, definition))
            {
                Log.Error($"Two resources are named \"{definition.Name}\"; the first is kept.");
            }
        }
    }

    public static ResourceTable Current => Local.Value;

    public object? Load(string name)
    {
        if (_made.TryGetValue(name, out object? made))
        {
            return made;
        }

        if (!_definitions.TryGetValue(name, out ResourceDefinition? definition))
        {
            return null;
        }

        // Stored only after Make returns, so a Make that throws leaves no entry and the next load
        // tries again.
        made = definition.Make();
        _made[name] = made;
        return made;
    }
}
