/*
 * Copies the player's state to two services at once: as user properties on the general analytics
 * service and as headers on the game-analytics one. Both are written through static methods, so
 * the registry in AnalyticsSystem takes no part. Values are snapshots; a later purchase or a new
 * day shows only after SetUserProperty runs again.
 */
using System.Globalization;
using com.quorvane.analytics;

namespace com.quorvane.KOVA;

// What describes the player to the general analytics service, and goes with every game-analytics event.
public sealed partial class Analytics
{
    /// <summary>Sets the user properties and header values afresh, whether or not their back-ends are listed.</summary>
    public void SetUserProperty()
    {
        var meta = Hub.MetaSaveData;
        string payer = meta.numberOfPurchase > 0 ? "1" : "0";
        // Computed once, so both services get the same day count; an unknown install time gives
        // "0".
        string days = GetDaysSinceInstall();
        var tests = Hub.PlayerState.ABTestingSaveData;
        FirebaseAnalyticsImplementation.SetUserProperty("IsPayer", payer);
        FirebaseAnalyticsImplementation.SetUserProperty("InstallVersion", meta.installVersion);
        FirebaseAnalyticsImplementation.SetUserProperty("DaysSinceInstall", days);
        foreach (var test in tests.ABTestingSelections)
            FirebaseAnalyticsImplementation.SetUserProperty(test.key, test.value);

        // An install time of -1 makes GetInstallTime return the default date, sent as
        // "0001-01-01".
        ZivuAnalyticsImplementation.SetHeader(
            "install_ts",
            GetInstallTime().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)
        );
        ZivuAnalyticsImplementation.SetHeader("is_payer", payer);
        ZivuAnalyticsImplementation.SetHeader("install_version", meta.installVersion);
        ZivuAnalyticsImplementation.SetHeader("days_since_install", days);
        ZivuAnalyticsImplementation.SetHeader(
            "system_memory",
            Services.Device.SystemMemoryMegabytes.ToString(CultureInfo.InvariantCulture)
        );
        foreach (var test in tests.ABTestingSelections)
            ZivuAnalyticsImplementation.SetHeader(test.key, test.value);
    }
}
