namespace com.quorvane.KOVA;

/// <summary>
/// Makes the purchases of every screen that sells: real-money ones through the purchase service, with a saved record
/// of each that is granted exactly once, and gold-priced ones at once.
/// </summary>
public sealed partial class StoreManager : Behaviour
{
    [Authored]
    internal IAPSettings _iapSettings = null!;

    [Authored]
    internal GameManager _gameManager = null!;

    private string _lastSource = "";
    private string _lastProductName = "";
    internal IIAPMonetisation? _iapMonetisation;
    private Action<bool, RewardDrop?>? _onActiveIAPPurchaseResult;

    /// <summary>The record of the purchase that a screen is waiting for, if one is.</summary>
    private IapTransaction? _activeTransaction;

    /// <summary>The product list of the purchase service is ready.</summary>
    public Action? onFetchedBillingProducts;

    /// <summary>Product id → the text key of its display name.</summary>
    public readonly Dictionary<string, string> productLocalistionKey = [];

    private List<CatalogueItem> _playfabCatalogItems = [];

    public IAPSettings IAPSettings => _iapSettings;

    public IIAPMonetisation IAPMonetisation => _iapMonetisation ??= IAPMonetisationFactory.Create(_gameManager);

    private PlayerPersistentState State => _gameManager.PlayerState;
    private MetaSaveData Meta => _gameManager.MetaSaveData;

    /// <summary>The text key of a product's display name; empty when it has none.</summary>
    public string GetIAPLocalistionKey(string productID) => productLocalistionKey.GetValueOrDefault(productID, "");

    /// <summary>The backend's catalogue, which says how much gold each gold pack holds.</summary>
    public void AssignPlayFabIAPCatalogItems(List<CatalogueItem> items)
    {
        foreach (var item in items)
        {
            foreach (var pack in _iapSettings.GoldPacks)
            {
                if (pack.iapProductID != item.Id)
                    continue;
                pack.PlayFabCatalogItem = item;
                pack.PlayFabVirtualCurrency = item.Currencies.GetValueOrDefault(Gold.VIRTUAL_CURRENCY_KEY);
            }
        }
        _playfabCatalogItems = items;
        Log.Info("Found " + _playfabCatalogItems.Count + " playfab products");
    }

    /// <summary>From where the player came to what they buy, as analytics names it.</summary>
    public static class IAPSource
    {
        public const string shop = "shop";
        public const string growthFund = "star_pass";
        public const string monthlyCard = "monthly_card";
        public const string offerPopup = "offer_popup";
        public const string seasonalOffer = "seasonal_offer";
        public const string equipmentUpgradeBuyMoreBlueprintsTooltip = "equipmentUpgradeBlueprint";
        public const string insufficientCurrency = "insufficientCurrencyPopup";
        public const string currencyBar = "currencyBar";
        public const string techPartsLoadoutScreen = "modsLoadout";
        public const string survivalMode = "survival";
    }
}
