namespace Kova.Tests;

public sealed class MissionBarsTests : HubTest
{
    [Theory]
    [InlineData(12, 10, 20, "2/10", 0.2f, false)]
    [InlineData(20, 10, 20, "10/10", 1f, true)]
    [InlineData(26, 10, 20, "10/10", 1f, true)] // stars past the next level wait for the level-up, on a full bar
    [InlineData(5, 10, 20, "0/10", 0f, false)] // a total below the current level never shows a negative count
    [InlineData(10, 10, 10, "0/0", 1f, false)] // two levels at the same stars: full, but nothing to level up
    [InlineData(30, 10, null, "MAX", 1f, false)]
    [InlineData(30, null, null, "0/0", 0f, false)]
    public void TheStarBarCountsTheStarsTowardsTheNextLevel(
        int total,
        int? current,
        int? next,
        string count,
        float progress,
        bool levelUp
    )
    {
        var bar = new MissionsProgressBar(Hub, MissionsProgressBar.Context.EndGame);
        bar.Refresh(total, Level(current, 2), Level(next, 3));

        Assert.Equal(current is null ? "0" : "2", Shown<string>(bar, "StarLevel"));
        Assert.Equal(count, Shown<string>(bar, "StarCount"));
        Assert.Equal(progress, Shown<float>(bar, "Progress"), 3);
        Assert.Equal(levelUp, Shown<bool>(bar, "VisibleLevelUp"));
        Assert.False(bar.VisibleGetMoreScrapTooltip); // only the menu bar's shows the hint
    }

    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(12345, "12,345")]
    public void TheMetalCounterGroupsDigitsFromTenThousand(int balance, string shown)
    {
        var counter = new MetalPieces(Hub);
        counter.SetValue(balance);
        Assert.Equal(shown, Shown<string>(counter, "Value"));
    }

    private static MissionStarLevelDefinition? Level(int? stars, int displayLevel) =>
        stars is { } required ? new(displayLevel, required) : null;
}
