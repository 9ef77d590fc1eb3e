namespace com.quorvane.KOVA;

/// <summary>The reward track of a seasonal event.</summary>
// TODO: its levels and products.
public sealed class SeasonalEventBonusPass
{
    public enum Tier
    {
        Free,
        PaidTierA,
        PaidTierB,
    }
}
