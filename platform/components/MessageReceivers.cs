/*
 * Delivers messages to a component's methods by name. The first delivery of a name gathers its
 * candidate methods and keeps them, even when there are none; Choose then picks one by the
 * argument. With no fit nothing is called, and an exception from the receiver is logged, not
 * passed on.
 */
using System.Reflection;

namespace Backblast.Platform;

/// <summary>The methods of one component type that receive messages, looked up once for each name.</summary>
internal sealed class MessageReceivers(Type type)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Receiver[]> _byName = [];

    /// <summary>Calls the overload that takes this argument or, failing that, the one that takes none.</summary>
    public void Deliver(Component component, string message, object? argument)
    {
        if (!_byName.TryGetValue(message, out Receiver[]? receivers))
        {
            _byName[message] = receivers = Resolve(message);
        }

        Receiver? chosen = Choose(receivers, argument);
        try
        {
            _ = chosen?.Parameter is null ? chosen?.Method.Invoke(component) : chosen.Method.Invoke(component, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component.Object);
        }
    }

    private static Receiver? Choose(Receiver[] receivers, object? argument)
    {
        // An exact fit wins at once; otherwise the first acceptable receiver does. Given 5, a
        // parameterless method is called if the only other takes a string; given null, that string
        // method serves only when no parameterless one exists.
        Receiver? fallback = null;
        foreach (Receiver receiver in receivers)
        {
            if (receiver.Parameter is null ? argument is null : receiver.Parameter.IsInstanceOfType(argument))
            {
                return receiver;
            }

            if (receiver.Parameter is null || (argument is null && !receiver.Parameter.IsValueType))
            {
                fallback ??= receiver;
            }
        }

        return fallback;
    }

    private Receiver[] Resolve(string message)
    {
        List<Receiver> receivers = [];
        // Walking up type by type also finds private methods of base classes, and lists the most
        // derived first, which Choose prefers among equals.
        for (Type owner = type; owner != typeof(Component); owner = owner.BaseType!)
        {
            foreach (MethodInfo method in owner.GetMethods(Declared))
            {
                if (method.Name == message && method.GetParameters() is { Length: <= 1 } parameters)
                {
                    Type? parameter = parameters.FirstOrDefault()?.ParameterType;
                    // No object is an instance of a by-ref type, so matching needs the type it
                    // refers to.
                    parameter = parameter is { IsByRef: true } ? parameter.GetElementType() : parameter;
                    receivers.Add(new Receiver(MethodInvoker.Create(method), parameter));
                }
            }
        }

        return [.. receivers];
    }

    private sealed record Receiver(MethodInvoker Method, Type? Parameter);
}
