namespace Parapet.AI;

/// <summary>An edge of the graph.</summary>
public sealed class NodeTrigger : Editable
{
    [Stored] public string Name = "";

    /// <summary>
    /// An action node, one of the pseudo nodes such as <see cref="State.ExitID"/>, or 0 when unconnected.
    /// </summary>
    [Stored] public int Target;

    [Stored] public int Owner;
    public Rect LocalEditorRect;
    public float EditorDebugValue;
    [Stored] public NodeTriggerType Type;

    /// <summary>The custom trigger that a Custom edge waits for.</summary>
    [Stored] public int ID;

    [Stored] public AIEvent Event;
    [Stored, NoConstant] public Value Expression;

    /// <summary>The value of <see cref="Expression"/> that fires the edge.</summary>
    [Stored] public bool ExpressionValue;

    /// <summary>The edge's parameter variables.</summary>
    [Stored] public int[]? Values;

    /// <summary>The value-saving expressions that run when the edge is followed.</summary>
    [Stored] public int[]? Saves;

    public void AddValue(Brain brain, string name, ValueType type) =>
        Values = [.. Values ?? [], brain.AddVariable(type, name, VariableClass.Parameter)];

    public void RemoveValueAt(Brain brain, int index)
    {
        if (Values is null || index < 0 || index >= Values.Length)
        {
            return;
        }

        brain.RemoveVariable(Values[index]);
        Values = Values.WithoutAt(index);
    }

    public void ClearValues(Brain brain)
    {
        foreach (var id in Values ?? [])
        {
            brain.RemoveVariable(id);
        }

        Values = null;
    }

    public bool ContainsValue(int id) => Values.AsSpan().Contains(id);

    public void AddSave(int id)
    {
        if (!Saves.AsSpan().Contains(id))
        {
            Saves = [.. Saves ?? [], id];
        }
    }

    public void ClearSaves() => Saves = null;

    public bool IsUsingVariable(int id) => Type == NodeTriggerType.Expression && Expression.ID == id;

    /// <summary>Forgets a removed id.</summary>
    public void ClearValue(int id)
    {
        if (Target == id)
        {
            Target = 0;
        }

        if (Expression.ID == id)
        {
            Expression.ID = 0;
        }
    }
}
