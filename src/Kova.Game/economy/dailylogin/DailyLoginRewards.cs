namespace com.quorvane.KOVA;

/// <summary>The seven-day calendars of the daily login, authored as settings.</summary>
// TODO: the calendars and their rewards; until then no calendar is authored.
public sealed class DailyLoginRewards : Asset { }
