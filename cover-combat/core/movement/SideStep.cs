namespace Parapet;

/// <summary>A short step out of another actor's way. Others read it to tell where this actor is going.</summary>
internal sealed class SideStep
{
    private const float Duration = 0.15f; // seconds

    private float _avoidingTimer;

    public bool IsUnderWay { get; private set; }

    public Vector3 Direction { get; private set; }

    public void Begin(Vector3 direction)
    {
        _avoidingTimer = Duration;
        Direction = direction;
        IsUnderWay = true;
    }

    /// <summary>Spends this frame on the step. False once it is over.</summary>
    public bool Continue()
    {
        IsUnderWay &= _avoidingTimer > float.Epsilon;
        if (IsUnderWay)
        {
            _avoidingTimer -= Time.Delta;
        }

        return IsUnderWay;
    }
}
