namespace Parapet;

/// <summary>Makes a noise where its object is: put it on an explosion, a thrown bottle or an alarm.</summary>
public sealed class Alert : Component
{
    /// <summary>How far it carries, in metres.</summary>
    public float Range = 20f;

    /// <summary>Sound as soon as the component is enabled.</summary>
    public bool AutoActivate = true;

    public AlertType Type;

    public bool IsHostile;

    /// <summary>Who is blamed when the object is not an actor itself.</summary>
    public BaseActor? Generator;

    private BaseActor? _actor;

    public void Activate() =>
        Alerts.Broadcast(Object.Position, Range, Type, IsHostile, Object, _actor ?? Generator, _actor is not null);

    protected override void OnCreate() => _actor = Object.Get<BaseActor>();

    protected override void OnEnable()
    {
        if (AutoActivate)
        {
            Activate();
        }
    }
}
