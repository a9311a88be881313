/// <summary>The consent service. It outlives scenes, and shows the form for as long as consent is required.</summary>
public sealed class GDPRScript : Component
{
    private static readonly WorldLocal<GDPRScript?> Instance = new();

    public IConsentProvider Provider = null!;

    private IConsentForm? _form;

    /// <summary>Null when the program did not start in the loader scene.</summary>
    public static GDPRScript? instance => Instance.Value.IfExists();

    public void ShowConsent() => Provider.Update(isUnderAge: false, OnUpdated);

    protected override void OnStart()
    {
        Instance.Value = this;
        Object.KeepAcrossScenes();
    }

    private static bool Succeeded(string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
        }

        return error is null;
    }

    private void OnUpdated(string? error)
    {
        if (Succeeded(error) && Provider.IsFormAvailable)
        {
            Provider.LoadForm(OnFormLoaded);
        }
    }

    private void OnFormLoaded(IConsentForm? form, string? error)
    {
        if (!Succeeded(error))
        {
            return;
        }

        _form = form;
        if (Provider.Status == ConsentStatus.Required)
        {
            _form?.Show(OnDismissed);
        }
    }

    private void OnDismissed(string? error)
    {
        if (Succeeded(error))
        {
            Provider.LoadForm(OnFormLoaded);
        }
    }
}
