/*
 * Turns parsed JSON into objects, guided by the type that the caller expects. Read calls TryRead,
 * which picks a reader by the kind of JSON; null from it means that the shape does not fit, and
 * Read turns that into an exception. Lists and records call Read again for their parts with a
 * longer path, so an inner record is complete, its AfterLoad included, before the outer one goes
 * on.
 */
using System.Globalization;
using System.Text.Json;

namespace Parapet.AI;

/// <summary>
/// Reads records from JSON. A field that is absent or null keeps its default; anything of the wrong shape is refused
/// with its path.
/// </summary>
internal sealed class RecordReader(IReadOnlyDictionary<string, object> assets)
{
    public object Read(JsonElement json, Type type, string path) =>
        TryRead(json, type, path) ?? throw new BrainFormatException($"{path} should hold a {type.Name}.");

    private object? TryRead(JsonElement json, Type type, string path) => json.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
        JsonValueKind.Number => ReadNumber(json, type),
        JsonValueKind.String => ReadText(json, type, path),
        JsonValueKind.Array when type.IsArray => ReadList(json, type.GetElementType()!, path),
        JsonValueKind.Array => ReadVector(json, type, path),
        JsonValueKind.Object when RecordFields.Stored(type).Length > 0 => ReadRecord(json, type, path),
        _ => null,
    };

    private static object? ReadNumber(JsonElement json, Type type)
    {
        if (type == typeof(float))
        {
            return json.GetSingle();
        }

        // Fractions and numbers beyond 32 bits are refused, such as 1.5 or 3000000000.
        if (!json.TryGetInt32(out var number))
        {
            return null;
        }

        // An enum accepts a number that has no member; Directions.Around, for one, takes such a
        // number as forward.
        return type.IsEnum ? Enum.ToObject(type, number) : type == typeof(int) ? number : null;
    }

    private object? ReadText(JsonElement json, Type type, string path)
    {
        var text = Decode(json, path);
        if (type == typeof(object))
        {
            return assets.GetValueOrDefault(text)
                ?? throw new BrainFormatException($"{path} names the unknown asset \"{text}\".");
        }

        // JSON has no numbers for the infinities.
        if (type == typeof(float) && float.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        return type == typeof(string) ? text : null;
    }

    private static string Decode(JsonElement json, string path)
    {
        try
        {
            return json.GetString()!;
        }
        catch (InvalidOperationException fault)
        {
            throw new BrainFormatException($"{path} is not valid text.", fault);
        }
    }

    private object? ReadVector(JsonElement json, Type type, string path) => json.GetArrayLength() switch
    {
        2 when type == typeof(Vector2) => new Vector2((float[])ReadList(json, typeof(float), path)),
        3 when type == typeof(Vector3) => new Vector3((float[])ReadList(json, typeof(float), path)),
        _ => null,
    };

    private Array ReadList(JsonElement json, Type elementType, string path)
    {
        var list = Array.CreateInstance(elementType, json.GetArrayLength());
        foreach (var (index, element) in json.EnumerateArray().Index())
        {
            // Unlike a field, an element may not be null: Read refuses it, with a path that ends
            // in its index, such as [2].
            list.SetValue(Read(element, elementType, $"{path}[{index}]"), index);
        }

        return list;
    }

    private object ReadRecord(JsonElement json, Type type, string path)
    {
        // The record stays boxed as an object, so that SetValue and AfterLoad change the very
        // struct that is returned.
        var record = type == typeof(TriggerValue) ? new TriggerValue("", default) : Activator.CreateInstance(type)!;
        // Goes by the fields of the class, so JSON properties that match none of them are passed
        // over.
        foreach (var info in RecordFields.Stored(type))
        {
            if (json.TryGetProperty(info.Name, out var stored) && stored.ValueKind != JsonValueKind.Null)
            {
                info.SetValue(record, Read(stored, info.FieldType, $"{path}.{info.Name}"));
            }
        }

        (record as IStoreHooks)?.AfterLoad();
        return record;
    }
}
