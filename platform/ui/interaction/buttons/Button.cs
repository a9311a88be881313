namespace Backblast.Platform;

/// <summary>
/// An element that is clicked with the pointer, or focused and pressed with the keyboard or a gamepad. It can show its
/// state itself, by tinting a graphic or by changing the sprite of an image.
/// </summary>
public sealed class Button : Component, IPointerHandler
{
    /// <summary>Of the buttons that appear together, the one with the highest priority takes the focus.</summary>
    public int FocusPriority;

    /// <summary>Escape and the gamepad's east button click it too.</summary>
    public bool IsCancel;

    /// <summary>
    /// When clear, the pointer, keys and gamepads cannot click or focus it, and it shows as out of use. A click from
    /// code still runs.
    /// </summary>
    public bool IsInteractable = true;

    public ButtonFeedback Feedback;

    /// <summary>The graphic that shows the state: tinted, or given the sprites when it is an image.</summary>
    public Graphic? Target;

    public ButtonTints Tints = new();

    public ButtonSprites Sprites = new();

    private bool _isHeld;
    private Graphic? _shownOn;
    private bool _isTinting;
    private (Color From, Color To, float Seconds) _fade = (Color.White, Color.White, 0);

    public event Action? Clicked;

    public bool IsHovered { get; private set; }

    /// <summary>The pointer is holding it down.</summary>
    public bool IsPressed => _isHeld && IsHovered;

    /// <summary>It has the focus, and the player is steering by keyboard or gamepad.</summary>
    public bool IsFocused => UiSystem.Current.Focus.Shown == this;

    /// <summary>It has the focus, or the script of the menu that it is in has chosen it.</summary>
    public bool IsSelected => IsFocused || (Menu is { IsRunning: true } menu && menu.Selected == this);

    /// <summary>The state that its feedback shows.</summary>
    public ButtonState State =>
        !IsInteractable ? ButtonState.OutOfUse
        : IsPressed ? ButtonState.Pressed
        : IsSelected ? ButtonState.Selected
        : IsHovered ? ButtonState.Hovered
        : ButtonState.Resting;

    /// <summary>Rises with each change of focus; 0 when the button has not had it since it appeared.</summary>
    internal int FocusStamp { get; set; }

    /// <summary>The menu whose script selects this button, as last laid out.</summary>
    internal ScriptedMenu? Menu { get; set; }

    public void OnPointerDown() => _isHeld = IsHovered = true;

    public void OnPointerUp()
    {
        var isClick = IsPressed && IsInteractable;
        _isHeld = false;
        if (isClick)
        {
            Click();
        }
    }

    public void OnPointerEnter() => IsHovered = true;

    public void OnPointerExit() => IsHovered = false;

    /// <summary>Runs every handler of <see cref="Clicked"/>, as a click would.</summary>
    public void Click()
    {
        try
        {
            Clicked?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Object);
        }
    }

    public void RemoveClickHandlers() => Clicked = null;

    protected override void OnLateUpdate() => ShowState(State);

    protected override void OnDisable()
    {
        (_isHeld, IsHovered, FocusStamp) = (false, false, 0);
        ShowState(null);
    }

    /// <summary>
    /// Shows a state on the target, or with none leaves the target as it is of itself. A tint fades from one state to
    /// the next, but shows at once when the button appears or takes to tinting.
    /// </summary>
    private void ShowState(ButtonState? state)
    {
        if (_shownOn != Target)
        {
            Leave(_shownOn);
            _shownOn = Target;
            _isTinting = false;
        }

        if (Target is null)
        {
            return;
        }

        var isTinting = Feedback == ButtonFeedback.Tint && state is not null;
        var tint = isTinting ? Tints.For(state!.Value) : Color.White;
        if (tint != _fade.To || isTinting != _isTinting)
        {
            _fade = (isTinting && _isTinting ? Target.Tint : tint, tint, 0);
            _isTinting = isTinting;
        }

        _fade.Seconds += Time.UnscaledDelta;
        Target.Tint = Color.Blend(_fade.From, _fade.To, Tints.FadeSeconds > 0 ? _fade.Seconds / Tints.FadeSeconds : 1);
        if (Target is Image image)
        {
            image.SwappedSprite = Feedback == ButtonFeedback.Sprites && state is { } shown ? Sprites.For(shown) : null;
        }
    }

    private static void Leave(Graphic? graphic)
    {
        if (graphic.Exists())
        {
            graphic.Tint = Color.White;
            if (graphic is Image image)
            {
                image.SwappedSprite = null;
            }
        }
    }
}
