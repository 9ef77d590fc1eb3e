namespace com.quorvane.KOVA;

/// <summary>The epoch seconds that saves hold, and the moment at which everything daily resets.</summary>
public static class TimeUtils
{
    private const float ResetHour = 3f;

    public static DateTime CurrentTime => TimeZoneInfo.ConvertTimeFromUtc(CurrentUtcTime, Host.Clock.TimeZone);

    /// <summary>
    /// The last moment that the game's clock reads: a clock set further on (to the last day of year 9999, say) stands
    /// still here, where adding days and years to dates can't overflow and seconds stored in 32 bits still count.
    /// </summary>
    public static readonly DateTime LatestTime = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The device's clock, which the player can move. Timers read <see cref="UnbiasedTime"/>.</summary>
    public static DateTime CurrentUtcTime => Reckonable(Host.Clock.UtcNow);

    /// <summary>The time itself, or the nearest of the epoch and <see cref="LatestTime"/> for one outside them.</summary>
    public static DateTime Reckonable(DateTime utc) =>
        utc < DateTime.UnixEpoch ? DateTime.UnixEpoch
        : utc > LatestTime ? LatestTime
        : utc;

    /// <summary>A reckonable time some seconds after another, however many seconds they are.</summary>
    public static DateTime Reckonable(DateTime utc, double plusSeconds)
    {
        utc = Reckonable(utc);
        var fits = Math.Clamp(plusSeconds, (DateTime.UnixEpoch - utc).TotalSeconds, (LatestTime - utc).TotalSeconds);
        return utc.AddSeconds(double.IsNaN(fits) ? 0 : fits);
    }

    /// <summary>Whole seconds since 1970, truncated toward zero, for a field of 64 bits.</summary>
    public static long UtcToEpoch(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Seconds since 1970 for a 32-bit field that must go on counting after 2038-01-19 03:14:07, where signed seconds
    /// end: the field holds them unsigned, so from then on, to 2106, it holds negative numbers. -1 still means never.
    /// </summary>
    public static int UtcToUnsignedEpoch(DateTime dateTime) => ToUnsignedEpoch(UtcToEpoch(dateTime));

    /// <summary>Seconds since 1970 as <see cref="UtcToUnsignedEpoch"/> holds them in 32 bits.</summary>
    public static int ToUnsignedEpoch(long seconds) => unchecked((int)(uint)Math.Clamp(seconds, 0, uint.MaxValue - 1));

    /// <summary>The seconds since 1970 that <see cref="UtcToUnsignedEpoch"/> wrote; -1, never, stays before any.</summary>
    public static long FromUnsignedEpoch(int stored) => stored >= -1 ? stored : stored + (1L << 32);

    /// <summary>The moment that a field of 64 bits holds.</summary>
    public static DateTime EpochToUtc(long unixTime) => utils.Utils.EpochToUTC(unixTime);

    /// <summary>The moment that a field of 32 bits holds, which <see cref="UtcToUnsignedEpoch"/> wrote.</summary>
    public static DateTime EpochToUtc(int stored) => EpochToUtc(FromUnsignedEpoch(stored));

    public static TimeSpan GetUtcOffset(DateTime currentTime, TimeZoneInfo currentTimeZone) =>
        currentTimeZone.GetUtcOffset(DateTime.SpecifyKind(currentTime, DateTimeKind.Unspecified));

    /// <summary>The first moment strictly after now at which the clock of that offset shows the hour.</summary>
    public static DateTime GetNextDailyResetTime(DateTime utcNow, float utcOffsetHours, float resetHour)
    {
        DateTime local = utcNow + Hours(utcOffsetHours);
        DateTime reset = local.Date + Hours(resetHour);
        if (reset <= local)
            reset = reset.AddDays(1);
        return reset - Hours(utcOffsetHours);
    }

    /// <summary>Takes the device's offset once per save, so that travelling never moves the reset hour.</summary>
    public static void InitialiseUtcOffsetIfRequired(PlayerPersistentState playerState, DateTime utcNow)
    {
        MetaSaveData meta = playerState.MetaSaveData;
        if (meta.utcOffsetSet)
            return;
        meta.utcOffsetHours = (float)GetUtcOffset(utcNow, Host.Clock.TimeZone).TotalHours;
        meta.utcOffsetSet = true;
        playerState.Save(SavingSlot.Meta);
    }

    public static DateTime GetLocalTime(PlayerPersistentState playerState, DateTime utcNow) =>
        utcNow + Hours(StoredOffset(playerState, utcNow));

    public static DateTime GetNextTimerResetTime(PlayerPersistentState playerState, DateTime utcNow) =>
        GetTimerResetTimeOnDay(playerState, utcNow, utcNow);

    /// <summary>The first daily reset after a date.</summary>
    public static DateTime GetTimerResetTimeOnDay(PlayerPersistentState playerState, DateTime utcNow, DateTime date) =>
        GetNextDailyResetTime(date, StoredOffset(playerState, utcNow), ResetHour);

    private static float StoredOffset(PlayerPersistentState playerState, DateTime utcNow)
    {
        InitialiseUtcOffsetIfRequired(playerState, utcNow);
        return playerState.MetaSaveData.utcOffsetHours;
    }

    private static TimeSpan Hours(double hours) =>
        TimeSpan.FromMilliseconds(Math.Round(hours * TimeSpan.MillisecondsPerHour));
}
