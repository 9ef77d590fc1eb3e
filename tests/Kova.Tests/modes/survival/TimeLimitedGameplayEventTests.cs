namespace Kova.Tests;

public sealed class TimeLimitedGameplayEventTests : HubTest
{
    // Start inclusive, end exclusive; it acts each time it becomes active inside the dates, and never in between.
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 2)]
    [InlineData(59, 2)]
    [InlineData(60, 0)]
    public void ItFiresEachTimeItBecomesActiveWithinItsDates(int secondsFromStart, int fired)
    {
        _ = Hub;
        UnbiasedTime.Instance.Initialise();
        int start = Now - secondsFromStart;
        int count = 0;
        var piece = new GameObject("dated");
        piece.SetActive(false);
        var dates = piece.AddComponent<TimeLimitedGameplayEvent>(dates =>
            (dates._startDate, dates._endDate) = (start, start + 60)
        );
        dates._onWithinTimeRange.AddListener(() => count++);

        piece.SetActive(true);
        Frames(2);
        piece.SetActive(false);
        piece.SetActive(true);

        Assert.Equal(fired, count);
    }
}
