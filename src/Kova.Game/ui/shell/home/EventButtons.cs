/*
 * Picks which dated event a home page button should stand for and turns the time left into text.
 * The caller passes in the current time, and both searches return the first match in list order,
 * or null.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>What the home page's buttons for dated events share: their states, their windows and their countdowns.</summary>
public static class EventButtons
{
    public const int Hidden = 0;
    public const int Open = 1;
    public const int Locked = 2;
    public const int ComingSoon = 3;

    /// <summary>
    /// Inclusive: an event exactly 48 hours away is already announced.
    /// </summary>
    private static readonly TimeSpan AnnouncedFor = TimeSpan.FromHours(48);
    private static readonly TimeSpan RememberedFor = TimeSpan.FromDays(7);

    public static T? FirstUpcoming<T>(IEnumerable<T> events, DateTime now)
        where T : class, IDatedEvent =>
        events.FirstOrDefault(dated => now < dated.StartDate && dated.StartDate - now <= AnnouncedFor);

    /// <summary>
    /// The end is strict on both sides: an event that ended exactly seven days ago is no longer
    /// found.
    /// </summary>
    public static T? FirstJustEnded<T>(IEnumerable<T> events, DateTime now)
        where T : class, IDatedEvent =>
        events.FirstOrDefault(dated => now > dated.EndDate && now - dated.EndDate < RememberedFor);

    public static string Countdown(GameManager gameManager, TimeSpan left) =>
        gameManager.LocalizationManager.GetLocalisedTime((int)left.TotalSeconds);
}
