/*
 * Turns pointer events into two flags and updates the image from them before calling the matching
 * hook, so a subclass acts after the look has changed. Pressed wins over highlighted, and either
 * over normal. The image's own sprite is remembered when another replaces it, and put back with
 * the normal look.
 */
namespace Parapet;

/// <summary>A touch button that acts as it goes down, and changes its look under the pointer.</summary>
public class PressButton : Component, IPointerHandler
{
    public PressButtonSettings Button = new();

    private Sprite? _savedNormalSprite;
    private bool _isNormalSpriteRightNow = true;
    private bool _isPressed;
    private bool _isHighlighted;

    public virtual void OnPointerDown()
    {
        _isPressed = true;
        ShowLook();
        OnPress();
    }

    public virtual void OnPointerUp()
    {
        _isPressed = false;
        ShowLook();
        OnRelease();
    }

    public virtual void OnPointerEnter()
    {
        _isHighlighted = true;
        ShowLook();
        OnEnter();
    }

    public virtual void OnPointerExit()
    {
        _isHighlighted = false;
        ShowLook();
        OnExit();
    }

    protected virtual void OnPress()
    {
    }

    protected virtual void OnRelease()
    {
    }

    protected virtual void OnEnter()
    {
    }

    protected virtual void OnExit()
    {
    }

    protected override void OnDisable()
    {
        // A button disabled while held would otherwise come back looking pressed. The release and
        // exit hooks are not called here.
        _isPressed = _isHighlighted = false;
        ShowLook();
    }

    private void ShowLook()
    {
        if (Button.Target.IfExists() is not { } image)
        {
            return;
        }

        if (_isPressed)
        {
            Show(image, Button.PressColor, Button.PressSprite);
        }
        else if (_isHighlighted)
        {
            Show(image, Button.HighlightColor, Button.HighlightSprite);
        }
        else
        {
            ShowNormal(image);
        }
    }

    private void Show(Image image, Color color, Sprite? sprite)
    {
        image.Color = color;
        if (sprite is null)
        {
            return;
        }

        // Going from highlighted to pressed must not save the highlight sprite as the normal one.
        if (_isNormalSpriteRightNow)
        {
            _savedNormalSprite = image.Sprite;
        }

        _isNormalSpriteRightNow = false;
        image.Sprite = sprite;
    }

    private void ShowNormal(Image image)
    {
        // Until a sprite has been replaced nothing is saved, and restoring would blank the image.
        if (!_isNormalSpriteRightNow)
        {
            image.Sprite = _savedNormalSprite;
        }

        _isNormalSpriteRightNow = true;
        image.Color = Button.NormalColor;
    }
}
