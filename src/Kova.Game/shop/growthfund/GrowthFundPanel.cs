namespace com.quorvane.KOVA.ui;

/// <summary>The screen of the growth fund's two passes.</summary>
public sealed class GrowthFundPanel
{
    // TODO: the screen itself.

    /// <summary>What a level of the fund pays in.</summary>
    public enum RewardType
    {
        Cash = 0,
        Gold = 1,
    }
}
