namespace Backblast.Platform;

/// <summary>Knows whether consent is needed and supplies the form. Its callbacks arrive on the main thread.</summary>
public interface IConsentProvider
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    /// <summary>Brings the status up to date; the reply is an error or null.</summary>
    void Update(bool isUnderAge, Action<string?> done);

    /// <summary>The reply is the form or an error.</summary>
    void LoadForm(Action<IConsentForm?, string?> done);
}
