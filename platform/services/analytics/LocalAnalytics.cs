namespace Backblast.Platform;

/// <summary>With the player's consent, appends each event's time and name to a file in the data folder.</summary>
public sealed class LocalAnalytics : LocalService, IAnalyticsProvider, IAnalyticsApp
{
    public const string FileName = "analytics.log";

    /// <summary>What the dependency check finds.</summary>
    public DependencyStatus Dependencies = DependencyStatus.Available;

    public IAnalyticsApp DefaultApp => this;

    public void CheckDependencies(Action<DependencyStatus> done) => Reply(() => done(Dependencies));

    public void LogEvent(string name)
    {
        if (!LocalConsent.IsGiven || Dependencies != DependencyStatus.Available)
        {
            return;
        }

        var path = Path.Combine(World.Current.Options.DataDirectory, FileName);
        try
        {
            File.AppendAllText(path, $"{Time.LocalNow:s} {name}\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not record an event in {path}: {exception.Message}");
        }
    }
}
