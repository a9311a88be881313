namespace Parapet.AI;

/// <summary>
/// A behaviour graph, shared by every character that runs it. It owns all its nodes, edges and variables, which name
/// each other by ids from one counter.
/// </summary>
public sealed partial class Brain : IAsset, IStoreHooks
{
    /// <summary>How deep super actions may nest, and how long a chain of expressions may be.</summary>
    public const int MaxDepth = 64;

    [Stored] public bool TriggerInvestigation = true;
    [Stored] public float CoverInvestigationTimer = 8; // seconds
    [Stored] public float UncoveredInvestigationTimer = 1; // seconds
    [Stored] public float CoverCheckRange = 2; // metres
    [Stored] public bool HandleReceivedHits = true;
    [Stored] public bool SetAttackerAsTarget = true;
    [Stored] public bool SearchIfUnknownEnemies = true;
    [Stored] public bool SetVisibleTargetIfNone = true;
    [Stored] public bool UnsetDeadTargets = true;
    [Stored] public bool SetVeryCloseTargets = true;
    [Stored] public float SetCloseTargetThreshold = 8; // metres
    [Stored] public bool ReactToEnemySounds = true;
    [Stored] public bool HearSoundSetTargetIfCurrentInvisible = true;
    [Stored] public bool HearSoundSearchIfNoEnemies = true;
    [Stored] public bool TriggerTargetTooClose = true;
    [Stored] public float TargetTooCloseThreshold = 4; // metres
    [Stored] public bool ReactToFriendTargets = true;
    [Stored] public bool SetFriendTargetIfNone = true;
    [Stored] public bool SetNewFriendTargetIfOwnInvisible = true;
    [Stored] public bool UpdateFriendTargetIfSameAndVisible = true;
    [Stored] public bool TellFriendsAboutTarget = true;
    [Stored] public float CommunicationDistance = 20; // metres
    [Stored] public float CommunicateDelay = 1; // seconds
    [Stored] public bool OnlyVisibleDeath = true;
    [Stored] public bool OnlyVisibleResurrection = true;
    [Stored] public bool OnlyVisibleSpawn = true;
    [Stored] public bool GenerateSpecificDeathEvents = true;
    [Stored] public bool GenerateSpecificResurrectionEvents = true;
    [Stored] public bool GenerateSpecificSpawnEvents = true;
    [Stored] public bool StopOnDeath = true;
    [Stored] public bool ContinueOnResurrection = true;
    [Stored] public bool SearchIfFindDeathWithNoTarget = true;

    [Stored] public Layer[] Layers = [];
    [Stored] public ActionMap Actions = new();
    [Stored] public VariableMap Variables = new();
    [Stored] public ExpressionMap Expressions = new();
    [Stored] public ExtensionMap Extensions = new();
    [Stored] public CommentMap Comments = new();
    [Stored] public TriggerMap Triggers = new();
    [Stored] public NodeTriggerMap NodeTriggers = new();
    [Stored] private int _id;

    private RecursionGuard _guard;

    /// <summary>The name of the source that the brain was loaded from.</summary>
    public string Name { get; internal set; } = nameof(Brain);

    /// <summary>The last id handed out.</summary>
    internal int LastId => _id;

    public Layer? GetLayer(int index) => index >= 0 && index < Layers.Length ? Layers[index] : null;

    public ActionNode? GetAction(int id) => Actions.GetValueOrDefault(id);

    public Variable? GetVariable(int id) => Variables.GetValueOrDefault(id);

    public ExpressionNode? GetExpression(int id) => Expressions.GetValueOrDefault(id);

    public ExtensionNode? GetExtension(int id) => Extensions.GetValueOrDefault(id);

    public CommentNode? GetComment(int id) => Comments.GetValueOrDefault(id);

    public NodeTrigger? GetNodeTrigger(int id) => NodeTriggers.GetValueOrDefault(id);

    public Trigger? GetTrigger(int id) => Triggers.GetValueOrDefault(id);

    public EntryNode? GetEntry(int layer, int superNode) =>
        GetAction(superNode) is { } node ? node.Entry : GetLayer(layer)?.Entry;

    public TriggeredNode? GetAny(int layer, int superNode) =>
        GetAction(superNode) is { } node ? node.Any : GetLayer(layer)?.Any;

    public TriggeredNode? GetExit(int superNode) => GetAction(superNode)?.Exit;

    public TriggeredNode? GetFail(int superNode) => GetAction(superNode)?.Fail;

    /// <summary>The top-level node that is, or encloses, the given one.</summary>
    public int GetRootActionId(int id) => GetRootActionIdTill(id, 0);

    /// <summary>
    /// The direct child of <paramref name="till"/> that is, or encloses, the given node; 0 when there is none.
    /// </summary>
    public int GetRootActionIdTill(int id, int till)
    {
        for (var depth = 0; depth <= MaxDepth && id != till && GetAction(id) is { } node; depth++)
        {
            if (node.Parent == till)
            {
                return id;
            }

            id = node.Parent;
        }

        return 0;
    }

    /// <summary>The kind that an operand is declared to have. Builtins report Unknown.</summary>
    public ValueType GetValueType(in Value value)
    {
        if (value.IsConstant)
        {
            return value.Type;
        }

        return GetExpression(value.ID)?.Expression is { } expression
            ? Ask(expression.GetReturnType, ValueType.Unknown)
            : GetVariable(value.ID)?.Value.Type ?? ValueType.Unknown;
    }

    /// <summary>The display text of what an id names.</summary>
    public string GetText(int id)
    {
        const string None = "None";
        if (id < 0)
        {
            return ((BuiltinValue)(-id)).ToString();
        }

        return GetVariable(id)?.Name
            ?? (GetExpression(id)?.Expression is { } expression ? Ask(expression.GetText, None) : None);
    }

    public void BeforeStore() { }

    /// <summary>Brings the result edges of every node in line with what its action class declares today.</summary>
    public void AfterLoad()
    {
        foreach (var node in Actions.Values)
        {
            node.ManageResultTriggers(this);
        }
    }

    private T Ask<T>(Func<Brain, T> question, T whenTooDeep)
    {
        if (!_guard.TryEnter())
        {
            return whenTooDeep;
        }

        try
        {
            return question(this);
        }
        finally
        {
            _guard.Leave();
        }
    }

    public sealed class ActionMap : SerializableDictionary<int, ActionNode>;

    public sealed class VariableMap : SerializableDictionary<int, Variable>;

    public sealed class ExpressionMap : SerializableDictionary<int, ExpressionNode>;

    public sealed class ExtensionMap : SerializableDictionary<int, ExtensionNode>;

    public sealed class CommentMap : SerializableDictionary<int, CommentNode>;

    public sealed class TriggerMap : SerializableDictionary<int, Trigger>;

    public sealed class NodeTriggerMap : SerializableDictionary<int, NodeTrigger>;
}
