using System.Text;
using System.Text.Json;

namespace Backblast.Platform;

/// <summary>
/// The settings on disk: one JSON object of numbers and texts, with the version before it kept alongside. Wherever a
/// write is cut off, one of the two is whole. Whatever stands under one of its names and cannot be a save is never
/// waited on, never read past a save's size and never overwritten: it is moved aside, with one line that says why.
/// </summary>
internal sealed class SettingsFile(string path)
{
    /// <summary>Far beyond any save: one with everything bought and upgraded is a few kilobytes.</summary>
    public const int LargestSave = 1 << 20; // bytes

    private const int ReadChunk = 4096; // bytes

    // Names that hold what could not be read, where it could not yet be moved aside. Nothing is saved over them.
    private readonly List<string> _stillInTheWay = [];

    private string PreviousPath => path + ".previous";

    private string TemporaryPath => path + ".new";

    private string Folder => Path.GetDirectoryName(Path.GetFullPath(path))!;

    public Dictionary<string, object> Load()
    {
        Dictionary<string, object>? current = Read(path, out string? currentFault);
        Dictionary<string, object>? previous = Read(PreviousPath, out string? previousFault);
        string outcome = (current, previous) switch
        {
            (not null, _) => "",
            (null, not null) => "; the previous save was loaded",
            _ => "; starting afresh",
        };
        if (previousFault is not null)
        {
            MoveAsideAtLoad(PreviousPath, previousFault, currentFault is null ? outcome : "");
        }

        if (currentFault is not null)
        {
            MoveAsideAtLoad(path, currentFault, outcome);
        }

        return current ?? previous ?? [];
    }

    /// <exception cref="IOException">The disk refused.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public void Save(Dictionary<string, object> values)
    {
        Directory.CreateDirectory(Folder);
        while (_stillInTheWay.Count > 0)
        {
            string name = _stillInTheWay[^1];
            Log.Warning($"{name} was set aside as {Path.GetFileName(MoveAside(name))}.");
            _stillInTheWay.RemoveAt(_stillInTheWay.Count - 1);
        }

        ClearTheWay(path, linkToAFileWillDo: true);
        ClearTheWay(PreviousPath, linkToAFileWillDo: true);
        ClearTheWay(TemporaryPath, linkToAFileWillDo: false);
        Write(TemporaryPath, values);
        if (File.Exists(path))
        {
            File.Replace(TemporaryPath, path, PreviousPath);
        }
        else
        {
            File.Move(TemporaryPath, path);
        }

        if (OperatingSystem.IsLinux())
        {
            LinuxFiles.SyncFolder(Folder);
        }
    }

    private static void Write(string target, Dictionary<string, object> values)
    {
        using var stream = new FileStream(target, FileMode.Create, FileAccess.Write);
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach ((string key, object value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is double number)
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }

            json.WriteEndObject();
        }

        stream.Flush(flushToDisk: true);
    }

    /// <returns>The settings, or null when there is no file or it cannot be read, which the fault then says.</returns>
    private static Dictionary<string, object>? Read(string source, out string? fault)
    {
        fault = null;
        DiskEntry entry = DiskEntry.Look(source);
        if (entry.IsFree)
        {
            return null;
        }

        if (entry.Kind != DiskEntryKind.File)
        {
            fault = entry.Fault;
            return null;
        }

        try
        {
            string? text = entry.Length <= LargestSave ? ReadText(source) : null;
            if (text is null)
            {
                fault = $"is larger than a save can be (over {LargestSave:N0} bytes)";
                return null;
            }

            using var document = JsonDocument.Parse(text);
            Dictionary<string, object> values = [];
            foreach (JsonProperty item in document.RootElement.EnumerateObject())
            {
                values[item.Name] = ReadValue(item.Value);
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            fault = "could not be read";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            fault = $"could not be opened ({exception.Message})";
        }

        return null;
    }

    /// <returns>The text, or null when there is more of it than a save can be.</returns>
    private static string? ReadText(string source)
    {
        using var stream = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var content = new MemoryStream();
        var chunk = new byte[ReadChunk];
        for (int count; (count = stream.Read(chunk)) > 0;)
        {
            if (content.Length + count > LargestSave)
            {
                return null;
            }

            content.Write(chunk, 0, count);
        }

        content.Position = 0;
        using var reader = new StreamReader(content, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when double.IsFinite(value.GetDouble()) => value.GetDouble(),
        JsonValueKind.String => value.GetString()!,
        _ => throw new FormatException("A setting is a number or a text."),
    };

    /// <summary>Moves aside what stands under one of the names and is no file that a save can replace.</summary>
    private static void ClearTheWay(string name, bool linkToAFileWillDo)
    {
        DiskEntry entry = DiskEntry.Look(name);
        bool isAFile = entry.Kind == DiskEntryKind.File && (linkToAFileWillDo || entry.LinkTarget is null);
        if (!entry.IsFree && !isAFile)
        {
            Log.Warning($"{name} {entry.Fault}, and was set aside as {Path.GetFileName(MoveAside(name))}.");
        }
    }

    private void MoveAsideAtLoad(string name, string fault, string outcome)
    {
        string fate;
        try
        {
            fate = $"was set aside as {Path.GetFileName(MoveAside(name))}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            fate = "is left alone until it can be set aside";
            _stillInTheWay.Add(name);
        }

        Log.Warning($"{name} {fault}, and {fate}{outcome}.");
    }

    /// <returns>The free name that it now has.</returns>
    private static string MoveAside(string name)
    {
        string target = name + ".unreadable";
        for (int number = 2; Path.Exists(target); number++)
        {
            target = $"{name}.unreadable-{number}";
        }

        if (Directory.Exists(name) && new FileInfo(name).LinkTarget is null)
        {
            Directory.Move(name, target);
        }
        else
        {
            File.Move(name, target);
        }

        return target;
    }
}
