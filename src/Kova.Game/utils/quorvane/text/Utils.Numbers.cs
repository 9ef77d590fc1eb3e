using System.Globalization;
using System.Text;

namespace com.quorvane.utils;

public static partial class Utils
{
    public static readonly char[] charToInt = [.. "0123456789"];
    private static readonly StringBuilder _priceStringBuilder = new();

    /// <summary>Writes as many of the lowest digits as fit, and returns how many that was.</summary>
    public static int CharToInt(int unumber, ref char[] cache)
    {
        int count = 0;
        do
        {
            cache[count++] = charToInt[unumber % 10];
            unumber /= 10;
        } while (unumber > 0 && count < cache.Length);
        Array.Reverse(cache, 0, count);
        return count;
    }

    /// <summary>The count of decimal digits; 1 for anything below 10, negative numbers included.</summary>
    public static int GetDigits(int number)
    {
        int digits = 1;
        for (; number >= 10; number /= 10)
            digits++;
        return digits;
    }

    /// <summary>Formats by the first of the parallel rows, largest first, whose digit count the number reaches.</summary>
    public static string GetFormattedNumbers(int number, int[] places, int[] powers, string[] formatters)
    {
        int digits = GetDigits(number);
        int row = Array.FindIndex(places, needed => digits >= needed);
        string text =
            row < 0
                ? string.Format(CultureInfo.InvariantCulture, "{0:n1}", number)
                : string.Format(
                    CultureInfo.InvariantCulture,
                    formatters[row],
                    number / MathF.Pow(10f, powers[row] - 1)
                );
        return text.Replace(',', ' ').Replace(".0", "");
    }

    /// <summary>The digits of a store's price text, with at most one decimal separator.</summary>
    public static string StrippingLocalisedPrice(string localizedPrice)
    {
        StringBuilder reversed = _priceStringBuilder.Clear();
        bool hasSeparator = false;
        for (int i = localizedPrice.Length - 1; i >= 0; i--)
        {
            char c = localizedPrice[i];
            // A comma in front of three or more digits marks thousands.
            bool isSeparator = !hasSeparator && reversed.Length > 0 && (c == '.' || (c == ',' && reversed.Length <= 2));
            hasSeparator |= isSeparator;
            if (isSeparator || char.IsDigit(c))
                reversed.Append(c);
        }
        reversed.Swap(0, reversed.Length - 1);
        return reversed.ToString();
    }
}
