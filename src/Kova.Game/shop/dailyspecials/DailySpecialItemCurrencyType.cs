namespace com.quorvane.KOVA.ui;

/// <summary>What a daily special is paid with.</summary>
public enum DailySpecialItemCurrencyType
{
    Cash = 0,
    Gold = 1,
}
