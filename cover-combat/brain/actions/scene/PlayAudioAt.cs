/*
 * Resolves the clip first, and reads the place and volume only when there is one. An operand that
 * yields no clip makes the action do nothing.
 */
namespace Parapet.AI;

/// <summary>Plays a sound once at a place.</summary>
[Folder("Audio")]
public sealed class PlayAudioAt : InstantAction
{
    [ValueType(ValueType.AudioClip)]
    public Value Clip;

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position;

    [ValueType(ValueType.Float)]
    public Value Volume = 1f;

    protected override void Run(State state, int layer)
    {
        if (state.Dereference(Clip).AudioClip is { } clip)
        {
            Sound.PlayAt(clip, state.GetPosition(Position), state.GetFloat(Volume));
        }
    }
}
