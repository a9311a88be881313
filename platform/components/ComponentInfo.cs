/*
 * Caches, per component type, the facts that reflection yields, so that every instance shares one
 * ComponentInfo and the scheduler adds a component only to the steps its type overrides.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Backblast.Platform;

/// <summary>What reflection says about a component type, worked out once.</summary>
internal sealed class ComponentInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentInfo> Known = new();

    private ComponentInfo(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        Steps = [.. ComponentScheduler.FrameSteps.Where(step => Overrides(type, step))];
        HasStart = Overrides(type, Callback.Start);
        Receivers = new MessageReceivers(type);
        Sequences = new SequenceMethods(type);
    }

    public int Order { get; }

    /// <summary>The per-frame steps that the type overrides.</summary>
    public Callback[] Steps { get; }

    public bool HasStart { get; }

    public MessageReceivers Receivers { get; }

    public SequenceMethods Sequences { get; }

    public static ComponentInfo Of(Type type) => Known.GetOrAdd(type, static type => new ComponentInfo(type));

    /// <summary>
    /// Relies on each callback's name matching its method: Update looks up OnUpdate. The lookup
    /// finds the most derived version, so a declaring type other than Component means that a
    /// subclass overrides it.
    /// </summary>
    private static bool Overrides(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
