using Backblast.Desktop;

const int CannotRun = 2;
const int Crashed = 3;

try
{
    if (new CommandLine().Parse(args) is not { } options)
    {
        return 0;
    }

    // Reached from any thread, and before the stack unwinds into a world that may be half torn down.
    AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        CrashReport.Write((Exception)crash.ExceptionObject, options.DataDirectory, Console.Error);
        Environment.Exit(Crashed);
    };
    return GameSession.Run(options);
}
catch (LaunchException failure)
{
    Console.Error.WriteLine($"error: {failure.Message}");
    return CannotRun;
}
