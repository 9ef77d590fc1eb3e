namespace com.quorvane.KOVA;

/// <summary>The prize train's tiers, in the order they are claimed, and its events.</summary>
public sealed class PrizeTrainLibrary : Asset
{
    [Authored]
    public PrizeTrainTier[] prizeTiers = [];

    [Authored]
    public PrizeTrainEvent[] events = [];

    /// <summary>The icon shown on the prize of the first paid tier with that product.</summary>
    public Sprite? GetIAPIcon(string? productId)
    {
        if (string.IsNullOrEmpty(productId))
            return null;
        foreach (var tier in prizeTiers)
        {
            if (tier.iapIdentifier == productId)
                return tier.iapIcon;
        }
        return null;
    }
}

/// <summary>One run of the prize train; its id is never 0.</summary>
public struct PrizeTrainEvent
{
    public int id;

    internal long _startDate; // epoch seconds, UTC

    internal long _endDate;

    public DateTime StartDate
    {
        readonly get => TimeUtils.EpochToUtc(_startDate);
        set => _startDate = TimeUtils.UtcToEpoch(value);
    }

    public DateTime EndDate
    {
        readonly get => TimeUtils.EpochToUtc(_endDate);
        set => _endDate = TimeUtils.UtcToEpoch(value);
    }
}
