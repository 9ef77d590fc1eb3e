/*
 * Builds an id digit by digit from the units upwards, drawing each digit separately.
 */
namespace com.quorvane.utils;

/// <summary>Makes random decimal ids of a fixed number of digits.</summary>
public static class IdGenerator
{
    public const int INVALID_ID = -1;
    /// <summary>
    /// Ten digits could exceed the int limit of 2,147,483,647.
    /// </summary>
    private const int MaxDigits = 9;

    public static int Generate(int numDigits)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(numDigits, MaxDigits);
        int id = 0;
        for (int i = 0; i < numDigits; i++)
        {
            // The last digit drawn is the highest; drawing it from 1 keeps the id at full length.
            bool isLeading = i == numDigits - 1;
            id += AppendZeros(Rng.Range(isLeading ? 1 : 0, 10), i);
        }
        return id;
    }

    public static int AppendZeros(int value, int zeros)
    {
        for (int i = 0; i < zeros; i++)
            value *= 10;
        return value;
    }
}
