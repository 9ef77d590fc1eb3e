namespace com.quorvane.KOVA;

/// <summary>A label on a contribution that other rules can ask for.</summary>
public enum StatsModifierMetaTag
{
    None = 0,
    CarAlarmRage = 1,
    BoomBox = 2,
}
