/*
 * Checks the random helpers: weighted tables, ranges, shuffled fills, index streams, seeded scopes
 * and scattered points. The constructor seeds the shared generator, and since xUnit makes a new
 * instance for each test case, each one starts from the same state. Draws tells whether an action
 * advanced that generator, and Outcomes gathers the distinct results of many draws.
 */
using Library = com.quorvane.utils.Utils;

namespace Kova.Tests;

public sealed class RandomPickTests : EngineTest
{
    public RandomPickTests() => Rng.Seed(7);

    /// <summary>
    /// When all weights are zero the last value is drawn, not the first and not an error.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1f, 2f }, new[] { 0.25, 0.25, 0.5 })]
    [InlineData(new[] { 0f, 5f, 0f }, new[] { 0.0, 1.0, 0.0 })]
    [InlineData(new[] { 0f, 0f, 0f }, new[] { 0.0, 0.0, 1.0 })]
    public void TablesDrawInProportionToTheirWeights(float[] weights, double[] shares)
    {
        var table = new Probabilities<int> { values = [0, 1, 2], probabilities = weights };
        int[] draws = [.. Enumerable.Range(0, 4000).Select(_ => table.GetRandomValue())];

        // The standard deviation of a share near 0.5 over 4000 draws is about 0.008, so 0.025
        // allows some three of them.
        for (int value = 0; value < shares.Length; value++)
            Assert.Equal(shares[value], draws.Count(drawn => drawn == value) / 4000.0, tolerance: 0.025);
    }

    [Fact]
    public void ListTableSeesAWeightChangedInPlaceAndHasNothingOnceCleared()
    {
        var table = new ListProbabilities<string>();
        table.Add("heavy", 1000f);
        table.Add("light", 1f);
        // Written straight into the list, past Add. A total remembered from Add would still be
        // 1001 and could pick the wrong entry.
        table.probabilities[0] = 0f;

        Assert.True(table.TryGetRandomValue(out string? drawn));
        Assert.Equal("light", drawn);
        table.Clear();
        Assert.False(table.TryGetRandomValue(out _));
        Assert.Equal(-1, table.GetRandomIndex());
    }

    // Seeded content stays the same only while each helper takes the same number of draws.
    [Fact]
    public void OnlySomeForegoneChoicesTakeADraw()
    {
        // These three use the generator even with a single candidate.
        Assert.True(Draws(() => Library.GetRandomWithProbIndex(new[] { 3f })));
        Assert.True(Draws(() => new[] { 1 }.RandomElement()));
        Assert.True(Draws(() => new[] { 1 }.Shuffle()));
        // From here the result is fixed or there is nothing to pick, and the generator is left
        // alone. A draw added to any of them would shift later results from the same seed.
        Assert.False(Draws(() => new[] { 1 }.TryGetRandomElement(out _)));
        Assert.False(Draws(() => new Rangef(3f, 3f).GetRandomValue()));
        Assert.False(Draws(() => new Rangei(7, 7).GetRandomValue()));
        Assert.False(Draws(() => new ListProbabilities<int>().GetRandomIndex()));
    }

    [Fact]
    public void SeedScopeRepeatsItsBlockAndLeavesNoTrace()
    {
        int first = 0;
        Assert.False(Draws(() => first = SeededId()));
        // Moves the outer generator on, so that a second equal id can come only from the scope's
        // own seed.
        _ = Rng.Value;

        Assert.Equal(first, SeededId());
        Assert.InRange(first, 100_000, 999_999);

        static int SeededId()
        {
            // Disposed after the id is made, which puts the outer generator back to where it was.
            using var scope = new RandomSeedScope(42);
            return IdGenerator.Generate(6);
        }
    }

    /// <summary>
    /// Rangei can return its upper end, while IntRange stops one below it.
    /// </summary>
    [Fact]
    public void RangesDifferInWhetherTheyReachTheirTop()
    {
        Assert.Equal([1, 2, 3], Outcomes(new Rangei(1, 3).GetRandomValue));
        Assert.Equal([2, 3, 4], Outcomes(new IntRange(2, 5).GetRandom));
    }

    /// <summary>
    /// With the ends swapped, as in 5 to 1, 3 is below the lower end and gives 5 and 0. A range of
    /// no width gives 0 even for 9, so nothing is divided by its zero width.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 3, 3, 0.5f)]
    [InlineData(2, 4, 5, 4, 1)]
    [InlineData(2, 2, 9, 2, 0)]
    [InlineData(5, 1, 3, 5, 0)]
    public void RangesTestTheirLowerEndFirst(float min, float max, float value, float clamped, float normalised)
    {
        Assert.Equal(clamped, new Rangef(min, max).Clamp(value));
        Assert.Equal(normalised, new Rangef(min, max).GetValueAsNormalised(value));
    }

    [Fact]
    public void FillRepeatsAShortSourceEvenlyAndALongOneNever()
    {
        // The x must be gone after the fill, or it would add a fourth count. Seven places over
        // three letters make 2, 2 and 3.
        List<char> target = ['x'];
        Utils.FillRandomised(['a', 'b', 'c'], target, 7);
        Assert.Equal([2, 2, 3], target.CountBy(c => c).Select(pair => pair.Value).Order());

        Utils.FillRandomised([.. "abcdefgh"], target, 5);
        Assert.Equal(5, target.Distinct().Count());
    }

    [Fact]
    public void IndexStreamDealsWholeCyclesWithoutRepeatingAcrossThem()
    {
        var stream = RandomIndexStream.Create(5, [2]);
        int[] dealt = [.. Enumerable.Range(0, 400).Select(_ => stream.GetNextIndex())];

        // Index 2 is excluded, so a cycle has four indices and 400 draws make 100 cycles.
        Assert.All(dealt.Chunk(4), cycle => Assert.Equal([0, 1, 3, 4], cycle.Order()));
        // Also covers the seams, where the last index of one cycle could equal the first of the
        // next.
        Assert.All(dealt.Zip(dealt.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Excluding every index would leave nothing, so the exclusions are then ignored. A stream
        // of size zero gives -1.
        Assert.Equal([0, 1], Outcomes(RandomIndexStream.Create(2, [0, 1]).GetNextIndex));
        Assert.Equal([-1], Outcomes(RandomIndexStream.Create(0).GetNextIndex));
    }

    /// <summary>
    /// In a 4 by 4 area 500 points cannot keep a distance of 1, so the call must end with fewer,
    /// but at least 6.
    /// </summary>
    [Theory]
    [InlineData(100f, 30, 30)]
    [InlineData(4f, 500, 6)]
    public void ScatteredPointsKeepTheirDistanceAlsoWhenTheAreaFillsUp(float side, int wanted, int least)
    {
        Vector2[] points = Library.GeneratePoissonDistribution(1f, side, side, wanted);

        Assert.InRange(points.Length, least, wanted);
        // The one point closer than 1 is the point itself, at distance 0.
        Assert.All(points, point => Assert.Single(points, other => Vector2.Distance(point, other) < 1f));
    }

    private static bool Draws(Action action)
    {
        ulong before = Rng.State;
        action();
        return Rng.State != before;
    }

    private static int[] Outcomes(Func<int> draw) =>
        [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
}
