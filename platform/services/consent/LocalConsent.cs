namespace Backblast.Platform;

/// <summary>
/// Asks once whether events may be recorded, and remembers. Game time stands still while the form is up.
/// </summary>
public sealed class LocalConsent : LocalService, IConsentProvider, IConsentForm
{
    private const string AnswerKey = "AnalyticsConsent";

    /// <summary>The form, whose buttons call <see cref="Answer"/>.</summary>
    public SceneObject Form = null!;

    // When set, that step fails with this error.
    public string? UpdateError;
    public string? LoadError;
    public string? ShowError;

    private Action<string?>? _dismissed;

    /// <summary>The player has said yes.</summary>
    public static bool IsGiven => Settings.GetInt(AnswerKey) == 1;

    public ConsentStatus Status { get; private set; }

    public bool IsFormAvailable { get; private set; }

    public void Update(bool isUnderAge, Action<string?> done) => Reply(() =>
    {
        if (UpdateError is null)
        {
            // Someone under age cannot consent, so is not asked.
            IsFormAvailable = !isUnderAge;
            Status = Settings.Has(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required;
        }

        done(UpdateError);
    });

    public void LoadForm(Action<IConsentForm?, string?> done) =>
        Reply(() => done(LoadError is null ? this : null, LoadError));

    public void Show(Action<string?> dismissed)
    {
        if (ShowError is not null)
        {
            Reply(() => dismissed(ShowError));
            return;
        }

        _dismissed = dismissed;
        Form.SetActive(true);
        Time.IsHeld = true;
    }

    public void Answer(bool isYes)
    {
        Settings.SetInt(AnswerKey, isYes ? 1 : 0);
        Status = ConsentStatus.Obtained;
        Form.SetActive(false);
        Time.IsHeld = false;
        _dismissed?.Invoke(null);
        _dismissed = null;
    }
}
