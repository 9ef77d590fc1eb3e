namespace com.quorvane.KOVA;

/// <summary>Makes the purchases of every screen that sells.</summary>
// TODO: products, prices and purchases.
public sealed partial class StoreManager : Behaviour
{
    [Authored]
    internal IAPSettings _iapSettings = null!;

    public Action? onFetchedBillingProducts;

    public IAPSettings IAPSettings => _iapSettings;

    public bool PurchaseRevive()
    {
        GameManager hub = GameManager.Instance;
        bool paid = hub.PlayerState.Gold.SpendGold(
            hub.GameSettings.ReviveGoldPrice,
            GoldSpendReason.ReviveInGame,
            "ReviveInGame"
        );
        if (paid)
            hub.PlayerState.Save(SavingSlot.Gold);
        return paid;
    }

    /// <summary>From where the player came to the shop.</summary>
    public static class IAPSource
    {
        public const string shop = "shop";
        public const string offerPopup = "offer_popup";
        public const string seasonalOffer = "seasonal_offer";
        public const string currencyBar = "currencyBar";
        public const string insufficientCurrency = "insufficientCurrencyPopup";
        public const string equipmentUpgradeBuyMoreBlueprintsTooltip = "equipmentUpgradeBlueprint";
        public const string techPartsLoadoutScreen = "modsLoadout";
    }

    public string GetIAPLocalistionKey(string productID) => "";

    /// <summary>The backend's catalogue, which says how much gold each gold pack holds.</summary>
    // TODO: match the items to the gold packs once the store sells them.
    public void AssignPlayFabIAPCatalogItems(List<CatalogueItem> items) { }
}
