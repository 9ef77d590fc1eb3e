namespace com.quorvane.utils;

public static partial class Utils
{
    /// <summary>The version text that the build stamped on the game.</summary>
    public static string ApplicationVersion => Services.Device.Version;

    public static DateTime EpochToUTC(long unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    /// <summary>Whole minutes from that time to the device's clock.</summary>
    public static int GetDiffFromEpoch(long epochSeconds) =>
        (int)(Host.Clock.UtcNow - EpochToUTC(epochSeconds)).TotalMinutes;
}
