using System.Text.Json;

namespace Kova.Engine;

public static partial class RecordJson
{
    /// <summary>A member that the text lacks keeps its constructed value. Blank text gives no record.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a value in it is of the wrong kind.</exception>
    public static T? Read<T>(string? json) => (T?)(Read(json, typeof(T)) ?? default(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string? json, Type type)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        using var document = JsonDocument.Parse(json);
        return ReadValue(document.RootElement, type, existing: null);
    }

    /// <summary>Reads into a record that already exists. Its lists are replaced, not added to.</summary>
    public static void Overwrite(string? json, object record)
    {
        if (string.IsNullOrWhiteSpace(json))
            return;
        using var document = JsonDocument.Parse(json);
        ReadValue(document.RootElement, record.GetType(), record);
    }

    private static object? ReadValue(JsonElement json, Type type, object? existing)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return existing;
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return json.Deserialize(type, Numbers);
        return RecordShape.ItemTypeOf(type) is { } itemType
            ? ReadItems(Expect(json, JsonValueKind.Array, type), type, itemType)
            : ReadRecord(Expect(json, JsonValueKind.Object, type), type, existing ?? RecordShape.Construct(type));
    }

    private static IList ReadItems(JsonElement json, Type type, Type itemType)
    {
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        int index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(
                ReadValue(item, itemType, null) ?? throw new JsonException($"A list of {itemType.Name} holds null"),
                index++
            );
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static object ReadRecord(JsonElement json, Type type, object record)
    {
        foreach (var (field, name, formerNames) in RecordShape.Of(type))
        {
            if (
                json.TryGetProperty(name, out var value)
                || formerNames.Any(former => json.TryGetProperty(former, out value))
            )
                field.SetValue(record, ReadValue(value, field.FieldType, field.GetValue(record)));
        }
        (record as IRecordHooks)?.OnAfterRead();
        return record;
    }

    private static JsonElement Expect(JsonElement json, JsonValueKind kind, Type type) =>
        json.ValueKind == kind
            ? json
            : throw new JsonException($"Expected {kind} for {type.Name}, found {json.ValueKind}");
}
