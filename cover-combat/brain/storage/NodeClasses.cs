namespace Parapet.AI;

/// <summary>
/// The action, expression and extension classes that a stored brain may name. Nothing else is ever constructed.
/// </summary>
public static class NodeClasses
{
    private static readonly Type[] Kinds = [typeof(BaseAction), typeof(BaseExpression), typeof(BaseExtension)];

    private static readonly Dictionary<string, Type> ByName = typeof(NodeClasses).Assembly.ExportedTypes
        .Where(type => !type.IsAbstract && Kinds.Any(type.IsSubclassOf))
        .ToDictionary(NameOf);

    public static IEnumerable<Type> All => ByName.Values;

    public static string NameOf(Type type) => type.FullName!;

    /// <summary>A new object of the named class, provided that it is registered and of the given kind.</summary>
    public static object? Create(string name, Type? kind) =>
        ByName.TryGetValue(name, out var type) && type.IsAssignableTo(kind) ? Activator.CreateInstance(type) : null;
}
