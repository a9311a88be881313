namespace Backblast.Platform;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsApp
{
    void LogEvent(string name);
}
