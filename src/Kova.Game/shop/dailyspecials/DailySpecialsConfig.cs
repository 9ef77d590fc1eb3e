namespace com.quorvane.KOVA;

/// <summary>The tuning of the shop's four daily specials.</summary>
// TODO: the discount and equipment tables and the daily draw.
public sealed class DailySpecialsConfig : Asset { }
