namespace Backblast.Platform;

/// <summary>Whether each control is down, and which edges it showed during the frame.</summary>
internal sealed class ControlStates
{
    private readonly bool[] _held = new bool[Control.Count];
    private readonly bool[] _pressed = new bool[Control.Count];
    private readonly bool[] _released = new bool[Control.Count];

    public bool AnyPressed => _pressed.AsSpan().Contains(true);

    public bool IsHeld(Control control) => _held[control.Index];

    public bool WasPressed(Control control) => _pressed[control.Index];

    public bool WasReleased(Control control) => _released[control.Index];

    /// <summary>Returns false when the control was already in that state, as with a key's auto-repeat.</summary>
    public bool Set(Control control, bool isDown)
    {
        if (_held[control.Index] == isDown)
        {
            return false;
        }

        _held[control.Index] = isDown;
        (isDown ? _pressed : _released)[control.Index] = true;
        return true;
    }

    /// <summary>Lets go of a control without showing a release.</summary>
    public void Drop(Control control) => _held[control.Index] = false;

    public void DropAll() => Array.Clear(_held);

    public void ClearEdges()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
    }
}
