namespace com.quorvane.KOVA;

/// <summary>The epoch seconds that saves hold, and the moment at which everything daily resets.</summary>
public static class TimeUtils
{
    private const float ResetHour = 3f;

    public static DateTime CurrentTime => TimeZoneInfo.ConvertTimeFromUtc(CurrentUtcTime, Host.Clock.TimeZone);

    /// <summary>The device's clock, which the player can move. Timers read <see cref="UnbiasedTime"/>.</summary>
    public static DateTime CurrentUtcTime => Host.Clock.UtcNow;

    public static int UtcToEpoch(DateTime dateTime) => utils.Utils.GetEpochSeconds(dateTime);

    public static DateTime EpochToUtc(long unixTime) => utils.Utils.EpochToUTC(unixTime);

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
