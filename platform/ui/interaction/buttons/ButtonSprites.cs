namespace Backblast.Platform;

/// <summary>
/// The sprites that a button that changes by sprites shows in its image, one for each state but rest, where the
/// image shows its own. A state without one shows the image's own too.
/// </summary>
public sealed class ButtonSprites
{
    public Sprite? Hovered;
    public Sprite? Pressed;
    public Sprite? Selected;
    public Sprite? OutOfUse;

    public Sprite? For(ButtonState state) => state switch
    {
        ButtonState.Hovered => Hovered,
        ButtonState.Pressed => Pressed,
        ButtonState.Selected => Selected,
        ButtonState.OutOfUse => OutOfUse,
        _ => null,
    };
}
