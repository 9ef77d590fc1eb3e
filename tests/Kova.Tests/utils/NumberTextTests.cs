/*
 * Pins the exact text that the number, price, size, time and type name helpers produce. Each test
 * feeds a helper fixed input and compares the whole string, so a change in rounding, padding or
 * separators fails here. The base 36 test also decodes its own output, and the hash test pins a
 * number instead of text.
 */
using System.Text;
using Library = com.quorvane.utils.Utils;

namespace Kova.Tests;

public sealed class NumberTextTests : EngineTest
{
    /// <summary>
    /// Digits are cut, not rounded: 12,345 gives 12.3K and 999,999 stays 999K. An exact thousand
    /// has no decimals, while 1,005 shows 1.00K.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1_000, "1K")]
    [InlineData(1_005, "1.00K")]
    [InlineData(1_050, "1.05K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_000_500, "1.0M")]
    [InlineData(10_000_500, "10.0M")]
    [InlineData(999_998_903, "999M")]
    [InlineData(999_999_999, "999M")]
    [InlineData(int.MaxValue, "2.14B")]
    public void ShortNumbersAreCutAfterThreeDigits(int value, string text) => Assert.Equal(text, value.ToShortString());

    [Fact]
    public void NegativeShortNumberIsAnError()
    {
        // A negative number gives empty text and a reported error, not an exception.
        Assert.Equal("", (-1).ToShortString());
        ExpectError("Big Integer -1 smaller than zero");
    }

    /// <summary>
    /// Letters start at rank 5 with 26 ranks to each first letter: 5 + 25 = 30 is az, 31 is ba, 5 +
    /// 676 - 1 = 680 is zz, and 681 needs a third letter.
    /// </summary>
    [Fact]
    public void RanksGoOnInLetters() =>
        Assert.Equal(
            ["T", "aa", "az", "ba", "zz", "aaa"],
            new[] { 4, 5, 30, 31, 680, 681 }.Select(BigIntegerHelper.GetRankString)
        );

    /// <summary>
    /// Halves round away from zero, 1.96 carries into the whole part, and 1.05 must keep the zero
    /// after its point. int.MinValue has no positive int counterpart, so its sign cannot be removed
    /// in 32 bits.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0u, "3")]
    [InlineData(-2.5f, 0u, "-3")]
    [InlineData(0f, 0u, "0")]
    [InlineData(1.96f, 1u, "2.0")]
    [InlineData(1.05f, 2u, "1.05")]
    [InlineData(-0.5f, 1u, "-0.5")]
    [InlineData(int.MinValue, 0u, "-2147483648")]
    public void AppendedNumbersLeaveEarlierTextAlone(float value, uint places, string text) =>
        Assert.Equal("hp " + text, new StringBuilder("hp ").AppendFloat(value, places).ToString());

    [Fact]
    public void ShortBufferKeepsTheLowestDigits()
    {
        // Three places for five digits: the leading 1 and 2 are dropped, and the result is the
        // count written.
        var buffer = new char[3];
        Assert.Equal(3, Library.CharToInt(12345, ref buffer));
        Assert.Equal("345", new string(buffer));
    }

    /// <summary>
    /// A comma before three digits is grouping and goes, but one before a single digit is the
    /// decimal separator and stays. The full stop of "kr." must go too.
    /// </summary>
    [Theory]
    [InlineData("€1.234,56", "1234,56")]
    [InlineData("$1,234.56", "1234.56")]
    [InlineData("1,234", "1234")]
    [InlineData("12,5 kr.", "12,5")]
    public void PricesKeepOneDecimalSeparator(string price, string stripped) =>
        Assert.Equal(stripped, Library.StrippingLocalisedPrice(price));

    /// <summary>
    /// The lowest digit comes first: 307 = 19 + 8 * 36, so J (19) stands before 8. Zero encodes to
    /// empty text, which must decode to zero again.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(36, "01")]
    [InlineData(307, "J8")]
    public void Base36PutsTheUnitsFirst(int value, string code)
    {
        Assert.Equal(code, Library.EncodeBase36(value));
        Assert.Equal(value, Library.DecodeBase36(code.ToLowerInvariant()));
    }

    [Fact]
    public void SizesDurationsAndDigitsReadAsPlayersExpect()
    {
        Assert.Equal("1023.00 B", StringUtils.GetHumanReadableSize(1023));
        Assert.Equal("1.50 KB", StringUtils.GetHumanReadableSize(1536));
        // 2^51 bytes are 2^11 TB; the unit goes no higher than TB here.
        Assert.Equal("2048.00 TB", StringUtils.GetHumanReadableSize(Math.Pow(2, 51)));
        Assert.Equal("5120.00 KB", StringUtils.GetHumanReadableSize(5 << 20, FileSizeUnit.Kilobyte));
        Assert.Equal(
            ["0s", "1m 0s", "1h 2m 5s", "1d 1h"],
            new[] { -4, 60, 3725, 90000 }.Select(DebugUtils.GetFormattedTime)
        );
        // Mixes Arabic-Indic digits with a full-width five; the other characters stay.
        Assert.Equal("$12.5", StringUtils.ConvertNonEnglishNumbers("$١٢.５"));
        Assert.Equal("1 234 567", Library.GetFormattedNumbers(1234567, [], [], []));
        // Red above 1 is held at FF, 0.502 * 255 rounds to 128 (80 in hex), and alpha is left out.
        Assert.Equal("<color=#FF8000>Hit</color>", new Color(2f, 0.502f, 0f, 0.5f).ToColoredString("Hit"));
    }

    /// <summary>
    /// .NET's own string hash differs between processes, so a hash that outlives a run needs this
    /// fixed formula.
    /// </summary>
    [Fact]
    public void SavedHashNeverChanges() => Assert.Equal((17 * 23 + 'a') * 23 + 'b', "ab".GetHashCodeEquivalent());

    [Fact]
    public void TypesAreSpelledAsInSource()
    {
        Assert.Equal("Dictionary<string, List<int>>", typeof(Dictionary<string, List<int>>).NiceDisplayName());
        Assert.Equal("List<int>.Enumerator[]", typeof(List<int>.Enumerator[]).NiceDisplayName());
    }
}
