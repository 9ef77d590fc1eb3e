using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kova.Engine;

/// <summary>
/// Plain records as JSON: their public and marked fields under their exact names, enums as integers. An absent text,
/// list or nested record is written as an empty one, so equal records give equal text.
/// </summary>
public static partial class RecordJson
{
    /// <summary>
    /// Readies on another thread what the first reading and writing of these records needs: their shapes, which take
    /// a moment of reflection each to set up. A host calls it early, so that loading the save does not wait for all
    /// that. Nothing that is read changes.
    /// </summary>
    /// <returns>Done when all is ready. A failed warm-up leaves the setup to the first real use, which then reports its own trouble.</returns>
    public static Task WarmUp(params IEnumerable<Type> types) => Jobs.Ahead(() => WarmUp(types, []));

    private static void WarmUp(IEnumerable<Type> types, HashSet<Type> seen)
    {
        foreach (var type in types.Where(seen.Add))
        {
            if (type.IsPrimitive || type.IsEnum || type == typeof(string))
                continue;
            if (RecordShape.ItemTypeOf(type) is { } itemType)
                WarmUp([itemType], seen);
            else
                WarmUp(RecordShape.Of(type).Select(member => member.Field.FieldType), seen);
        }
    }

    public static string Write(object record, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            IndentSize = 4,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var writer = new Utf8JsonWriter(buffer, options))
            WriteValue(writer, record, record.GetType());
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        if (type == typeof(string))
            writer.WriteStringValue((string?)value ?? "");
        else if (type.IsPrimitive || type.IsEnum)
            WriteSingle(writer, value!);
        else if (RecordShape.ItemTypeOf(type) is { } itemType)
            WriteItems(writer, (IList?)value ?? Array.Empty<object>(), itemType);
        else
            WriteRecord(writer, value ?? RecordShape.Construct(type), type);
    }

    private static void WriteItems(Utf8JsonWriter writer, IList items, Type itemType)
    {
        writer.WriteStartArray();
        foreach (object? item in items)
            WriteValue(writer, item, itemType);
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record, Type type)
    {
        (record as IRecordHooks)?.OnBeforeWrite();
        writer.WriteStartObject();
        foreach (var member in RecordShape.Of(type))
        {
            writer.WritePropertyName(member.Name);
            WriteValue(writer, member.Field.GetValue(record), member.Field.FieldType);
        }
        writer.WriteEndObject();
    }
}
