using System.Text;

namespace com.quorvane.KOVA;

/// <summary>Writes large amounts with at most three digits and a suffix: 1.50K, 12.3K, 2.14B.</summary>
public static class BigIntegerHelper
{
    private const int Letters = 26;

    private static readonly string[] NamedRanks = ["", "K", "M", "B", "T"];
    private static readonly StringBuilder stringBuilder = new(32);
    private static readonly StringBuilder stringBuilderRank = new(8);

    /// <summary>Cuts the digits off rather than rounding, so an amount never looks larger than it is.</summary>
    public static string ToShortString(this int bigInteger)
    {
        if (bigInteger < 0)
        {
            Log.Error($"Big Integer {bigInteger} smaller than zero");
            return "";
        }

        int rank = 0;
        int unit = 1;
        for (; bigInteger / unit >= 1000; unit *= 1000)
            rank++;

        (int lead, int remainder) = Math.DivRem(bigInteger, unit);
        int decimals = 3 - stringBuilder.Clear().Append(lead).Length;
        if (remainder != 0 && decimals > 0)
        {
            int nextGroup = remainder / (unit / 1000);
            stringBuilder.Append('.').Append(nextGroup == 0 ? "0" : nextGroup.ToString("000").AsSpan(0, decimals));
        }
        return stringBuilder.Append(GetRankString(rank)).ToString();
    }

    /// <summary>The suffix of a power of a thousand; after T come aa, ab and so on.</summary>
    public static string GetRankString(int rank)
    {
        if (rank < NamedRanks.Length)
            return NamedRanks[rank];

        stringBuilderRank.Clear();
        // Counted like spreadsheet columns, skipping the single letters.
        for (int column = rank - NamedRanks.Length + Letters; column >= 0; column = column / Letters - 1)
            stringBuilderRank.Insert(0, (char)('a' + column % Letters));
        return stringBuilderRank.ToString();
    }
}
