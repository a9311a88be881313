/*
 * Turns pointer positions, presses and wheel turns into calls on the handlers of the topmost
 * element and on scroll views. Press remembers the element and the view under the pointer, and
 * Release notifies that same element later. In between, Move may turn the press into a drag of the
 * view. Move, Press and Leave go through Refresh, which sends the exit and enter notices.
 */
namespace Backblast.Platform;

/// <summary>Routes the mouse, or a finger, to the topmost element under it that wants it.</summary>
internal sealed class UiPointer(UiSystem ui)
{
    private const float DragThreshold = 10; // pixels

    private readonly List<IPointerHandler> _handlers = [];
    private Vector2? _position;
    private Vector2 _pressPosition;
    private Element? _hovered;
    private Element? _pressed;
    private ScrollView? _pressedView;
    private bool _isDragging;

    public void Move(Vector2 position)
    {
        // With no earlier position, as after Leave, the first move has no length and leaves the
        // focus alone.
        var previous = _position ?? position;
        _position = position;
        if (_pressedView.Exists())
        {
            // Must come before Refresh, which hovers nothing once a drag begins: a held button
            // then hears the exit, so its release is no click.
            Drag(_pressedView, previous, position);
        }

        Refresh();
        if (position != previous)
        {
            ui.Focus.FollowPointer(_hovered);
        }
    }

    /// <summary>Returns whether the interface took the press.</summary>
    public bool Press(Vector2 position)
    {
        ui.LayOut();
        _position = _pressPosition = position;
        Refresh();
        ui.Focus.FollowPointer(_hovered);
        (_pressed, _pressedView) = (_hovered, ViewUnderPointer());
        if (ui.Typing is { } field && _pressed?.Object != field.Object)
        {
            field.StopTyping();
        }

        // Settled before the handlers run, since they may change what it depends on.
        var isTaken = _pressed is not null || _pressedView is not null || ui.HasModal;
        Notify(_pressed, static handler => handler.OnPointerDown());
        return isTaken;
    }

    public void Release()
    {
        // The press is forgotten first, so a handler that calls back in finds none.
        var pressed = _pressed;
        (_pressed, _pressedView, _isDragging) = (null, null, false);
        Notify(pressed, static handler => handler.OnPointerUp());
    }

    /// <summary>The pointer is gone: whatever it held is let go without a click.</summary>
    public void Leave()
    {
        _position = null;
        // The exit has to reach a held button before the release, or it would click.
        Refresh();
        Release();
    }

    /// <summary>Returns whether a scroll view took the turn of the wheel.</summary>
    public bool Scroll(float notches)
    {
        var view = ViewUnderPointer();
        view?.Turn(notches);
        return view is not null;
    }

    /// <summary>Finds what is hovered now; elements come and go under a still pointer too.</summary>
    public void Refresh()
    {
        var hovered = _position is { } position && !_isDragging ? ui.TopmostWith<IPointerHandler>(position) : null;
        if (hovered == _hovered)
        {
            return;
        }

        Notify(_hovered, static handler => handler.OnPointerExit());
        _hovered = hovered;
        Notify(_hovered, static handler => handler.OnPointerEnter());
    }

    private void Drag(ScrollView view, Vector2 from, Vector2 to)
    {
        if (_isDragging)
        {
            view.Drag(to - from);
        }
        else if (view.CanScroll && Vector2.Distance(to, _pressPosition) > DragThreshold)
        {
            _isDragging = true;
            // Measured from the press, so the content catches up: moves to 6 and then 12 pixels
            // away scroll by 12 at once.
            view.Drag(to - _pressPosition);
        }
    }

    private ScrollView? ViewUnderPointer() =>
        _position is { } position ? ui.TopmostWith<ScrollView>(position)?.Object.Get<ScrollView>() : null;

    private void Notify(Element? element, Action<IPointerHandler> notice)
    {
        if (!element.Exists())
        {
            return;
        }

        element.Object.GetAll(_handlers);
        // Goes by index because a handler may cause another notice, which refills this shared
        // list.
        for (var i = 0; i < _handlers.Count; i++)
        {
            if (_handlers[i] is Component { IsRunning: true })
            {
                notice(_handlers[i]);
            }
        }
    }
}
