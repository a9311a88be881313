namespace Backblast.Platform;

/// <summary>The full-screen card that shows one format of local ad.</summary>
public sealed class AdCard : Component
{
    /// <summary>Real seconds until the card closes by itself.</summary>
    public float Duration;

    public Label Tip = null!;
    public Image Progress = null!;

    /// <summary>Shows the whole seconds left.</summary>
    public Label? Countdown;

    internal void ShowTime(float elapsed)
    {
        Progress.Fill = elapsed / Duration;
        Countdown?.SetNumber((int)MathF.Ceiling(Duration - elapsed));
    }
}
