namespace Parapet.AI;

/// <summary>
/// One character's run of a brain: where it stands in each layer, its variables, and what it knows of its target.
/// </summary>
public sealed partial class State
{
    public const int EntryID = -1;
    public const int AnyID = -2;
    public const int ExitID = -3;
    public const int FailID = -4;

    // Starting out dead lets the first update count as a resurrection.
    private bool _isDead = true;

    /// <summary>One for each layer of the brain.</summary>
    public LayerState[] Layers { get; private set; } = [];

    public Brain? Brain { get; private set; }

    /// <summary>The character's actor while it exists.</summary>
    public Actor? Actor
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public Animator? Animator { get; private set; }

    /// <summary>Seconds since the character came to life.</summary>
    public float TimeAlive { get; private set; }

    public SceneObject? Object => Actor?.Object;

    /// <summary>Where the character stands; the origin without an actor.</summary>
    public Vector3 Position => Object?.Position ?? Vector3.Zero;

    /// <summary>
    /// Binds a brain and an actor. A layer whose current node is also in the new brain's layer goes on from there.
    /// </summary>
    public void Setup(Brain? brain, Actor? actor)
    {
        Actor = actor;
        Animator = Object?.Get<Animator>();

        if (brain is not null && Layers.Length != brain.Layers.Length)
        {
            for (var layer = 0; layer < Layers.Length; layer++)
            {
                var current = Layers[layer].CurrentNode;
                Layers[layer] = new LayerState();
                Brain?.GetAction(current)?.Escape(this, layer, current);
            }

            Layers = [.. brain.Layers.Select(_ => new LayerState())];
        }

        Brain = brain;
        for (var layer = 0; layer < brain?.Layers.Length; layer++)
        {
            if (!brain.Layers[layer].ContainsAction(Layers[layer].CurrentNode))
            {
                Layers[layer] = new LayerState();
            }
        }
    }

    /// <summary>Runs one frame: perception, then the layers from the last to the first.</summary>
    public void Update()
    {
        if (Brain is not { } brain)
        {
            return;
        }

        if (Layers.Length != brain.Layers.Length)
        {
            Setup(brain, Actor);
        }

        var isAlive = Actor?.IsAlive ?? true;
        UpdateLife(brain, isAlive);
        if (!isAlive && brain.StopOnDeath)
        {
            TimeAlive = 0;
            return;
        }

        UpdateParked();
        if (isAlive)
        {
            TimeAlive += Time.Delta;
        }

        UpdatePerception(brain);
        UpdateLayers(brain);
        (TargetSenderLastFrame, TargetSenderThisFrame) = (TargetSenderThisFrame, null);
    }

    private void UpdateLife(Brain brain, bool isAlive)
    {
        if (Actor is null)
        {
            return;
        }

        if (isAlive && _isDead && !brain.ContinueOnResurrection)
        {
            StartAfresh(brain);
        }

        _isDead = !isAlive;
    }

    private void StartAfresh(Brain brain)
    {
        ClearTargetMemory();
        for (var layer = 0; layer < Layers.Length; layer++)
        {
            var old = Layers[layer];
            brain.GetAction(old.CurrentNode)?.Escape(this, layer, old.CurrentNode);
            Layers[layer] = new LayerState();
            Layers[layer].CurrentEvents.AddRange(old.CurrentEvents);
        }
    }
}
