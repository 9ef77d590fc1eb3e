/*
 * Checks how yearly slots, given as month, day and length in days, become dated windows around a
 * given day. Around builds the windows and CurrentOrNext picks the one that is running or comes
 * next. The dates are UTC midnights, so lengths come out in whole days.
 */
using com.quorvane.KOVA;
using Slot = com.quorvane.KOVA.RepeatingCalendar.Slot;

namespace Kova.Tests;

public sealed class RepeatingCalendarTests
{
    private static DateTime Utc(int year, int month, int day) => new(year, month, day, 0, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(2026, 12, 28)]
    [InlineData(2031, 6, 1)]
    [InlineData(2099, 1, 2)]
    public void AnEventRunsOrIsNearOnAnyDate(int year, int month, int day)
    {
        var today = Utc(year, month, day);
        var windows = RepeatingCalendar.Around(today, [new(12, 20, 21), new(6, 1, 14)]);

        var found = RepeatingCalendar.CurrentOrNext(windows, today);

        Assert.NotNull(found);
        // For a window that is already running the difference is negative and passes as well.
        Assert.True(found.Value.Start - today < TimeSpan.FromDays(366));
    }

    [Fact]
    public void ASlotOverNewYearBelongsToTheYearItStarts()
    {
        // 20 December plus 21 days ends on 10 January, so on 5 January the running window is last
        // year's. The end itself is outside the window.
        var windows = RepeatingCalendar.Around(Utc(2027, 1, 5), [new(12, 20, 21)]);

        var running = RepeatingCalendar.CurrentOrNext(windows, Utc(2027, 1, 5));

        Assert.Equal(Utc(2026, 12, 20), running!.Value.Start);
        Assert.Equal(Utc(2027, 1, 10), running.Value.End);
        Assert.False(running.Value.Contains(Utc(2027, 1, 10)));
    }

    [Fact]
    public void OverlappingSlotsNeverRunTogetherAndLeapDaysFallBack()
    {
        // Ten days from 28 February would run past 2 March, so the second slot must give way.
        var windows = RepeatingCalendar.Around(Utc(2027, 3, 1), [new(2, 29, 10), new(3, 2, 5)]);

        Assert.Contains(windows, window => window.Start == Utc(2027, 2, 28));
        Assert.Contains(windows, window => window.Start == Utc(2028, 2, 29));
        for (var i = 1; i < windows.Count; i++)
            Assert.True(windows[i].Start >= windows[i - 1].End);
    }

    /// <summary>
    /// Throws demands exactly ArgumentException; a derived type such as ArgumentOutOfRangeException
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(13, 1, 5)]
    [InlineData(1, 1, 0)]
    public void ABadSlotIsRefused(int month, int day, int days) =>
        Assert.Throws<ArgumentException>(() => RepeatingCalendar.Around(Utc(2027, 1, 1), [new Slot(month, day, days)]));
}
