using Parapet;

/// <summary>The trigger at a route point. It nudges the arriving player sideways, which picks the way he faces in cover.</summary>
public sealed class ReachedPoint : Component, ITriggerListener
{
    public const string PlayerName = "Player";

    public float hor_inputvalue;
    public bool reached;

    private ThirdPersonInput? _input;

    public void ResetInputFrom() => _input?.inputfrom = true;

    public void OnTriggerEnter(Collider other)
    {
        if (reached || other.Object.Name != PlayerName)
        {
            return;
        }

        reached = true;
        _input = other.Object.Require<ThirdPersonInput>();
        _input.inputvalue = hor_inputvalue;
        GameControllerCover.gcc?.isRunning = false;
        ResetInputFrom();
    }

    public void OnTriggerLeave(Collider other)
    {
        if (other.Object.Name == PlayerName)
        {
            reached = false;
        }
    }
}
