using System.Reflection;

namespace Backblast.Platform;

/// <summary>The methods of one component type that sequences can be started from by name, each looked up once.</summary>
internal sealed class SequenceMethods(Type type)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, MethodInvoker?> _byName = [];

    /// <summary>The steps of the method of that name which takes nothing, or null when the type has none.</summary>
    public IEnumerable<Wait>? Steps(Component component, string name)
    {
        if (!_byName.TryGetValue(name, out MethodInvoker? method))
        {
            _byName[name] = method = Resolve(name);
        }

        return (IEnumerable<Wait>?)method?.Invoke(component);
    }

    private MethodInvoker? Resolve(string name)
    {
        for (Type owner = type; owner != typeof(Component); owner = owner.BaseType!)
        {
            MethodInfo? method = owner.GetMethod(name, Declared, Type.EmptyTypes);
            if (method is not null && typeof(IEnumerable<Wait>).IsAssignableFrom(method.ReturnType))
            {
                return MethodInvoker.Create(method);
            }
        }

        return null;
    }
}
