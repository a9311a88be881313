namespace Parapet.AI;

public sealed partial class Brain
{
    private IEnumerable<LayerNode> NodesWithOperands =>
        [.. Actions.Values, .. Expressions.Values, .. Extensions.Values];

    private IEnumerable<TriggeredNode> LayerPseudoNodes =>
        Layers.SelectMany(layer => new[] { layer.Entry, layer.Any });

    /// <summary>Appends a layer and returns its index.</summary>
    public int AddLayer(string name)
    {
        Layers = [.. Layers, new Layer(this, Unique(name, Layers.Select(layer => layer.Name)))];
        return Layers.Length - 1;
    }

    /// <summary>Removes a layer and its action nodes, and leaves the rest to <see cref="CollectGarbage"/>.</summary>
    public void RemoveLayer(int index)
    {
        foreach (var id in GetLayer(index)?.Actions ?? [])
        {
            Actions.Remove(id);
        }

        Layers = Layers.WithoutAt(index);
    }

    public void MoveLayerUp(int index)
    {
        if (index > 0 && index < Layers.Length)
        {
            (Layers[index - 1], Layers[index]) = (Layers[index], Layers[index - 1]);
        }
    }

    public void MoveLayerDown(int index) => MoveLayerUp(index + 1);

    public int AddAction(int layer, int parent, BaseAction action, Vector2 position) =>
        Place(layer, new ActionNode(action) { Parent = parent, EditorPosition = position });

    /// <summary>Adds a node that holds a graph of its own in place of an action.</summary>
    public int AddSuperAction(int layer, int parent, Vector2 position) =>
        Place(layer, new ActionNode(this) { Parent = parent, EditorPosition = position });

    public int AddExpression(int layer, int parent, BaseExpression expression, Vector2 position)
    {
        var id = Register(Expressions, new ExpressionNode(expression) { Parent = parent, EditorPosition = position });
        GetLayer(layer)?.AddExpression(id, expression is SaveValue);
        return id;
    }

    public int AddComment(int layer, int parent, Vector2 position)
    {
        var id = Register(Comments, new CommentNode { Parent = parent, EditorPosition = position });
        GetLayer(layer)?.AddComment(id);
        return id;
    }

    /// <summary>Makes an extension node, for <see cref="ActionNode.AddExtension"/> to attach.</summary>
    public int AddExtension(int layer, int parent, BaseExtension extension) =>
        Register(Extensions, new ExtensionNode(extension) { Parent = parent });

    /// <summary>Removes an action node with its contents, its own edges and its extensions.</summary>
    public void RemoveAction(int id)
    {
        // 0 is the parent of every top-level node.
        if (id <= 0)
        {
            return;
        }

        // The node goes first, so that a cycle of parents cannot lead back to it.
        var node = GetAction(id);
        Remove(Actions, id);

        ForEachId(Expressions, child => Expressions[child].Parent == id, RemoveExpression);
        ForEachId(Actions, child => Actions[child].Parent == id, RemoveAction);
        Array.ForEach(node?.Triggers ?? [], RemoveNodeTrigger);
        Array.ForEach(node?.Extensions ?? [], RemoveExtension);
        Array.ForEach(Layers, layer => layer.RemoveAction(id));
    }

    public void RemoveExpression(int id)
    {
        Remove(Expressions, id);
        Array.ForEach(Layers, layer => layer.RemoveExpression(id));
    }

    public void RemoveComment(int id)
    {
        Remove(Comments, id);
        Array.ForEach(Layers, layer => layer.RemoveComment(id));
    }

    public void RemoveExtension(int id) => Remove(Extensions, id);

    /// <summary>
    /// Scrubs a removed id from every node field, edge and operand. Builtins and pseudo nodes are never removed.
    /// </summary>
    public void ClearValue(int id)
    {
        if (id <= 0)
        {
            return;
        }

        foreach (var node in NodesWithOperands.Concat(LayerPseudoNodes))
        {
            node.ClearValue(id);
        }

        foreach (var edge in NodeTriggers.Values)
        {
            edge.ClearValue(id);
        }
    }

    /// <summary>
    /// Removes the actions, expressions, extensions and edges that nothing holds; true when there were any.
    /// </summary>
    public bool CollectGarbage() =>
        ForEachId(Actions, id => !IsActionPlaced(id), RemoveAction)
        | ForEachId(Expressions, id => !IsExpressionPlaced(id), RemoveExpression)
        | ForEachId(Extensions, id => !IsExtensionPlaced(id, onlyPlacedActions: false), RemoveExtension)
        | ForEachId(NodeTriggers, id => !IsNodeTriggerPlaced(id, onlyPlacedActions: false), RemoveNodeTrigger);

    public void RebuildSaveDatabase() => Array.ForEach(Layers, layer => layer.RebuildSaveDatabase(this));

    public bool IsActionPlaced(int id) => Layers.Any(layer => layer.ContainsAction(id));

    public bool IsExpressionPlaced(int id) => Layers.Any(layer => layer.ContainsExpression(id));

    public bool IsExtensionPlaced(int id, bool onlyPlacedActions) =>
        ActionNodes(onlyPlacedActions).Any(node => node.ContainsExtension(id));

    public bool IsNodeTriggerPlaced(int id, bool onlyPlacedActions) =>
        ActionNodes(onlyPlacedActions).Concat(LayerPseudoNodes).Any(node => node.ContainsTrigger(id));

    private static string Unique(string name, IEnumerable<string> names)
    {
        var taken = names.ToHashSet();
        var candidate = name;
        for (var number = 1; taken.Contains(candidate); number++)
        {
            candidate = $"{name} ({number})";
        }

        return candidate;
    }

    /// <summary>Collects the matching ids before it acts, as acting changes the map; true when any matched.</summary>
    private static bool ForEachId<T>(SerializableDictionary<int, T> map, Func<int, bool> match, Action<int> act)
    {
        var ids = map.Keys.Where(match).ToArray();
        Array.ForEach(ids, act);
        return ids.Length > 0;
    }

    private IEnumerable<ActionNode> ActionNodes(bool onlyPlaced) =>
        Actions.Where(entry => !onlyPlaced || IsActionPlaced(entry.Key)).Select(entry => entry.Value);

    private int Place(int layer, ActionNode node)
    {
        var id = Register(Actions, node);
        GetLayer(layer)?.AddAction(id);
        node.ManageResultTriggers(this);
        return id;
    }

    private int Register<T>(SerializableDictionary<int, T> map, T item)
    {
        map[++_id] = item;
        return _id;
    }

    private void Remove<T>(SerializableDictionary<int, T> map, int id)
    {
        map.Remove(id);
        ClearValue(id);
    }
}
