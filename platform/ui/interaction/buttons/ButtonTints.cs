namespace Backblast.Platform;

/// <summary>The colours by which a button that changes by tint multiplies its graphic, one for each state.</summary>
public sealed class ButtonTints
{
    public Color Resting = Color.White;
    public Color Hovered = new(0.95f, 0.95f, 0.95f);
    public Color Pressed = new(0.8f, 0.8f, 0.8f);
    public Color Selected = new(0.95f, 0.95f, 0.95f);
    public Color OutOfUse = new(0.8f, 0.8f, 0.8f, 0.5f);

    /// <summary>How long a change of state takes to show, in seconds of real time.</summary>
    public float FadeSeconds = 0.1f;

    public Color For(ButtonState state) => state switch
    {
        ButtonState.Hovered => Hovered,
        ButtonState.Pressed => Pressed,
        ButtonState.Selected => Selected,
        ButtonState.OutOfUse => OutOfUse,
        _ => Resting,
    };
}
