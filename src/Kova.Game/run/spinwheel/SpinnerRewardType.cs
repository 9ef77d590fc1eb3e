namespace com.quorvane.KOVA.ui;

/// <summary>The kinds of spin wheel slot.</summary>
public enum SpinnerRewardType
{
    Crate = 0,
    CashSmall = 1,
    CashMedium = 2,
    Gold = 3,
    Equipment = 4,
    Powerup = 5,
}
