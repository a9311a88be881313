using System.Collections.Concurrent;
using System.Reflection;

namespace Backblast.Platform;

/// <summary>
/// Says which fields of a type are settings: public ones, those behind a property with a public setter, and those marked
/// <see cref="SettingAttribute"/>. Callbacks and whatever is marked <see cref="TransientAttribute"/> are not.
/// </summary>
public static class SettingFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const string BackingFieldSuffix = ">k__BackingField";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Known = new();

    public static ReadOnlySpan<FieldInfo> Of(Type type) => Known.GetOrAdd(type, Find);

    private static FieldInfo[] Find(Type type)
    {
        List<FieldInfo> fields = [];
        for (Type? owner = type; owner is not null; owner = owner.BaseType)
        {
            fields.AddRange(owner.GetFields(Declared).Where(IsSetting));
        }

        return [.. fields];
    }

    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsDefined(typeof(TransientAttribute)) || field.FieldType.IsAssignableTo(typeof(Delegate)))
        {
            return false;
        }

        if (field.IsPublic || field.IsDefined(typeof(SettingAttribute)))
        {
            return true;
        }

        return field.Name.EndsWith(BackingFieldSuffix, StringComparison.Ordinal)
            && field.DeclaringType!.GetProperty(field.Name[1..^BackingFieldSuffix.Length], Declared) is { } property
            && property.SetMethod is { IsPublic: true }
            && !property.IsDefined(typeof(TransientAttribute));
    }
}
