namespace Backblast.Platform;

/// <summary>
/// A component that hears the mouse or a finger over its object's element, and keeps presses from play.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown();

    /// <summary>The press that began here ended, wherever the pointer now is.</summary>
    void OnPointerUp();

    void OnPointerEnter();

    void OnPointerExit();
}
