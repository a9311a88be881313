namespace Backblast.Platform;

/// <summary>The interface as a whole.</summary>
public static class Ui
{
    /// <summary>Lays the interface out as it stands and lists its quads. Valid until it is asked for again.</summary>
    public static UiDrawList DrawList => UiSystem.Current.Draw();

    /// <summary>The button that the keyboard or a gamepad would press.</summary>
    public static Button? Focused => UiSystem.Current.Focus.Shown;

    /// <summary>The buttons in use that no modal object covers, back to front, as last laid out.</summary>
    public static IReadOnlyList<Button> ButtonsInReach => UiSystem.Current.Buttons;

    /// <summary>Whether a text field takes the keyboard's typing, which the window then reports.</summary>
    public static bool IsTyping => UiSystem.Current.Typing is not null;

    /// <summary>Brings every element's place up to date now, rather than at the start of the next frame.</summary>
    public static void LayOut() => UiSystem.Current.LayOut();
}
