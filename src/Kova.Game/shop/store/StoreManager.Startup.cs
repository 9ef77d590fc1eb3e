/*
 * Start runs one routine that waits for the config database, collects product ids and their
 * display-name keys, prices the packs, and then sends the ids to the purchase service.
 * GatherProducts walks the config tables, the shop settings and the event managers, passing each
 * id through Register, which fills the id list and the key map together. When the service answers,
 * OnFinishRequestForBillingProducts attaches products to the gold packs and notifies listeners.
 */
namespace com.quorvane.KOVA;

// Gathering every product id, pricing the gold-priced packs and asking the purchase service for its products.
public sealed partial class StoreManager
{
    /// <summary>
    /// Kept in order of registration, with no empty or repeated ids; GatherProducts empties and
    /// refills it.
    /// </summary>
    private readonly List<string> _productIds = [];

    protected override void Start() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        // The getter creates the service on first use, so reading it here makes it exist before
        // the wait begins.
        var service = IAPMonetisation;
        // The pattern also matches a null loader, so the wait covers both a loader not yet
        // assigned and one still loading. GatherProducts reads the database tables and must not
        // run earlier.
        while (_gameManager.DatabaseLoader is not { Loaded: true })
            yield return null;
        GatherProducts();
        service.RequestAvailableBillingProduct([.. _productIds], OnFinishRequestForBillingProducts);
        // Registered after GatherProducts, so a purchase left over from an earlier run does not
        // arrive through this callback before the packs have their amounts.
        service.RegisterCallbacks(OnFinishProductPurchase, null);

        int now = TimeUtils.UtcToUnsignedEpoch(UnbiasedTime.Instance.UtcNow);
        // Only -1, the mark of a time never set, is replaced; a stored time survives later starts.
        if (Meta.freeRegularCrateRewardTime == -1)
            Meta.freeRegularCrateRewardTime = now;
        if (Meta.freePremiumCrateRewardTime == -1)
            Meta.freePremiumCrateRewardTime = now;
    }

    /// <summary>Every product id of every offer, each registered once; the first key given for an id stays.</summary>
    private void GatherProducts()
    {
        productLocalistionKey.Clear();
        _productIds.Clear();
        foreach (var row in Database.StageBundle.Entities)
        {
            Register(row.name, UI_Text.iap_stagebundle);
            // The empty key requests the product without naming it, so GetIAPLocalistionKey
            // returns an empty text unless another offer names the same id.
            Register(row.FullPriceID, "");
        }
        foreach (var row in Database.EquipmentBundle.Entities)
        {
            Register(row.IapID, UI_Text.iap_equipmentbundle);
            Register(row.FullPriceID, "");
        }
        foreach (var row in Database.AdSkipBundle.Entities)
            Register(row.name, UI_Text.skip_ad_tickets);
        foreach (var row in Database.PiggyBankConfig.Entities)
            Register(row.name, UI_Text.piggy_bank);
        foreach (var pack in _iapSettings.GoldPacks)
            Register(pack.iapProductID, UI_Text.iap_goldpack);
        PricePacks();
        foreach (var item in _iapSettings.GrowthFundItems)
            Register(item.iapProductID, UI_Text.iap_growthfund);
        foreach (var item in _iapSettings.MonthlyCardItems)
            Register(item.iapProductID, UI_Text.iap_monthlycard);
        foreach (var season in _gameManager.SeasonalEventManager.Events)
        {
            foreach (
                var bundle in (SeasonalEventDefinition.BundleItem[])[season.Bundle1, season.Bundle2, season.Bundle3]
            )
            {
                Register(bundle.iapIdentifier, UI_Text.iap_eventbundle);
                Register(bundle.fullPriceIapIdentifier, "");
            }
            Register(season.BonusPassSettings.iapTierA, UI_Text.bonus_pass);
            Register(season.BonusPassSettings.iapTierB, UI_Text.bonus_pass);
        }
        RegisterAll(_gameManager.SeasonalOfferManager.GetAllIapIds(), UI_Text.special_bundle);
        RegisterAll(_gameManager.DiscountLabManager.GetAllIapIds(), UI_Text.discount_lab);
        foreach (var hero in _gameManager.HeroManager.CollectionData.HeroDefinitions)
        {
            // Hero ids are matched without regard to case. A hero with no row yields a null id,
            // which Register skips.
            var row = Database.HeroUpgrade.FindEntity(row =>
                row.HeroId.Equals(hero.typeID, StringComparison.OrdinalIgnoreCase)
            );
            Register(row?.BuyOutrightId, UI_Text.survivors);
        }
        RegisterAll(_gameManager.PrizeTrainManager.GetAllIapIds(), UI_Text.prize_train);
        RegisterAll(_gameManager.EquipmentMergeOfferManager.GetAllIapIds(), UI_Text.equipment_merge_offer_popup_title);
        var survival = _gameManager.SurvivalModeManager.EventLibrary;
        Register(survival.weaponBundleNormal.iapIdentifier, UI_Text.iap_equipmentbundle);
        Register(survival.weaponBundleSGrade.iapIdentifier, UI_Text.iap_equipmentbundle);
    }

    private void RegisterAll(IEnumerable<string> ids, [LocaliseKey] string key)
    {
        foreach (var id in ids)
            Register(id, key);
    }

    /// <summary>
    /// The list and the map are filled independently. For example, registering "a" with an empty
    /// key, then with "k", then with "m" leaves one "a" in the list, and its key is "k".
    /// </summary>
    private void Register(string? id, [LocaliseKey] string key)
    {
        if (string.IsNullOrEmpty(id))
            return;
        if (!_productIds.Contains(id))
            _productIds.Add(id);
        if (key.Length > 0)
            productLocalistionKey.TryAdd(id, key);
    }

    /// <summary>
    /// Writes the amounts into the shared pack objects, from which shop items such as TokenPackItem
    /// read their price. Rewards pass 0 for a missing entry, while prices rely on ConfigValue's own
    /// default.
    /// </summary>
    private void PricePacks()
    {
        foreach (var pack in _iapSettings.GoldPacks)
            pack.Gold = ConfigValue(pack.rewardDatabaseEntryName, missing: 0);
        foreach (var pack in _iapSettings.CashPacks)
            (pack.CashRewardBase, pack.GoldPrice) = (
                ConfigValue(pack.rewardDatabaseEntryName, missing: 0),
                ConfigValue(pack.priceDatabaseEntryName)
            );
        foreach (var pack in _iapSettings.CratePacks)
        {
            foreach (var option in pack.openOptions)
                option.GoldPrice = ConfigValue(option.priceKey);
        }
        foreach (var pack in _iapSettings.TokenPacks)
            (pack.TokenRewardBase, pack.GoldPrice) = (
                ConfigValue(pack.rewardDatabaseEntryName, missing: 0),
                ConfigValue(pack.priceDatabaseEntryName)
            );
    }

    /// <summary>
    /// The packs and the merge offers get their products before the event fires, so its listeners
    /// can already read them.
    /// </summary>
    private void OnFinishRequestForBillingProducts()
    {
        foreach (var pack in _iapSettings.GoldPacks)
            pack.billingProduct = IAPMonetisation.GetBillingProduct(pack.iapProductID);
        _gameManager.EquipmentMergeOfferManager.RefreshBillingProduct();
        onFetchedBillingProducts?.Invoke();
    }
}
