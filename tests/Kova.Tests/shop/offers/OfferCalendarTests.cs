namespace Kova.Tests;

/// <summary>The dated offers leave room for the merge offer, which stands aside while either of them runs.</summary>
public sealed class OfferCalendarTests
{
    [Fact]
    public void ThePrizeTrainAndTheSeasonalOffersNeverOverlapAndLeaveLongGapsEverySeason()
    {
        var around = new DateTime(2027, 3, 8, 12, 0, 0, DateTimeKind.Utc);
        var windows = PrizeTrainCatalogue
            .Make(around)
            .events.Select(train => (train.StartDate, train.EndDate))
            .Concat(SeasonalOfferCatalogue.Make(around).offers.Select(offer => (offer.StartDate, offer.EndDate)))
            .OrderBy(window => window.StartDate)
            .ToList();
        const int MergeOfferGapHours = 96; // the least time between the starts of two merge offers

        var year = windows.Where(window => window.StartDate.Year == around.Year).ToList();
        Assert.Equal(8, year.Count);
        for (int i = 1; i < windows.Count; i++)
            Assert.True(windows[i].StartDate >= windows[i - 1].EndDate, $"{windows[i]} overlaps the one before");
        // Between any two of the year's dated offers there is time for a merge offer, and for its gap.
        for (int i = 1; i < year.Count; i++)
            Assert.True((year[i].StartDate - year[i - 1].EndDate).TotalHours >= MergeOfferGapHours);
    }
}
