/*
 * Gives each extension a name and a body class, both read from its type by reflection once, at
 * construction. The static lookups give the same answers for a type without an instance.
 */
using System.Reflection;

namespace Parapet.AI;

/// <summary>Work done every frame beside an action, such as aiming while walking. It never ends its node.</summary>
public abstract class BaseExtension
{
    private const string Suffix = "Extension";

    protected BaseExtension()
    {
        Name = GetName(GetType());
        Class = GetClass(GetType());
    }

    public string Name { get; }

    public ExtensionClass Class { get; }

    /// <summary>
    /// A type named AimExtension gives "Aim", while one named just "Extension" keeps its name
    /// rather than becoming empty.
    /// </summary>
    public static string GetName(Type type) =>
        type.Name.Length > Suffix.Length && type.Name.EndsWith(Suffix, StringComparison.Ordinal)
            ? type.Name[..^Suffix.Length]
            : type.Name;

    /// <summary>
    /// A type without the attribute counts as Move.
    /// </summary>
    public static ExtensionClass GetClass(Type type) =>
        type.GetCustomAttribute<ExtensionAttribute>()?.Class ?? ExtensionClass.Move;

    public virtual void Begin(State state, int layer, ref ExtensionState values) { }

    public virtual void Update(State state, int layer, ref ExtensionState values) { }

    public virtual void End(State state, int layer, ref ExtensionState values) { }
}
