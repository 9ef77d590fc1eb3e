namespace com.quorvane.KOVA;

/// <summary>
/// Dated events that come back every year. Events are authored as yearly slots (a first day and a length); the calendar
/// turns them into absolute windows for the years around a date, so that some event is running or near on any day of
/// any year. A slot may run past New Year: it then belongs to the year in which it starts.
/// </summary>
public static class RepeatingCalendar
{
    /// <summary>Years of windows made before and after the year of the reference date.</summary>
    public const int YearsBefore = 1;
    public const int YearsAfter = 2;

    /// <summary>One yearly slot: it starts on <paramref name="Month"/>/<paramref name="Day"/> at midnight UTC and lasts <paramref name="Days"/> days.</summary>
    public readonly record struct Slot(int Month, int Day, int Days)
    {
        public Window In(int year)
        {
            // 29 February falls on the 28th in other years.
            var day = Math.Min(Day, DateTime.DaysInMonth(year, Month));
            var start = new DateTime(year, Month, day, 0, 0, 0, DateTimeKind.Utc);
            return new(start, start.AddDays(Days));
        }
    }

    /// <summary>An absolute span, start included, end excluded.</summary>
    public readonly record struct Window(DateTime Start, DateTime End)
    {
        public bool Contains(DateTime when) => when >= Start && when < End;

        public TimeSpan Length => End - Start;
    }

    /// <summary>
    /// Every slot's window in each year from <see cref="YearsBefore"/> before <paramref name="reference"/>'s year to
    /// <see cref="YearsAfter"/> after it, in time order. A window that would overlap the one before it is left out, so
    /// the result never holds two events at once.
    /// </summary>
    public static IReadOnlyList<Window> Around(DateTime reference, IEnumerable<Slot> slots)
    {
        var yearly = slots.ToArray();
        foreach (var slot in yearly)
        {
            if (slot.Days <= 0 || slot.Month is < 1 or > 12 || slot.Day is < 1 or > 31)
                throw new ArgumentException($"A yearly slot needs a month, a day and a positive length, not {slot}.");
        }

        var windows = new List<Window>();
        for (var year = reference.Year - YearsBefore; year <= reference.Year + YearsAfter; year++)
            windows.AddRange(yearly.Select(slot => slot.In(year)));
        windows.Sort((a, b) => a.Start.CompareTo(b.Start));

        var kept = new List<Window>(windows.Count);
        foreach (var window in windows)
        {
            if (kept.Count == 0 || window.Start >= kept[^1].End)
                kept.Add(window);
        }
        return kept;
    }

    /// <summary>The window running at <paramref name="when"/>, or else the next one to start; null when none is left.</summary>
    public static Window? CurrentOrNext(IEnumerable<Window> windows, DateTime when)
    {
        Window? next = null;
        foreach (var window in windows)
        {
            if (window.Contains(when))
                return window;
            if (window.Start > when && (next == null || window.Start < next.Value.Start))
                next = window;
        }
        return next;
    }
}
