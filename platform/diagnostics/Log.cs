namespace Backblast.Platform;

/// <summary>The live world's log. Plain lines cost nothing unless the world is verbose.</summary>
public static class Log
{
    public static bool IsVerbose => World.IsLive && World.Current.Options.Verbose;

    public static void Info(string message)
    {
        if (IsVerbose)
        {
            Write(LogLevel.Info, message, null);
        }
    }

    public static void Info(ref VerboseText message)
    {
        if (IsVerbose)
        {
            Write(LogLevel.Info, message.Finish(), null);
        }
    }

    public static void Warning(string message, SceneObject? about = null) => Write(LogLevel.Warning, message, about);

    public static void Error(string message, SceneObject? about = null) => Write(LogLevel.Error, message, about);

    /// <summary>Reports an exception that a callback threw, so that the frame can go on.</summary>
    public static void Exception(Exception exception, SceneObject? about = null) => Error(exception.ToString(), about);

    /// <summary>The default sink: plain lines to standard output, warnings and errors to standard error.</summary>
    public static void WriteToConsole(LogLevel level, string line)
    {
        if (level == LogLevel.Info)
        {
            Console.Out.WriteLine(line);
        }
        else
        {
            Console.Error.WriteLine($"{(level == LogLevel.Error ? "error" : "warning")}: {line}");
        }
    }

    private static void Write(LogLevel level, string message, SceneObject? about)
    {
        string line = about is null ? message : $"{about.Path}: {message}";
        if (!World.IsLive)
        {
            WriteToConsole(level, line);
            return;
        }

        if (level == LogLevel.Error)
        {
            World.Current.ErrorCount++;
        }

        World.Current.Options.LogSink(level, line);
    }
}
