namespace Backblast.Platform;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
