namespace com.quorvane.KOVA.Database;

/// <summary>One offer of the merchant exchange while no dated list is active.</summary>
public sealed class MerchantExchangePrizes : TableRow
{
    public RewardItemDefinition.RewardType RewardType { get; init; }
    public int Cost { get; init; }
    public int Amount { get; init; }

    /// <summary>Purchases per period, 0 for no limit.</summary>
    public int QuantityAvailable { get; init; }
    public EquipmentType EquipmentType { get; init; }
    public EquipmentRarity EquipmentRarity { get; init; }
    public string EquipmentName { get; init; } = "";
    public string HeroPosterType { get; init; } = "";
}
