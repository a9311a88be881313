/// <summary>Starts the analytics service.</summary>
public sealed class TallyhubinitScript : Component
{
    public IAnalyticsProvider Provider = null!;

    /// <summary>Null until the dependency check has succeeded.</summary>
    public IAnalyticsApp? App { get; private set; }

    protected override void OnStart() => Provider.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
        {
            App = Provider.DefaultApp;
        }
        else
        {
            Log.Error($"Could not resolve all Tallyhub dependencies: {status}");
        }
    });
}
