namespace Backblast.Platform;

/// <summary>
/// One aspect of an object. A component is created when its object is first active, is enabled and disabled any number
/// of times, starts once before its first update, and is visited only in the steps that it overrides.
/// </summary>
public abstract partial class Component : SceneItem
{
    private static readonly Comparison<Component> ByOrderThenAge =
        (a, b) => a.Info.Order != b.Info.Order ? a.Info.Order.CompareTo(b.Info.Order) : a.Id.CompareTo(b.Id);

    private bool _isCreated;
    private bool _isEnding;

    protected Component() => Info = ComponentInfo.Of(GetType());

    /// <summary>The object that carries this component; null until it is added to one.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <summary>The component's own switch, whatever its object's is.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from the enable callback to the disable callback.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentInfo Info { get; }

    internal bool HasStarted { get; set; }

    /// <summary>Names this stretch of running, so that the scheduler can tell its entries from earlier ones.</summary>
    internal long Activation { get; set; }

    /// <summary>The place in the scene's index of this type, or -1.</summary>
    internal int IndexSlot { get; set; } = -1;

    public override string ToString() => $"{GetType().Name} on {Object}";

    internal static void RefreshAll(List<Component> components)
    {
        components.Sort(ByOrderThenAge);
        foreach (Component component in components)
        {
            component.Refresh();
        }
    }

    /// <summary>Fills in settings from the object that a component made with its defaults is about to join.</summary>
    internal virtual void TakeDefaultsFrom(SceneObject owner)
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
        {
            throw new InvalidOperationException($"{this} is already attached.");
        }

        Object = owner;
    }

    /// <summary>
    /// Runs whichever callbacks bring the component in line with its switches. It goes by state alone, so a callback may
    /// flip any switch again.
    /// </summary>
    internal void Refresh()
    {
        if (!IsInScene)
        {
            return;
        }

        if (!Object.IsActive)
        {
            StopSequences();
        }
        else if (!_isCreated && !_isEnding)
        {
            _isCreated = true;
            Call(Callback.Create);
        }

        bool shouldRun = _isCreated && Enabled && Object.IsActive && !_isEnding;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            World.Current.Scheduler.SetScheduled(this, shouldRun);
            Call(shouldRun ? Callback.Enable : Callback.Disable);
        }
    }

    internal override void TearDown()
    {
        if (_isEnding)
        {
            return;
        }

        World.Current.Graph.Index.SetListed(this, false);
        NotifyDestroyed();
        MarkDestroyed();
        Object.Detach(this);
    }

    internal void NotifyDestroyed()
    {
        // A destroy callback may destroy the object, whose teardown comes back here.
        if (_isEnding)
        {
            return;
        }

        _isEnding = true;
        Refresh();
        if (_isCreated)
        {
            Call(Callback.Destroy);
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopSequences();
        CancelCalls();
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Object);
        }
    }

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update or fixed step.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>After all updates and the animation.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>The step for drawing straight onto the screen.</summary>
    protected virtual void OnImmediateDraw()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.FixedUpdate:
                OnFixedUpdate();
                break;
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.LateUpdate:
                OnLateUpdate();
                break;
            case Callback.ImmediateDraw:
                OnImmediateDraw();
                break;
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Start:
                OnStart();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
        }
    }
}
