using System.Text;
using System.Text.Json;

namespace Parapet.AI;

/// <summary>
/// Writes brains as JSON and reads them back. Sounds and templates are stored by their names in a table of assets.
/// </summary>
public sealed class BrainStore(IReadOnlyDictionary<string, object>? assets = null)
{
    private readonly IReadOnlyDictionary<string, object> _assets = assets ?? new Dictionary<string, object>();

    public string Save(Brain brain)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            new RecordWriter(json, _assets).Write(brain, typeof(Brain));
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// Reads a brain, or throws a <see cref="BrainFormatException"/> that begins with the name of its source.
    /// </summary>
    public Brain Load(string json, string source)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var brain = (Brain)new RecordReader(_assets).Read(document.RootElement, typeof(Brain), "$");
            BrainValidator.Check(brain);
            brain.Name = source;
            return brain;
        }
        catch (Exception fault) when (fault is JsonException or BrainFormatException)
        {
            throw new BrainFormatException($"{source} is not a valid brain: {fault.Message}", fault);
        }
    }

    public Brain LoadFile(string path) => Load(File.ReadAllText(path), path);
}
