namespace Parapet;

/// <summary>A character's ears: passes the alerts it hears to the components of its object that want them.</summary>
public sealed class AIListener : Component
{
    /// <summary>Multiplies the range of alerts.</summary>
    public float Hearing = 1f;

    private IAlertListener[] _listeners = [];

    public void Hear(in GeneratedAlert alert)
    {
        foreach (var listener in _listeners)
        {
            listener.OnAlert(alert);
        }
    }

    protected override void OnCreate() => _listeners = Util.GetInterfaces<IAlertListener>(Object);

    protected override void OnEnable() => AIListeners.Register(this);

    protected override void OnDisable() => AIListeners.Unregister(this);

    protected override void OnDestroy() => AIListeners.Unregister(this);
}
