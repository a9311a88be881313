/*
 * Walks a record by its stored fields and writes the JSON form that RecordReader works from. Write
 * picks the form by the value, and lists and records call it again for their parts. The declared
 * type travels along and decides which fields are written, because the reader, too, goes by the
 * declared type.
 */
using System.Text.Json;

namespace Parapet.AI;

/// <summary>Writes the stored fields of a record, and of every record inside it, as JSON.</summary>
internal sealed class RecordWriter(Utf8JsonWriter json, IReadOnlyDictionary<string, object> assets)
{
    public void Write(object? value, Type type)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            // Stands before the cases below, so that whatever a field declared as object holds is
            // written as an asset name.
            case not null when type == typeof(object):
                json.WriteStringValue(NameOf(value));
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or Enum:
                json.WriteNumberValue(Convert.ToInt32(value));
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case float or string:
                // Infinities and NaN become text such as "Infinity", which RecordReader parses
                // back into a float.
                json.WriteStringValue(FormattableString.Invariant($"{value}"));
                break;
            case Vector2 vector:
                WriteList(new[] { vector.X, vector.Y });
                break;
            case Vector3 vector:
                WriteList(new[] { vector.X, vector.Y, vector.Z });
                break;
            case Array list:
                WriteList(list);
                break;
            default:
                WriteRecord(value, type);
                break;
        }
    }

    /// <summary>
    /// Matches by reference and takes the first name if an asset has several. Without a match the
    /// default entry has a null key, which leads to the exception.
    /// </summary>
    private string NameOf(object asset) =>
        assets.FirstOrDefault(entry => entry.Value == asset).Key
        ?? throw new BrainFormatException($"A brain refers to {asset}, which is not among the named assets.");

    private void WriteList(Array list)
    {
        json.WriteStartArray();
        foreach (var element in list)
        {
            Write(element, list.GetType().GetElementType()!);
        }

        json.WriteEndArray();
    }

    /// <summary>
    /// BeforeStore has to run before the fields are read: SerializableDictionary copies its entries
    /// into its two stored lists there.
    /// </summary>
    private void WriteRecord(object record, Type type)
    {
        (record as IStoreHooks)?.BeforeStore();
        json.WriteStartObject();
        foreach (var info in RecordFields.Stored(type))
        {
            json.WritePropertyName(info.Name);
            Write(info.GetValue(record), info.FieldType);
        }

        json.WriteEndObject();
    }
}
