namespace com.quorvane.KOVA;

/// <summary>Notices a moved device clock by comparing it with the device's uptime. Everything is in whole seconds.</summary>
public static class UnbiasedTimeOffline
{
    private const string TimestampKey = "UT_timestamp";
    private const string UptimeKey = "UT_uptime";
    private const string OffsetKey = "UT_offset";

    private static readonly DateTime EPOCH = DateTime.UnixEpoch;

    static UnbiasedTimeOffline() =>
        GameLoop.OnReset += () => (LastTimestamp, LastUptime, LastOffset, UsingDeviceTime) = (0, 0, 0, false);

    public static long LastTimestamp { get; private set; }
    public static long LastUptime { get; private set; }
    public static long LastOffset { get; private set; }

    /// <summary>The uptime could not vouch for the device's clock, as after a reboot.</summary>
    public static bool UsingDeviceTime { get; private set; }

    private static long Uptime => Services.Device.UptimeSeconds;

    public static void OnSessionStart(DateTime now)
    {
        LastTimestamp = Read(TimestampKey, Timestamp(now));
        LastUptime = Read(UptimeKey, Uptime);
        LastOffset = Read(OffsetKey, 0);
    }

    public static void OnSessionEnd(DateTime now)
    {
        Write(TimestampKey, Timestamp(now));
        Write(UptimeKey, Uptime);
        Write(OffsetKey, GetOffset(now));
        Services.Preferences.Flush();
    }

    /// <summary>How far the device's clock has run ahead of the time that really passed.</summary>
    public static long GetOffset(DateTime now)
    {
        long reallyPassed = Uptime - LastUptime;
        UsingDeviceTime = reallyPassed < 1;
        return UsingDeviceTime ? LastOffset : LastOffset + (Timestamp(now) - LastTimestamp) - reallyPassed;
    }

    /// <summary>Makes the device's clock the baseline again.</summary>
    public static void Sync(DateTime now) => (LastOffset, LastUptime, LastTimestamp) = (0, Uptime, Timestamp(now));

    private static long Timestamp(DateTime utc) => (utc - EPOCH).Ticks / TimeSpan.TicksPerSecond;

    private static long Read(string key, long fallback) =>
        long.TryParse(Services.Preferences.GetString(key, ""), out long stored) ? stored : fallback;

    private static void Write(string key, long value) => Services.Preferences.SetString(key, value.ToString());
}
