/*
 * Checks how the game turns clock readings into daily resets and stored seconds. Rows sit on the
 * boundaries: the reset moment itself, the epoch, the limit of a signed 32-bit number and the ends
 * of the calendar. The later tests set the fake clock or its time zone and read the results
 * through the game's own time helpers.
 */
namespace Kova.Tests;

public sealed class DailyResetTests : HubTest
{
    /// <summary>
    /// Resets are at 03:00 local time, given back in UTC. With an offset of 5.5, 20:00 UTC is 01:30
    /// local, so the reset is 90 minutes away at 21:30. A time exactly on the reset moves to the
    /// next day.
    /// </summary>
    [Theory]
    [InlineData(0f, "2024-03-10 02:59:59", "2024-03-10 03:00")]
    [InlineData(0f, "2024-03-10 03:00", "2024-03-11 03:00")]
    [InlineData(5.5f, "2024-03-10 20:00", "2024-03-10 21:30")]
    [InlineData(-8f, "2024-03-10 12:00", "2024-03-11 11:00")]
    public void NextResetIsTheFirstThreeOClockAfterNow(float offsetHours, string now, string reset) =>
        Assert.Equal(DateTime.Parse(reset), TimeUtils.GetNextDailyResetTime(DateTime.Parse(now), offsetHours, 3f));

    // A 32-bit field holds the seconds unsigned: from 2038-01-19 03:14:08 on it reads negative, and still round-trips.
    [Theory]
    [InlineData("1970-01-01 00:00:00.999", 0L, 0)]
    [InlineData("1969-12-31 23:59:59.5", 0L, 0)]
    [InlineData("1970-01-02", 86_400L, 86_400)]
    [InlineData("2038-01-19 03:14:07", 2_147_483_647L, int.MaxValue)]
    [InlineData("2038-01-19 03:14:08", 2_147_483_648L, int.MinValue)]
    [InlineData("2100-01-01", 4_102_444_800L, -192_522_496)]
    public void EpochSecondsTruncateAndA32BitFieldHoldsThemUnsigned(string date, long seconds, int stored)
    {
        var utc = DateTime.SpecifyKind(DateTime.Parse(date), DateTimeKind.Utc);
        Assert.Equal(seconds, TimeUtils.UtcToEpoch(utc));
        // For the year 2100, 4,102,444,800 less 2^32 gives the stored -192,522,496.
        Assert.Equal(stored, TimeUtils.UtcToUnsignedEpoch(utc));
        Assert.Equal(seconds, TimeUtils.FromUnsignedEpoch(stored));
        Assert.Equal(TimeUtils.EpochToUtc(seconds), TimeUtils.EpochToUtc(stored));
    }

    [Theory]
    [InlineData("9999-12-31 12:00", "2100-01-01")]
    [InlineData("0001-01-02", "1970-01-01")]
    public void AClockBeyondTheReckonableYearsStandsAtTheirEdge(string clock, string reads)
    {
        // DateTime ends with the year 9999, so reckoning the next reset from this clock would run
        // off its end unless the reading is first held to 2100.
        Clock.UtcNow = DateTime.SpecifyKind(DateTime.Parse(clock), DateTimeKind.Utc);

        var now = UnbiasedTime.Instance.UtcNow;
        Assert.Equal((DateTime.Parse(reads), now), (now, TimeUtils.CurrentUtcTime));
        // What the game reckons from the clock at its start, from the yearly events to the daily reset.
        Assert.NotEmpty(Kova.Content.SeasonalOfferCatalogue.Make(now).offers);
        Assert.NotEmpty(RepeatingCalendar.Around(now, [new(12, 20, 21)]));
        Assert.True(TimeUtils.GetNextTimerResetTime(State, now) > now);
    }

    [Fact]
    public void TravellingDoesNotMoveTheResetHour()
    {
        Clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(5.5), null, null);
        // Three o'clock in a zone 5.5 hours ahead is 21:30 UTC on the day before.
        Assert.Equal(new TimeSpan(21, 30, 0), TimeUtils.GetNextTimerResetTime(State, Clock.UtcNow).TimeOfDay);

        Restart();
        // The device is now in another zone, yet the reset stays at 21:30, so the first offset has
        // to be kept with the save and survive the restart.
        Clock.TimeZone = TimeZoneInfo.Utc;
        Assert.Equal(new TimeSpan(21, 30, 0), TimeUtils.GetNextTimerResetTime(State, Clock.UtcNow).TimeOfDay);
    }
}
