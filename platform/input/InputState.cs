/*
 * Queues device reports and applies them in order once a frame, in the input phase that the
 * constructor schedules. BeginFrame clears what lasts only one frame, applies the events, then
 * adds what the held sticks give. A press goes to Devices first and reaches Play only if neither
 * the interface nor the pointer capture takes it. Whether the pointer is captured or freed follows
 * from WantsPointer and _wasFreed together.
 */
namespace Backblast.Platform;

/// <summary>Turns the queued device events into one frame's input, offering each to the interface first.</summary>
internal sealed partial class InputState
{
    private static readonly WorldLocal<InputState> Local = new(() => new InputState());

    private readonly Queue<InputEvent> _events = [];
    /// <summary>
    /// Set by Escape, Start or a loss of focus, and cleared by the press that captures the pointer
    /// again. It counts only while the pointer is wanted.
    /// </summary>
    private bool _wasFreed;

    private InputState() => World.Current.Schedule(FramePhase.Input, BeginFrame);

    public static InputState Current => Local.Value;

    /// <summary>The controls as the devices report them.</summary>
    public ControlStates Devices { get; } = new();

    /// <summary>The controls less the presses that the interface or the pointer capture took.</summary>
    public ControlStates Play { get; } = new();

    public List<SceneInput> SceneInputs { get; } = [];

    /// <summary>
    /// The scene input added last decides the map; with none, the standard map applies.
    /// </summary>
    public InputMap Map => SceneInputs.Count > 0 ? SceneInputs[^1].Map : InputMap.Standard;

    public int LookPads { get; set; }

    public CursorLock CursorLock { get; set; }

    public bool IsCursorVisible { get; set; } = true;

    public Texture? CursorImage { get; set; }

    public Vector2 CursorHotspot { get; set; }

    public bool IsCaptured => WantsPointer && !_wasFreed;

    public bool IsFreed => WantsPointer && _wasFreed;

    public Vector2 Look { get; private set; }

    public Vector2 MouseDelta { get; private set; }

    public float Scroll { get; private set; }

    private static UiSystem Interface => UiSystem.Current;

    private bool WantsPointer => (LookPads > 0 || CursorLock == CursorLock.Locked) && !Interface.KeepsPointerFree;

    public void Queue(in InputEvent item) => _events.Enqueue(item);

    private void BeginFrame()
    {
        Devices.ClearEdges();
        Play.ClearEdges();
        Look = Vector2.Zero;
        MouseDelta = Vector2.Zero;
        StillTouches();
        Scroll = 0;
        // Forgets the freeing once nothing wants the pointer, so that the next scene to want it
        // starts out captured.
        _wasFreed &= WantsPointer;

        Interface.BeginFrame(isReachable: !IsCaptured);
        while (_events.TryDequeue(out var item))
        {
            Apply(item);
        }

        // Comes after the events, so the stick's newest position counts, and adds to the mouse and
        // finger movement instead of replacing it.
        Look += StickLook();
        if (!IsCaptured && Interface.Typing is null)
        {
            Interface.Focus.Steer(HeldDirection());
        }
    }

    private void Apply(in InputEvent item)
    {
        switch (item.Kind)
        {
            case InputEventKind.Down:
                Press(item.Control);
                break;
            case InputEventKind.Up:
                Release(item.Control);
                break;
            case InputEventKind.MouseMove:
                MoveMouse(item.Position, item.Amount);
                break;
            case InputEventKind.Scroll:
                TurnWheel(item.Amount.Y);
                break;
            case InputEventKind.Axis:
                MoveAxis((GamepadAxis)item.Id, item.Amount.X);
                break;
            case InputEventKind.Touch:
                ApplyTouch(new(item.Id, item.Position), item.Phase);
                break;
            case InputEventKind.DeviceAdded:
                AddDevice((InputDevice)item.Id);
                break;
            case InputEventKind.DeviceRemoved:
                RemoveDevice((InputDevice)item.Id);
                break;
            case InputEventKind.FocusLost:
                LoseFocus();
                break;
            case InputEventKind.Text:
                Interface.Typing?.Type(item.Text);
                break;
        }
    }

    private void Press(Control control)
    {
        // A press that Devices turns down goes no further, neither to the interface nor to Play.
        if (!Devices.Set(control, true))
        {
            return;
        }

        // While a field is being typed into it takes every key, Escape included, so that key
        // cannot free the pointer then. Mouse and gamepad buttons carry on below.
        if (Interface.Typing is { } field && control.IsKey)
        {
            field.Press(control.Key);
            return;
        }

        if (IsCaptured && (control == Key.Escape || control == GamepadButton.Start))
        {
            // Freeing the pointer does not use up the press: Play still sees the Escape or Start.
            FreePointer();
        }
        else if (!IsCaptured && TakesPress(control))
        {
            return;
        }

        Play.Set(control, true);
    }

    /// <summary>Offers a press to the interface, then to the pointer capture.</summary>
    private bool TakesPress(Control control)
    {
        // The interface comes before the capture, so a click that it takes leaves the pointer
        // free.
        if (control == MouseButton.Left && Interface.Pointer.Press(MousePosition))
        {
            return true;
        }

        if (IsFreed && (control.IsMouseButton || control == GamepadButton.Start))
        {
            _wasFreed = false;
            return true;
        }

        return Interface.Focus.Press(control);
    }

    private void Release(Control control)
    {
        if (!Devices.Set(control, false))
        {
            return;
        }

        if (control == MouseButton.Left)
        {
            Interface.Pointer.Release();
        }

        // Play hears of the release even if the interface took the press.
        Play.Set(control, false);
    }

    private void FreePointer()
    {
        _wasFreed = true;
        // Only Play lets go of the buttons. Devices still holds them, so their real release is
        // still accepted later.
        Play.Drop(MouseButton.Left);
        Play.Drop(MouseButton.Right);
        Play.Drop(MouseButton.Middle);
    }

    private void LoseFocus()
    {
        // Set even when nothing wants the pointer; BeginFrame then clears it in the next frame.
        // All held state goes too, so that no control stays down if its release is never reported.
        _wasFreed = true;
        Devices.DropAll();
        Play.DropAll();
        Touches.Clear();
        Array.Clear(_axes);
        _interfaceFinger = null;
        Interface.Pointer.Leave();
    }

    /// <summary>
    /// Reads Devices rather than Play, so a direction whose press the interface took goes on
    /// steering while held. Stick and controls are summed without a limit, and opposite directions
    /// can cancel out.
    /// </summary>
    private Vector2 HeldDirection()
    {
        var direction = new Vector2(Axis(GamepadAxis.LeftX), Axis(GamepadAxis.LeftY));
        for (var i = 0; i < FocusNavigator.Directions.Length; i++)
        {
            var (control, way) = FocusNavigator.Directions[i];
            if (Devices.IsHeld(control))
            {
                direction += way;
            }
        }

        return direction;
    }
}
