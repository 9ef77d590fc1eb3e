/*
 * Checks how playtest entries are ordered, dealt out over seeds and split into parts.
 * Batch.InOrder sorts the entries, Batch.Deal pairs that order with the seeds, and Story.Share
 * picks the legs that one part plays. Nothing is actually played here.
 */
using Kova.Playtest;

namespace Kova.Tests;

/// <summary>How a batch of journeys is dealt out: parts that share a whole's legs, started longest first.</summary>
public sealed class BatchOrderTests
{
    /// <summary>
    /// An Entry needs a method, but these tests never run it, so any will do.
    /// </summary>
    private static readonly System.Reflection.MethodInfo AnyMethod = typeof(BatchOrderTests).GetMethod(
        nameof(ABatchStartsTheLongestPartsFirstAndTheRestByName)
    )!;

    [Fact]
    public void ABatchStartsTheLongestPartsFirstAndTheRestByName()
    {
        Entry[] byName =
        [
            new("alpha", AnyMethod),
            new("beta", AnyMethod),
            new("long", AnyMethod, Part: 0, Parts: 2, Seconds: 300),
            new("long", AnyMethod, Part: 1, Parts: 2, Seconds: 300),
            new("middle", AnyMethod, Seconds: 200),
            new("quick", AnyMethod, Seconds: 40),
        ];

        // A part counts with its share of the time: 300 s over two parts is 150 s each, behind
        // middle with 200 s and ahead of quick with 40 s. Entries without a time come last.
        Assert.Equal(
            ["middle", "long-1", "long-2", "quick", "alpha", "beta"],
            Batch.InOrder(byName).Select(entry => entry.Name)
        );
    }

    [Fact]
    public void ManySeedsPlayEachEntryOnEverySeedLongestFirst()
    {
        Entry[] byName = [new("quick", AnyMethod, Seconds: 40), new("slow", AnyMethod, Seconds: 300)];

        Assert.Equal(
            [("slow", 7), ("slow", 9), ("quick", 7), ("quick", 9)],
            Batch.Deal(Batch.InOrder(byName), [7, 9]).Select(play => (play.Entry.Name, play.Seed))
        );
    }

    [Fact]
    public void TheSameSeedDrawsTheSameDifferentSeeds()
    {
        var seeds = Batch.Draw(50, from: 42);

        Assert.Equal(seeds, Batch.Draw(50, from: 42));
        Assert.Equal(50, seeds.Distinct().Count());
        Assert.All(seeds, seed => Assert.InRange(seed, 1, 999_999));
        Assert.NotEqual(seeds, Batch.Draw(50, from: 43));
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(3, 7)]
    [InlineData(5, 5)]
    public void ThePartsOfAJourneyShareEachOfItsLegsOnce(int parts, int legs)
    {
        var shares = Enumerable
            .Range(0, parts)
            .Select(part =>
                new Story(seed: 1) { Part = part, Parts = parts }
                    .Share(Enumerable.Range(0, legs))
                    .ToList()
            )
            .ToList();

        // Sorting the joined shares shows a leg that was dropped or dealt twice.
        Assert.Equal(Enumerable.Range(0, legs), shares.SelectMany(share => share).Order());
        // Even five parts of five legs must leave no part idle.
        Assert.All(shares, share => Assert.NotEmpty(share));
    }
}
