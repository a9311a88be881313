namespace Backblast.Platform;

/// <summary>
/// A line of text that the player types. A press on its element begins typing, and then every key goes to the field
/// rather than to play: Backspace takes back the last letter, and Enter, Escape or a press elsewhere ends typing.
/// Letters that the typeface lacks are left out.
/// </summary>
public sealed class TextField : Component, IPointerHandler
{
    private const string Caret = "|";

    /// <summary>Shows the text, and the caret while the player types.</summary>
    public Label Label = null!;

    /// <summary>Shows while there is no text and the player is not typing.</summary>
    public Label? Placeholder;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool IsTyping => UiSystem.Current.Typing == this;

    public void StartTyping()
    {
        var ui = UiSystem.Current;
        if (ui.Typing != this)
        {
            ui.Typing?.StopTyping();
            ui.Typing = this;
            Show();
        }
    }

    public void StopTyping()
    {
        if (IsTyping)
        {
            UiSystem.Current.Typing = null;
            Show();
        }
    }

    public void OnPointerDown() => StartTyping();

    public void OnPointerUp()
    {
    }

    public void OnPointerEnter()
    {
    }

    public void OnPointerExit()
    {
    }

    /// <summary>Takes what the keyboard typed.</summary>
    internal void Type(string typed)
    {
        var text = Text;
        foreach (var letter in typed)
        {
            if (letter is >= ' ' and <= '~')
            {
                text += letter;
            }
        }

        Text = text;
    }

    /// <summary>Takes a key pressed while typing.</summary>
    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
        {
            Text = Text[..^1];
        }
        else if (key is Key.Enter or Key.Escape)
        {
            StopTyping();
        }
    }

    protected override void OnStart() => Show();

    protected override void OnDisable() => StopTyping();

    private void Show()
    {
        if (Label is null)
        {
            return;
        }

        Label.Text = IsTyping ? Text + Caret : Text;
        Placeholder?.Enabled = Text.Length == 0 && !IsTyping;
    }
}
