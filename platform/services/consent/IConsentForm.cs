namespace Backblast.Platform;

/// <summary>A form that asks the player for consent.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form, and calls back with an error or null once it is dismissed.</summary>
    void Show(Action<string?> dismissed);
}
