namespace Kova.Authoring;

/// <summary>Ranges, and rounding that makes computed numbers read like chosen ones.</summary>
internal static class Figures
{
    public static IEnumerable<int> Stages => Between(1, Ids.StageCount);

    public static IEnumerable<EquipmentType> Slots => Enum.GetValues<EquipmentType>().SkipLast(1);

    public static IEnumerable<EquipmentRarity> Rarities => Enum.GetValues<EquipmentRarity>().SkipLast(1);

    /// <summary>Both ends are included.</summary>
    public static IEnumerable<int> Between(int first, int last) => Enumerable.Range(first, last - first + 1);

    public static int Whole(double value) => (int)Math.Round(value);

    public static float Hundredths(double value) => (float)Math.Round(value, 2);

    /// <summary>To a multiple of 5, and of 50 or 500 as amounts grow.</summary>
    public static int Tidy(double value)
    {
        int step = value switch
        {
            < 1000 => 5,
            < 20000 => 50,
            _ => 500,
        };
        return Whole(value / step) * step;
    }

    /// <summary>Deals a list's entries in turn.</summary>
    public static T InTurn<T>(this IReadOnlyList<T> entries, int turn) => entries[turn % entries.Count];
}
