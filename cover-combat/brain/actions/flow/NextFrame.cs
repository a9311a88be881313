namespace Parapet.AI;

/// <summary>Finishes on the next frame.</summary>
[Immediate]
public sealed class NextFrame : PauseAction
{
    protected override float Seconds(State state) => 0;
}
