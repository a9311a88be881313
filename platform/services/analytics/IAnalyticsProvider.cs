namespace Backblast.Platform;

/// <summary>An analytics service. Its callbacks arrive on the main thread.</summary>
public interface IAnalyticsProvider
{
    IAnalyticsApp DefaultApp { get; }

    void CheckDependencies(Action<DependencyStatus> done);
}
