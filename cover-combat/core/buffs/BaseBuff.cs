namespace Parapet;

/// <summary>A change to a character that lasts for a time, after which the buff disables itself.</summary>
public abstract class BaseBuff : Component
{
    public float Duration = 1;

    /// <summary>The character is outlined in <see cref="OutlineColor"/> meanwhile.</summary>
    public bool Outline;

    public Color OutlineColor = Color.White;

    /// <summary>The buff launches whenever it is enabled.</summary>
    public bool AutoLaunch;

    private CharacterOutline? _outline;
    private bool _isRunning;
    private float _timer;

    public void Launch()
    {
        if (_isRunning)
        {
            return;
        }

        _outline = Outline ? Object.GetOrAdd<CharacterOutline>() : null;
        _outline?.PushColor(this, OutlineColor);
        Begin();
        (_isRunning, _timer) = (true, Duration);
        Enabled = true;
    }

    protected abstract void Begin();

    protected abstract void End();

    protected override void OnEnable()
    {
        if (AutoLaunch)
        {
            Launch();
        }
    }

    protected override void OnUpdate()
    {
        if (_isRunning && (_timer -= Time.Delta) <= 0)
        {
            Enabled = false;
        }
    }

    protected override void OnDisable()
    {
        if (_isRunning)
        {
            _isRunning = false;
            _outline?.PopColor(this);
            End();
        }
    }
}
