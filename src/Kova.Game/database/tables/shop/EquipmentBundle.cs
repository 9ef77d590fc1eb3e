namespace com.quorvane.KOVA.Database;

/// <summary>A timed offer of one item. The first row is the weapon starter pack.</summary>
public sealed class EquipmentBundle : TableRow
{
    public string EquipmentID { get; init; } = "";
    public string IapID { get; init; } = "";

    /// <summary>The product whose price is shown crossed out.</summary>
    public string FullPriceID { get; init; } = "";
    public int Cash { get; init; }
    public int Blueprints { get; init; }
    public int OfferDurationHours { get; init; }
    public EquipmentRarity EquipmentRarity { get; init; }
    public string NameLocalizationKey { get; init; } = "";
}
