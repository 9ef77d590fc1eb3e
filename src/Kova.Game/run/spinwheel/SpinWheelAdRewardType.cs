namespace com.quorvane.KOVA.ui;

/// <summary>What a slot of the special spin wheel pays.</summary>
public enum SpinWheelAdRewardType
{
    Cash = 0,
    Gold = 1,
}
