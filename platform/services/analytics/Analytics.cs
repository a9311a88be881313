namespace Backblast.Platform;

/// <summary>Logs named events with the scene's analytics provider. Without one they go nowhere.</summary>
public static class Analytics
{
    public static void LogEvent(string name) => Scenes.FindAny<IAnalyticsProvider>()?.DefaultApp.LogEvent(name);
}
