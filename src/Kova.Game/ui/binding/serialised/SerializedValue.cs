/*
 * Holds one string and reads or writes it as several types. Booleans and numbers go through
 * ToString and TryParse, colours and vectors through JSON. The type is not kept with the text, so
 * a value should be read through the property it was written with.
 */
using System.Text.Json;

namespace com.quorvane.ui;

/// <summary>A value of one of several types, kept as text.</summary>
public sealed class SerializedValue
{
    /// <summary>
    /// IncludeFields is needed for the tuple, whose items are fields and would otherwise be left
    /// out.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    [Saved]
    private string? _serializedValue = "";

    public string serializedValue
    {
        // The saved field may be null, but readers get an empty string instead.
        get => _serializedValue ?? "";
        set => _serializedValue = value;
    }
    public string StringValue
    {
        get => serializedValue;
        set => serializedValue = value;
    }
    public bool BoolValue
    {
        get => Parse<bool>();
        set => serializedValue = value.ToString();
    }
    public int IntValue
    {
        get => Parse<int>();
        set => serializedValue = value.ToString();
    }
    public long LongValue
    {
        get => Parse<long>();
        set => serializedValue = value.ToString();
    }
    public float FloatValue
    {
        get => Parse<float>();
        set => serializedValue = value.ToString();
    }
    public double DoubleValue
    {
        get => Parse<double>();
        set => serializedValue = value.ToString();
    }
    public Color ColorValue
    {
        get => Read<Color>();
        set => Write(value);
    }
    public Vector2 Vector2Value
    {
        get => Read<Vector2>();
        set => Write(value);
    }
    public Vector2Int Vector2IntValue
    {
        get => Read<Vector2Int>();
        set => Write(value);
    }
    public Vector3 Vector3Value
    {
        get => Read<Vector3>();
        set => Write(value);
    }
    /// <summary>
    /// The element names are not saved: (1, 2, 3) is written as {"Item1":1,"Item2":2,"Item3":3}.
    /// </summary>
    public (int X, int Y, int Z) Vector3IntValue
    {
        get => Read<(int, int, int)>();
        set => Write(value);
    }
    public Vector4 Vector4Value
    {
        get => Read<Vector4>();
        set => Write(value);
    }

    /// <summary>
    /// Text that does not parse gives the type's default without an error, so "1.5" read as an int
    /// gives 0.
    /// </summary>
    private T Parse<T>()
        where T : struct, IParsable<T> => T.TryParse(serializedValue, null, out var value) ? value : default;

    private void Write<T>(T value) => serializedValue = JsonSerializer.Serialize(value, Json);

    private T Read<T>()
        where T : struct
    {
        // This default is what the caller gets if deserialising fails before the assignment and
        // Guard returns.
        T value = default;
        Log.Guard(() => value = JsonSerializer.Deserialize<T>(serializedValue, Json));
        return value;
    }
}
