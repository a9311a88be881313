/*
 * Writes the command line, the platform and the exception to a time-stamped file in the data
 * directory, and names that file to the error writer. If the file cannot be written, the exception
 * itself goes to that writer, so its details still reach the user.
 */
using System.Runtime.InteropServices;

namespace Backblast.Desktop;

/// <summary>Leaves the details of an exception that ended the program in a file, and says where.</summary>
internal static class CrashReport
{
    public static void Write(Exception exception, string dataDirectory, TextWriter errors)
    {
        // Worked out before the try because both messages name it.
        var path = Path.GetFullPath(Path.Combine(dataDirectory, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.txt"));
        try
        {
            Directory.CreateDirectory(dataDirectory);
            File.WriteAllLines(path, [
                Environment.CommandLine,
                $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}",
                exception.ToString(),
            ]);
            errors.WriteLine($"Backblast has crashed. The details are in {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Backblast has crashed, and cannot write {path}. The details: {exception}");
        }
    }
}
