/*
 * Holds four offer slots that share one expiry. Set replaces them all together, so offers of
 * different days don't mix. Nothing here acts on the expiry: the caller has to compare Expiry with
 * the time, also before trusting IsAnyBlueprintOfferActiveForType.
 */
namespace com.quorvane.KOVA;

/// <summary>The four special offers of the day.</summary>
public sealed class DailySpecialsSaveData : CloudSavingObject
{
    public OfferData? offer1;
    public OfferData? offer2;
    public OfferData? offer3;
    public OfferData? offer4;

    [Saved]
    private long _expires; // epoch seconds

    /// <summary>
    /// A record that was never set holds 0, which reads as 1970 and so as long expired.
    /// </summary>
    public DateTime Expiry => TimeUtils.EpochToUtc(_expires);

    public void Set(OfferData? offer1, OfferData? offer2, OfferData? offer3, OfferData? offer4, DateTime expiry)
    {
        this.offer1 = offer1;
        this.offer2 = offer2;
        this.offer3 = offer3;
        this.offer4 = offer4;
        _expires = TimeUtils.UtcToEpoch(expiry);
    }

    public bool IsAnyBlueprintOfferActiveForType(EquipmentType type)
    {
        var blueprintType = EquipmentCollectionData.GetTokenType(type);
        return Sells(offer1) || Sells(offer2) || Sells(offer3) || Sells(offer4);

        // The pattern fails for null, so empty slots count as not selling.
        bool Sells(OfferData? offer) =>
            offer is { purchased: false, rewardItem.rewardType: RewardItemDefinition.RewardType.Blueprint }
            && offer.rewardItem.blueprintType == blueprintType;
    }

    /// <summary>One offer.</summary>
    public sealed class OfferData
    {
        public RewardItemDefinition rewardItem = new();
        public float discount;
        public int basePrice;
        public bool purchased;
    }
}
