/*
 * Shares the mouse, the wheel and the fingers between the interface and play. One finger at a
 * time, remembered in _interfaceFinger, can drive the interface's pointer; the others go into
 * Touches, turn the look and hold Control.Touch down in Play. Movement adds up over a frame's
 * events, so StillTouches has to clear the fingers' deltas before the events are applied.
 */
namespace Backblast.Platform;

internal sealed partial class InputState
{
    private long? _interfaceFinger;

    public Vector2 MousePosition { get; private set; }

    public List<Touch> Touches { get; } = [];

    private void MoveMouse(Vector2 position, Vector2 delta)
    {
        MousePosition = position;
        if (!IsFreed)
        {
            Look += delta * LookPad.UnitsPerPixel;
            MouseDelta += delta;
        }

        if (!IsCaptured)
        {
            Interface.Pointer.Move(position);
        }
    }

    private void TurnWheel(float notches)
    {
        if (IsCaptured || !Interface.Pointer.Scroll(notches))
        {
            Scroll += notches;
        }
    }

    private void StillTouches()
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Delta = Vector2.Zero };
        }
    }

    private void ApplyTouch(Touch touch, TouchPhase phase)
    {
        if (phase == TouchPhase.Began)
        {
            BeginTouch(touch);
        }
        else if (touch.Id == _interfaceFinger)
        {
            FollowInterfaceFinger(touch, phase);
        }
        else
        {
            FollowViewFinger(touch, phase);
        }
    }

    private void BeginTouch(Touch touch)
    {
        Devices.Set(Control.Touch, true);
        // Dropped at once, so Devices does not keep the touch held; Play follows whether a finger
        // is still on the view.
        Devices.Drop(Control.Touch);
        if (_interfaceFinger is null && Interface.Pointer.Press(touch.Position))
        {
            _interfaceFinger = touch.Id;
            return;
        }

        Touches.Add(touch);
        Play.Set(Control.Touch, true);
    }

    private void FollowInterfaceFinger(Touch touch, TouchPhase phase)
    {
        // Moving first, even for the last report, makes the release happen where the finger
        // lifted.
        Interface.Pointer.Move(touch.Position);
        if (phase != TouchPhase.Ended)
        {
            return;
        }

        _interfaceFinger = null;
        Interface.Pointer.Release();
        Interface.Pointer.Leave();
    }

    private void FollowViewFinger(Touch touch, TouchPhase phase)
    {
        // Runs backwards so that RemoveAt does not shift an entry still to be visited.
        for (var i = Touches.Count - 1; i >= 0; i--)
        {
            if (Touches[i].Id != touch.Id)
            {
                continue;
            }

            Look += (touch.Position - Touches[i].Position) * LookPad.UnitsPerPixel;
            // Two moves of 3 and 4 pixels in one frame leave a delta of 7.
            Touches[i] = touch with { Delta = Touches[i].Delta + touch.Position - Touches[i].Position };
            if (phase == TouchPhase.Ended)
            {
                Touches.RemoveAt(i);
            }
        }

        Play.Set(Control.Touch, Touches.Count > 0);
    }
}
