namespace Backblast.Platform;

/// <summary>
/// An element that is clicked with the pointer, or focused and pressed with the keyboard or a gamepad.
/// </summary>
public sealed class Button : Component, IPointerHandler
{
    /// <summary>Of the buttons that appear together, the one with the highest priority takes the focus.</summary>
    public int FocusPriority;

    /// <summary>Escape and the gamepad's east button click it too.</summary>
    public bool IsCancel;

    private bool _isHeld;

    public event Action? Clicked;

    public bool IsHovered { get; private set; }

    /// <summary>The pointer is holding it down.</summary>
    public bool IsPressed => _isHeld && IsHovered;

    /// <summary>It has the focus, and the player is steering by keyboard or gamepad.</summary>
    public bool IsFocused => UiSystem.Current.Focus.Shown == this;

    /// <summary>Rises with each change of focus; 0 when the button has not had it since it appeared.</summary>
    internal int FocusStamp { get; set; }

    public void OnPointerDown() => _isHeld = IsHovered = true;

    public void OnPointerUp()
    {
        var isClick = IsPressed;
        _isHeld = false;
        if (isClick)
        {
            Click();
        }
    }

    public void OnPointerEnter() => IsHovered = true;

    public void OnPointerExit() => IsHovered = false;

    internal void Click()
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

    protected override void OnDisable() => (_isHeld, IsHovered, FocusStamp) = (false, false, 0);
}
