using System.Reflection;

namespace com.quorvane.KOVA;

/// <summary>The game's small shared helpers.</summary>
public static partial class Utils
{
    public const float MeterToFeet = 3.28084f;
    public const float FeetToMeter = 0.3048f;

    public static int GetDigitCount(int number) => utils.Utils.GetDigits(number);

    /// <summary>A hash that is the same in every process, so it may be saved.</summary>
    public static int GetHashCodeEquivalent(this string str)
    {
        int hash = 17;
        foreach (char c in str)
            hash = unchecked(hash * 23 + c);
        return hash;
    }

    public static bool HasMultipleValuesSet(int enumValueAsInt) => int.PopCount(enumValueAsInt) > 1;

    public static double[] GetGenerationGrowthRate(
        double generationRateBase,
        double generationRateGrowthRate,
        int maxLevel
    ) =>
        [
            .. Enumerable
                .Range(0, maxLevel)
                .Select(level => generationRateBase * Math.Pow(generationRateGrowthRate, level)),
        ];

    /// <summary>Writes each property marked <see cref="AnalyticsExport"/> into the dictionary, as text.</summary>
    public static void FillAnalyticDict<T>(ref Dictionary<string, object> dictionary, T element)
    {
        foreach (PropertyInfo property in typeof(T).GetProperties())
        {
            if (property.IsDefined(typeof(AnalyticsExport)))
                dictionary[property.Name] = property.GetValue(element)?.ToString() ?? "";
        }
    }
}
