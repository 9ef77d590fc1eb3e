namespace com.quorvane.KOVA.Database;

/// <summary>One slot of the special spin wheel.</summary>
public sealed class AdsSpinWheel : TableRow
{
    public SpinWheelAdRewardType RewardType { get; init; }
    public float Probability { get; init; }
    public int Value { get; init; }
}
