/*
 * Splits a count of whole seconds into units by integer division and remainder, so what is left
 * over is cut off and not rounded. The localised forms hand the parts to a UI text, while the
 * minutes and seconds form is put together here without the manager.
 */
namespace com.quorvane.KOVA;

/// <summary>Durations in the player's language.</summary>
public static class LocalizationManagerTimeExtensions
{
    /// <summary>
    /// These are all in seconds: 60, 3600 and 86400.
    /// </summary>
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>The two largest units; from ten minutes to an hour, the minutes alone.</summary>
    public static string GetLocalisedTime(this LocalizationManager manager, int seconds) =>
        seconds switch
        {
            < Minute => manager.GetUILocalizedText(UI_Text.timespan_s, Math.Max(seconds, 0)),
            < 10 * Minute => manager.GetUILocalizedText(UI_Text.timespan_ms, seconds / Minute, seconds % Minute),
            < Hour => manager.GetUILocalizedText(UI_Text.timespan_m, seconds / Minute),
            < Day => manager.GetUILocalizedText(UI_Text.timespan_hm, seconds / Hour, seconds % Hour / Minute),
            _ => manager.GetUILocalizedText(UI_Text.timespan_dh, seconds / Day, seconds % Day / Hour),
        };

    /// <summary>
    /// Days are not split off: 90000 seconds give 25 hours, and 3599 give 0.
    /// </summary>
    public static string GetLocalisedHours(this LocalizationManager manager, int seconds) =>
        manager.GetUILocalizedText(UI_Text.timespan_h, seconds / Hour);

    /// <summary>
    /// The formatters are .NET number formats, "00" when null. Minutes are not carried into hours,
    /// so 3725 seconds read "62:05".
    /// </summary>
    public static string GetLocalisedMinutesSeconds(
        this LocalizationManager _,
        int seconds,
        string? minuteFormatter = null,
        string? secondFormatter = null
    )
    {
        // A negative count is treated as 0.
        var (minutes, rest) = Math.DivRem(Math.Max(seconds, 0), Minute);
        return $"{minutes.ToString(minuteFormatter ?? "00")}:{rest.ToString(secondFormatter ?? "00")}";
    }
}
