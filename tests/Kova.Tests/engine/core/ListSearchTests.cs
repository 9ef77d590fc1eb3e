namespace Kova.Tests;

public class ListSearchTests
{
    private sealed record Part(int Number);

    [Fact]
    public void ASearchForTheSameObjectPassesOverEqualOnesAndGaps()
    {
        var (first, second) = (new Part(1), new Part(2));
        var lookalike = new Part(1); // equal to the first, and not the same object
        List<Part?> parts = [first, second, null, lookalike, null];

        Assert.Equal(3, parts.LastIndexOf(first)); // what a plain search finds
        Assert.Equal(
            [0, 1, 3, -1],
            new[] { first, second, lookalike, new Part(2) }.Select(part => parts.LastIndexOfSame(part))
        );
        Assert.Equal(4, parts.LastIndexOfSame(null));
    }
}
