/*
 * Converts one JSON value to a boxed .NET value of a requested type, and back. Reading chooses by
 * the target type's code and lets a null stand for any mismatch, which a single throw at the end
 * turns into a JsonException. Writing chooses by the runtime type of the boxed value. Both
 * directions share the three spellings for non-finite numbers, so those must change together.
 */
using System.Globalization;
using System.Text.Json;

namespace Kova.Engine;

/// <summary>
/// Single values, read and written straight from the JSON, as the serializer writes them with named floating-point
/// literals: numbers as numbers, enums as their integers, a char as a one-letter text, and NaN and the infinities as
/// "NaN", "Infinity" and "-Infinity". Asking the serializer for them instead sets up its reflection over each kind,
/// whose accessors it makes with code emitted at run time.
/// </summary>
public static partial class RecordJson
{
    private static object ReadSingle(JsonElement json, Type type)
    {
        // An enum reports its underlying type's code, so without this step the switch would return
        // a bare integer. The number need not belong to a named member: a 7 is accepted even if
        // the enum defines none.
        if (type.IsEnum)
            return Enum.ToObject(type, ReadSingle(json, Enum.GetUnderlyingType(type)));
        // The order of the arms matters: text, booleans and named floats are settled before the
        // arm that rejects everything but numbers. The Try methods also refuse values that do not
        // fit, so 300 for a byte or 2.5 for an int ends as null. A type with no arm, such as nint,
        // throws NotSupportedException only when the JSON holds a number.
        object? value = Type.GetTypeCode(type) switch
        {
            TypeCode.String => json.ValueKind == JsonValueKind.String ? json.GetString() : null,
            TypeCode.Char => json.ValueKind == JsonValueKind.String && json.GetString() is [char letter]
                ? letter
                : null,
            TypeCode.Boolean => json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : null,
            TypeCode.Single or TypeCode.Double when json.ValueKind == JsonValueKind.String => ReadNamed(json)
                is { } named
                ? Convert.ChangeType(named, type, CultureInfo.InvariantCulture)
                : null,
            _ when json.ValueKind != JsonValueKind.Number => null,
            TypeCode.Single => json.TryGetSingle(out float number) ? number : null,
            TypeCode.Double => json.TryGetDouble(out double number) ? number : null,
            TypeCode.SByte => json.TryGetSByte(out sbyte number) ? number : null,
            TypeCode.Byte => json.TryGetByte(out byte number) ? number : null,
            TypeCode.Int16 => json.TryGetInt16(out short number) ? number : null,
            TypeCode.UInt16 => json.TryGetUInt16(out ushort number) ? number : null,
            TypeCode.Int32 => json.TryGetInt32(out int number) ? number : null,
            TypeCode.UInt32 => json.TryGetUInt32(out uint number) ? number : null,
            TypeCode.Int64 => json.TryGetInt64(out long number) ? number : null,
            TypeCode.UInt64 => json.TryGetUInt64(out ulong number) ? number : null,
            _ => throw new NotSupportedException($"A record cannot hold a {type.Name}"),
        };
        return value ?? throw new JsonException($"{json.GetRawText()} is not a {type.Name}");
    }

    /// <summary>
    /// Matches exactly, case included. Other text, even "1.5", gives null, which the caller reports
    /// as a wrong value.
    /// </summary>
    private static double? ReadNamed(JsonElement json) =>
        json.GetString() switch
        {
            "NaN" => double.NaN,
            "Infinity" => double.PositiveInfinity,
            "-Infinity" => double.NegativeInfinity,
            _ => null,
        };

    private static void WriteSingle(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            // A boxed enum does not match the integer cases below and would otherwise reach the
            // default.
            case Enum:
                // Unsigned enums go through ulong because a value above long.MaxValue would
                // overflow ToInt64; signed ones go through long because -1 would overflow
                // ToUInt64.
                if (
                    Type.GetTypeCode(value.GetType())
                    is TypeCode.Byte
                        or TypeCode.UInt16
                        or TypeCode.UInt32
                        or TypeCode.UInt64
                )
                    writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
                else
                    writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case char letter:
                writer.WriteStringValue([letter]);
                break;
            // Must come before the plain float and double cases, since the writer throws on NaN
            // and the infinities.
            case float number when !float.IsFinite(number):
                WriteNamed(writer, number);
                break;
            case double number when !double.IsFinite(number):
                WriteNamed(writer, number);
                break;
            // Written as a float, not widened: 0.1f gives 0.1, where the double would give
            // 0.10000000149011612.
            case float number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case ulong number:
                writer.WriteNumberValue(number);
                break;
            // A boxed value unboxes only to its exact type, so Convert does the widening, which
            // loses nothing here.
            case byte or ushort or uint:
                writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
                break;
            case sbyte or short or int or long:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            default:
                throw new NotSupportedException($"A record cannot hold a {value.GetType().Name}");
        }
    }

    /// <summary>
    /// Expects a non-finite number; any finite one would come out as an infinity. NaN is tested
    /// first because it fails the comparison with zero and would end as "-Infinity".
    /// </summary>
    private static void WriteNamed(Utf8JsonWriter writer, double number) =>
        writer.WriteStringValue(
            double.IsNaN(number) ? "NaN"
            : number > 0 ? "Infinity"
            : "-Infinity"
        );
}
