using System.Text.Json;

namespace Kova.Engine;

public static partial class RecordJson
{
    /// <summary>A member that the text lacks keeps its constructed value. Blank text gives no record.</summary>
    /// <param name="unread">
    /// Gathers the members of the text that no field takes, which reading drops: their JSON text by their path, such
    /// as "entries[2].count".
    /// </param>
    /// <exception cref="JsonException">The text is not JSON, or a value in it is of the wrong kind.</exception>
    public static T? Read<T>(string? json, IDictionary<string, string>? unread = null) =>
        (T?)(Read(json, typeof(T), unread) ?? default(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string? json, Type type, IDictionary<string, string>? unread = null)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        using var document = JsonDocument.Parse(json);
        return ReadValue(document.RootElement, type, existing: null, unread is null ? null : new(unread, ""));
    }

    /// <summary>Reads into a record that already exists. Its lists are replaced, not added to.</summary>
    public static void Overwrite(string? json, object record)
    {
        if (string.IsNullOrWhiteSpace(json))
            return;
        using var document = JsonDocument.Parse(json);
        ReadValue(document.RootElement, record.GetType(), record, unread: null);
    }

    /// <summary>Where the members that nothing takes go, and the path of the value being read.</summary>
    private sealed record Unread(IDictionary<string, string> Members, string Path)
    {
        public Unread Member(string name) => this with { Path = Path.Length == 0 ? name : $"{Path}.{name}" };

        public Unread Item(int index) => this with { Path = $"{Path}[{index}]" };
    }

    private static object? ReadValue(JsonElement json, Type type, object? existing, Unread? unread)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return existing;
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return ReadSingle(json, type);
        return RecordShape.ItemTypeOf(type) is { } itemType
            ? ReadItems(Expect(json, JsonValueKind.Array, type), type, itemType, unread)
            : ReadRecord(
                Expect(json, JsonValueKind.Object, type),
                type,
                existing ?? RecordShape.Construct(type),
                unread
            );
    }

    private static IList ReadItems(JsonElement json, Type type, Type itemType, Unread? unread)
    {
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        int index = 0;
        foreach (var item in json.EnumerateArray())
        {
            items.SetValue(
                ReadValue(item, itemType, null, unread?.Item(index))
                    ?? throw new JsonException($"A list of {itemType.Name} holds null"),
                index
            );
            index++;
        }
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static object ReadRecord(JsonElement json, Type type, object record, Unread? unread)
    {
        var shape = RecordShape.Of(type);
        foreach (var (field, name, formerNames) in shape)
        {
            if (
                json.TryGetProperty(name, out var value)
                || formerNames.Any(former => json.TryGetProperty(former, out value))
            )
                field.SetValue(record, ReadValue(value, field.FieldType, field.GetValue(record), unread?.Member(name)));
        }
        if (unread is not null)
        {
            foreach (var member in json.EnumerateObject())
            {
                if (!shape.Any(field => field.Name == member.Name || field.FormerNames.Contains(member.Name)))
                    unread.Members[unread.Member(member.Name).Path] = member.Value.GetRawText();
            }
        }
        (record as IRecordHooks)?.OnAfterRead();
        return record;
    }

    private static JsonElement Expect(JsonElement json, JsonValueKind kind, Type type) =>
        json.ValueKind == kind
            ? json
            : throw new JsonException($"Expected {kind} for {type.Name}, found {json.ValueKind}");
}
