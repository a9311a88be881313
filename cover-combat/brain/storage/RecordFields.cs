using System.Collections.Concurrent;
using System.Reflection;

namespace Parapet.AI;

/// <summary>
/// Lists the fields of a class in the order in which they are stored: base classes first, then as declared.
/// </summary>
internal static class RecordFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> StoredByType = new();

    public static IEnumerable<FieldInfo> Of(Type? type) =>
        type is null ? [] : Of(type.BaseType).Concat(type.GetFields(Declared).OrderBy(info => info.MetadataToken));

    public static FieldInfo[] Stored(Type type) =>
        StoredByType.GetOrAdd(type, _ => [.. Of(type).Where(info => info.IsDefined(typeof(StoredAttribute)))]);
}
