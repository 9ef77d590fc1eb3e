/*
 * Checks the number helpers: random ranges and their restorable state, rounding, curves and the
 * checksum. The random tests use fixed seeds, so their draws are the same in every run and a bound
 * that holds once keeps holding.
 */
namespace Kova.Tests;

public class NumberTests
{
    [Theory]
    [InlineData(0, 3, 0, 2)]
    [InlineData(3, 0, 1, 3)]
    [InlineData(4, 4, 4, 4)]
    public void AnIntRangeExcludesItsFarEnd(int from, int to, int least, int most)
    {
        var stream = new RandomStream(1);
        int[] draws = [.. Enumerable.Range(0, 200).Select(_ => stream.Range(from, to))];
        // The first argument can be drawn and the second cannot, in either direction: (3, 0) gives
        // 1 to 3. Equal ends give that number. With at most three values, 200 draws are enough to
        // meet both extremes.
        Assert.Equal((least, most), (draws.Min(), draws.Max()));
    }

    [Fact]
    public void ARestoredStateRepeatsTheDraws()
    {
        var stream = new RandomStream(7);
        ulong state = stream.State;
        // The span from MinValue to MaxValue does not fit in an int, so this also draws from the
        // widest range there is.
        var first = (stream.Range(int.MinValue, int.MaxValue), stream.Value);
        stream.State = state;
        Assert.Equal(first, (stream.Range(int.MinValue, int.MaxValue), stream.Value));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(2f, -2f)]
    [InlineData(3f, 3f)]
    public void AFloatRangeStaysBetweenItsEndsEitherWayRound(float from, float to)
    {
        var stream = new RandomStream(3);
        float[] draws = [.. Enumerable.Range(0, 10_000).Select(_ => stream.Range(from, to))];
        Assert.InRange(draws.Min(), MathF.Min(from, to), MathF.Min(from, to) + 0.01f);
        Assert.InRange(draws.Max(), MathF.Max(from, to) - 0.01f, MathF.Max(from, to));
    }

    [Fact]
    public void HalvesRoundToEvenAndAnEmptyCurveGivesNothing()
    {
        Assert.Equal([-2, 0, 2, 2, 4], new[] { -2.5f, 0.5f, 1.5f, 2.5f, 3.5f }.Select(Maths.RoundToInt));
        Assert.Equal(0f, new Curve().Evaluate(5f));
    }

    [Theory]
    [InlineData(CurveWrap.Hold, -1f, 10f)]
    [InlineData(CurveWrap.Hold, 1f, 20f)]
    [InlineData(CurveWrap.Hold, 2.5f, 30f)]
    [InlineData(CurveWrap.Loop, 2.5f, 15f)]
    [InlineData(CurveWrap.PingPong, 2.5f, 25f)]
    public void ACurveHoldsOrRepeatsBeyondItsKeys(CurveWrap wrap, float time, float value)
    {
        // The line rises by 10 per unit of time. At 2.5, Loop starts over and reads 0.5, giving
        // 15, and PingPong turns back and reads 1.5, giving 25.
        var curve = Curve.Linear((0f, 10f), (2f, 30f));
        curve.Wrap = wrap;
        Assert.Equal(value, curve.Evaluate(time));
    }

    [Fact]
    public void AKeySetInPlaceKeepsTheKeysInOrderOfTime()
    {
        var curve = Curve.Linear((0f, 0f), (1f, 10f), (2f, 20f));
        curve.SetKey(1, new CurveKey(1f, 50f));
        Assert.Equal(50f, curve.Evaluate(1f));
        curve.SetKey(0, new CurveKey(3f, 0f));
        // The key at index 0 moved to time 3, behind the others, so an index may mean another key
        // after SetKey.
        Assert.Equal([1f, 2f, 3f], curve.Keys.Select(key => key.Time));
    }

    [Fact]
    public void TheChecksumMatchesTheStandardCheckValue() => Assert.Equal(0xCBF43926, (uint)Crc32.Of("123456789"));
}
