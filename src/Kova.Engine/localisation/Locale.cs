using System.Globalization;

namespace Kova.Engine;

/// <summary>A language, and how it writes numbers.</summary>
[Shared]
public sealed record Locale(string Code, string GroupSeparator = ",", string DecimalSeparator = ".")
{
    public NumberFormatInfo Numbers { get; } =
        new() { NumberGroupSeparator = GroupSeparator, NumberDecimalSeparator = DecimalSeparator };
}
