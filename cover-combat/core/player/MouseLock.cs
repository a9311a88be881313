namespace Parapet;

/// <summary>Lets the look axes turn the camera only while the left button, or a finger, is down.</summary>
public sealed class MouseLock : Component
{
    private static readonly WorldLocal<bool> _isLocked = new();

    public static bool IsLocked => _isLocked.Value;

    // A level can end with the button down, and the next must not start that way.
    protected override void OnCreate() => _isLocked.Value = false;

    protected override void OnLateUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            _isLocked.Value = false;
        }

        if (Input.WasPressed(MouseButton.Left) || Input.WasPressed(Control.Touch))
        {
            _isLocked.Value = true;
        }

        if (Input.WasReleased(MouseButton.Left) || Input.WasReleased(Control.Touch))
        {
            _isLocked.Value = false;
        }

        Cursor.Lock = CursorLock.None;
        Cursor.IsVisible = true;
    }
}
