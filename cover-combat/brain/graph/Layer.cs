namespace Parapet.AI;

/// <summary>One state machine of a brain. Layers run side by side, the last one first.</summary>
public sealed class Layer
{
    [Stored] public string Name = "";

    /// <summary>While this layer has a current node, the layers before it in the list do not run.</summary>
    [Stored] public bool IsFreezingLayersAbove;

    /// <summary>Every action node of the layer, at any depth.</summary>
    [Stored] public int[] Actions = [];

    [Stored] public int[] Expressions = [];

    /// <summary>The value-saving expressions that run at each update and each change of node.</summary>
    [Stored] public int[] GlobalSaves = [];

    [Stored] public int[] Comments = [];
    [Stored] public EntryNode Entry = new();
    [Stored] public TriggeredNode Any = new();

    public Layer() { }

    public Layer(Brain brain, string name)
    {
        Name = name;
        Entry = new EntryNode(brain) { EditorPosition = new Vector2(0, -100) };
        Any.EditorPosition = new Vector2(0, -200);
    }

    public bool ContainsAction(int id) => Actions.Contains(id);

    public bool ContainsExpression(int id) => Expressions.Contains(id);

    public bool ContainsComment(int id) => Comments.Contains(id);

    public void AddAction(int id) => Actions = [.. Actions, id];

    /// <summary>
    /// Lists an expression. Whether a save is global is decided by <see cref="RebuildSaveDatabase"/> alone.
    /// </summary>
    public void AddExpression(int id, bool isSave) => Expressions = [.. Expressions, id];

    public void AddComment(int id) => Comments = [.. Comments, id];

    public void RemoveAction(int id) => Actions = Actions.WithoutFirst(id);

    public void RemoveExpression(int id) => Expressions = Expressions.WithoutFirst(id);

    public void RemoveComment(int id) => Comments = Comments.WithoutFirst(id);

    /// <summary>
    /// Puts each of the layer's value-saving expressions on the edges whose parameters it reads, and among the global
    /// saves when it reads none. What other layers have put on edges stays.
    /// </summary>
    public void RebuildSaveDatabase(Brain brain)
    {
        var foreign = brain.Layers.Where(layer => layer != this).SelectMany(layer => layer.Expressions).ToHashSet();
        var kept = brain.NodeTriggers.Values.ToDictionary(edge => edge, edge => edge.Saves?.Where(foreign.Contains));
        ClearSaves(brain);
        foreach (var (edge, saves) in kept)
        {
            foreach (var save in saves ?? [])
            {
                edge.AddSave(save);
            }
        }

        GlobalSaves = [];
        foreach (var id in Expressions)
        {
            if (brain.GetExpression(id)?.Expression is SaveValue && !PutOnEdges(brain, id, id, []))
            {
                GlobalSaves = [.. GlobalSaves, id];
            }
        }
    }

    private void ClearSaves(Brain brain)
    {
        Entry.ClearSaves(brain);
        Any.ClearSaves(brain);
        foreach (var id in Actions)
        {
            brain.GetAction(id)?.ClearSaves(brain);
        }
    }

    /// <summary>
    /// Adds the save to the edges of every parameter that the operand reads, and says whether it reads any.
    /// </summary>
    private static bool PutOnEdges(Brain brain, int save, int operand, HashSet<int> visited)
    {
        if (!visited.Add(operand))
        {
            return false;
        }

        if (brain.GetExpression(operand) is { } node)
        {
            return node.Operands.Count(inner => PutOnEdges(brain, save, inner.ID, visited)) > 0;
        }

        if (brain.GetVariable(operand)?.Class != VariableClass.Parameter)
        {
            return false;
        }

        foreach (var edge in brain.NodeTriggers.Values.Where(edge => edge.ContainsValue(operand)))
        {
            edge.AddSave(save);
        }

        return true;
    }
}
