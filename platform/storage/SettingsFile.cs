using System.Text.Json;

namespace Backblast.Platform;

/// <summary>
/// The settings on disk: one JSON object of numbers and texts, with the version before it kept alongside. Wherever a
/// write is cut off, one of the two is whole.
/// </summary>
internal sealed class SettingsFile(string path)
{
    private bool _mustSetAside;

    private string PreviousPath => path + ".previous";

    private string TemporaryPath => path + ".new";

    public Dictionary<string, object> Load()
    {
        if (!File.Exists(path))
        {
            // A write that was cut off between its two renames leaves only the previous file.
            return TryRead(PreviousPath) ?? [];
        }

        return TryRead(path) ?? Recover();
    }

    public void Save(Dictionary<string, object> values)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (_mustSetAside)
        {
            SetAside();
        }

        Write(TemporaryPath, values);
        if (File.Exists(path))
        {
            File.Replace(TemporaryPath, path, PreviousPath);
        }
        else
        {
            File.Move(TemporaryPath, path);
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

    private static Dictionary<string, object>? TryRead(string source)
    {
        if (!File.Exists(source))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(source));
            Dictionary<string, object> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = ReadValue(entry.Value);
            }

            return values;
        }
        catch (Exception exception) when (exception
            is JsonException or InvalidOperationException or FormatException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when double.IsFinite(value.GetDouble()) => value.GetDouble(),
        JsonValueKind.String => value.GetString()!,
        _ => throw new FormatException("A setting is a number or a text."),
    };

    private Dictionary<string, object> Recover()
    {
        Dictionary<string, object>? previous = TryRead(PreviousPath);
        string fate;
        _mustSetAside = true;
        try
        {
            fate = $"was set aside as {Path.GetFileName(SetAside())}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            fate = "was left alone";
        }

        string outcome = previous is null ? "starting afresh" : "the previous save was loaded";
        Log.Warning($"{path} could not be read and {fate}; {outcome}.");
        return previous ?? [];
    }

    private string SetAside()
    {
        string target = path + ".unreadable";
        for (int number = 2; File.Exists(target); number++)
        {
            target = $"{path}.unreadable-{number}";
        }

        if (File.Exists(path))
        {
            File.Move(path, target);
        }

        _mustSetAside = false;
        return target;
    }
}
