namespace com.quorvane.KOVA;

/// <summary>The bonuses for buying an event's bundles; the value is the number of bundles needed.</summary>
public enum SeasonalEventBundleBonusType
{
    Two = 2,
    Three = 3,
}
