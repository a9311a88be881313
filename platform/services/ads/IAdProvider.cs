namespace Backblast.Platform;

/// <summary>A source of full-screen ads. Its callbacks arrive on the main thread.</summary>
public interface IAdProvider
{
    /// <summary>Sets a consent entry that is passed on to the networks behind the provider.</summary>
    void SetMediationConsent(string entry, bool isGiven);

    void Initialize(Action<IReadOnlyList<AdapterStatus>> done);

    /// <summary>Asks for an ad; the reply is the ad or an error.</summary>
    void Load(AdFormat format, string unitId, Action<IAd?, string?> done);
}
