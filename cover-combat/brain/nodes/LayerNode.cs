using System.Reflection;

namespace Parapet.AI;

/// <summary>
/// A node of the graph. Its attachment is the action, expression or extension whose public fields are its operands.
/// </summary>
public abstract partial class LayerNode : Editable, IStoreHooks
{
    /// <summary>The enclosing super action; 0 at the top level.</summary>
    [Stored] public int Parent;

    [Stored] public Vector2 EditorPosition;
    public float EditorWidth = 100;
    public float EditorHeight = 100;
    public bool HasTopConnection;
    public bool HasLeftConnection;
    public bool HasRightConnection;
    public bool HasBottomConnection;

    [Stored] private string _type = "";
    [Stored] private string[]? _fieldNames;
    [Stored] private Value[]? _serializedValues;
    [Stored] private Value[]? _serializedValueArray;
    [Stored] private VariableReference[]? _serializedVariableReferences;
    [Stored] private TriggerReference[]? _serializedTriggerReferences;
    [Stored] private AIEvent[]? _serializedEvents;

    public object? Attachment
    {
        get;
        protected set
        {
            field = value;
            Fields = value is null ? [] : [.. RecordFields.Of(value.GetType()).Where(info => info.IsPublic)];
        }
    }

    /// <summary>The attachment's public fields, those of its base classes first.</summary>
    public IReadOnlyList<FieldInfo> Fields { get; private set; } = [];

    /// <summary>Every value operand in field order, with lists laid out flat.</summary>
    public IEnumerable<Value> Operands => Fields.SelectMany(SlotsOf);

    /// <summary>The operand at an index of <see cref="Operands"/>; an empty value beyond the last.</summary>
    public Value GetValue(int index) => Operands.ElementAtOrDefault(index);

    /// <summary>Replaces the operand at an index of <see cref="Operands"/>; nothing beyond the last.</summary>
    public void SetValue(int index, Value value)
    {
        var slot = 0;
        EditOperands(operand => slot++ == index ? value : operand);
    }

    /// <summary>Whether a single operand or a variable reference names the id. Lists are not looked at.</summary>
    public virtual bool IsUsingVariable(int id) => Fields.Any(info => info.GetValue(Attachment) switch
    {
        Value value => value.ID == id,
        VariableReference reference => reference.ID == id,
        _ => false,
    });

    /// <summary>Forgets a removed id. An operand that named it becomes a constant.</summary>
    public virtual void ClearValue(int id)
    {
        EditOperands(operand =>
        {
            foreach (ref var element in operand.Array.AsSpan())
            {
                element = Without(element, id);
            }

            return Without(operand, id);
        });

        foreach (var info in Fields)
        {
            var held = info.GetValue(Attachment);
            if (held is VariableReference variable && variable.ID == id)
            {
                info.SetValue(Attachment, default(VariableReference));
            }
            else if (held is TriggerReference trigger && trigger.ID == id)
            {
                info.SetValue(Attachment, default(TriggerReference));
            }
        }
    }

    private static Value Without(Value value, int id) => value.ID == id ? value with { ID = 0 } : value;

    private Value[] SlotsOf(FieldInfo info) => info.GetValue(Attachment) switch
    {
        Value value => [value],
        Value[] list => list,
        _ => [],
    };

    private void EditOperands(Func<Value, Value> edit)
    {
        foreach (var info in Fields)
        {
            var slots = SlotsOf(info);
            foreach (ref var slot in slots.AsSpan())
            {
                slot = edit(slot);
            }

            if (info.FieldType == typeof(Value))
            {
                info.SetValue(Attachment, slots[0]);
            }
        }
    }
}
