namespace com.quorvane.utils;

/// <summary>Yes-or-no chances.</summary>
public static class RandomUtils
{
    public static bool FiftyFifty() => Rng.Range(0, 2) == 1;

    /// <param name="normalisedPercent">A chance from 0 to 1.</param>
    public static bool PercentageChance(float normalisedPercent) => Rng.Range(0f, 1f) <= normalisedPercent;
}
