using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// A short offer for a player who keeps failing the highest stage: it sells the piece that would let one of the
/// equipped items merge into the next rarity. The offer is chosen from the loadout when the menu is entered, kept in
/// the save, and lasts a few hours; the next one may start only days after. While the prize train or a seasonal offer
/// runs, the merge offer stands aside. The manager keeps no timer: it decides whenever it is asked.
/// </summary>
public sealed partial class EquipmentMergeOfferManager : Behaviour
{
    public const string AnalyticsSource = "MergeDealPopup";

    public enum OfferCategory
    {
        Category1 = 0,
        Category2 = 1,
        Category3 = 2,
        Category4 = 3,
        Category5 = 4,
        Category6 = 5,
    }

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal bool _featureAvailable = true;

    /// <summary>The stage number that must be unlocked.</summary>
    [Authored]
    internal int _stageToUnlock = 4;

    /// <summary>Plays of the highest unlocked stage without a win that make an offer due.</summary>
    [Authored]
    internal int _failTriggerThreshold = 5;

    [Authored]
    internal int _offerLastHours = 6;

    /// <summary>The least time between the starts of two offers.</summary>
    [Authored]
    internal int _offerGapHours = 96;

    /// <summary>One product for each price category.</summary>
    [Authored]
    internal OfferCategoryDefinition[] _offerCategoryDefinitions = [];

    /// <summary>Which equipped items can be offered for, in order of priority.</summary>
    [Authored]
    internal OfferDefinition[] _offerDefinitions = [];

    /// <summary>The result of the last search.</summary>
    private readonly List<CandidateOffer> _candidateOffers = [];

    private PlayerPersistentState State => _gameManager.PlayerState;
    private EquipmentMergeOfferData Offer => State.EquipmentOffersSaveData.EquipmentMergeOfferData;
    private PlayerEquipmentSaveData Inventory => State.PlayerEquipmentSaveData;

    public IReadOnlyList<CandidateOffer> CandidateOffers => _candidateOffers;

    public bool IsFeatureUnlocked =>
        _featureAvailable && _gameManager.PlayerLevelSaveData.HighestLootingLevelNumber >= _stageToUnlock;

    /// <summary>The prize train and the seasonal offer take precedence: while either runs, no merge offer counts.</summary>
    private bool IsBlockedByOtherOffer =>
        _gameManager.PrizeTrainManager is { IsFeatureUnlocked: true, IsEventActive: true }
        || _gameManager.SeasonalOfferManager is { IsFeatureUnlocked: true, IsOfferActive: true };

    private double HoursSinceOffer => (UnbiasedTime.Instance.UtcNow - TimeUtils.EpochToUtc(Offer.offerTime)).TotalHours;

    public bool IsCurrentOfferValid =>
        IsFeatureUnlocked
        && !IsBlockedByOtherOffer
        && Offer.IsValid
        && Offer.exsitingItems.TrueForAll(guid => Inventory.TryGetHeroEquipmentSaveData(guid, out _))
        && HoursSinceOffer < _offerLastHours;

    public TimeSpan CurrentOfferTimeRemaining =>
        IsCurrentOfferValid
            ? TimeUtils.EpochToUtc(Offer.offerTime).AddHours(_offerLastHours) - UnbiasedTime.Instance.UtcNow
            : TimeSpan.Zero;

    public bool IsReadyForNewOffer
    {
        get
        {
            if (!IsFeatureUnlocked || IsBlockedByOtherOffer || HoursSinceOffer < _offerGapHours || IsCurrentOfferValid)
                return false;
            var levels = _gameManager.SceneLoader.SceneCollection.LootingLevelConfigs;
            if (levels.Count == 0)
                return false;
            var progress = _gameManager.PlayerLevelSaveData;
            var highest = levels[Math.Min(progress.HighestLootingLevelIndex, levels.Count - 1)];
            return progress.GetLootingLevelSaveData(highest.id) is { } record
                && record.numberOfLootGamePlayed >= _failTriggerThreshold
                && record.numberOfLootGameBeat == 0;
        }
    }

    /// <summary>Every product id of every offer, for the store to ask the purchase service about.</summary>
    public IEnumerable<string> GetAllIapIds() =>
        _offerCategoryDefinitions.Select(category => category.iapProductID).Where(id => !string.IsNullOrEmpty(id));

    /// <summary>Looks each category's product up again, once the product list has come.</summary>
    public void RefreshBillingProduct()
    {
        var service = _gameManager.StoreManager.IAPMonetisation;
        foreach (var category in _offerCategoryDefinitions)
            category.billingProduct = service.TryGetBillingProduct(category.iapProductID, out var product)
                ? product
                : null;
    }

    /// <summary>Starts an offer when one is due and the loadout gives something to offer.</summary>
    public void CheckOffer(out bool newOffer)
    {
        newOffer = false;
        if (IsFeatureUnlocked && !IsCurrentOfferValid && IsReadyForNewOffer)
            CheckOfferBasedOnEquipment(out newOffer);
    }

    public void CheckOfferBasedOnEquipment(out bool newOffer)
    {
        TryGetAllCadidatePower();
        newOffer = _candidateOffers.Count > 0;
        if (newOffer)
            SetOfferData(_candidateOffers[Rng.Range(0, _candidateOffers.Count)]);
    }

    /// <summary>Rebuilds the candidates from the equipped items, in the loadout's order.</summary>
    public void TryGetAllCadidatePower()
    {
        _candidateOffers.Clear();
        foreach (var guid in State.PlayerHeroSaveData.Loadout.EquipmentEnumerator())
        {
            if (
                !Inventory.TryGetHeroEquipmentSaveData(guid, out var item)
                || GetMatchingOfferDefinition(item) is not { } definition
            )
                continue;
            string target = item.equipmentTypeID;
            if (
                definition.isSGrade
                && definition.equipmentRequirement == EquipmentMergeRule.EquipmentRequirement.SameSlot
            )
                target = RandomNormalConfig(item.EquipmentType)?.typeID ?? target;
            List<string>? items = definition.equipmentRarity switch
            {
                EquipmentRarity.Rare
                    when Inventory.TryGetHeroEquipmentSaveData(
                        item.guid,
                        EquipmentRarity.Rare,
                        item.equipmentTypeID,
                        out var other
                    ) => [item.guid, other.guid],
                EquipmentRarity.EpicPlusOne
                    when Inventory.TryGetHeroEquipmentSaveData(
                        item.guid,
                        EquipmentRarity.EpicPlusOne,
                        item.EquipmentType,
                        out var other
                    ) => [item.guid, other.guid],
                EquipmentRarity.Epic or EquipmentRarity.Legendary or EquipmentRarity.LegendaryPlusTwo => [item.guid],
                _ => null,
            };
            if (items is not null)
                _candidateOffers.Add(new(definition, items, target));
        }
        // The item offered last time steps aside, as long as another remains.
        if (_candidateOffers.Count >= 2 && Offer.exsitingItems.Count > 0)
        {
            int last = _candidateOffers.FindIndex(candidate => candidate.exsitingItems[0] == Offer.exsitingItems[0]);
            if (last >= 0)
                _candidateOffers.RemoveAt(last);
        }
    }

    public void SetOfferData(CandidateOffer candidate)
    {
        var offer = Offer;
        offer.offerTime = TimeUtils.UtcToEpoch(UnbiasedTime.Instance.UtcNow);
        offer.offerCategory = candidate.offerDefinition.offerCategory;
        offer.equipmentRarity = candidate.offerDefinition.equipmentRarity;
        offer.offerEquipmentType = candidate.targetEquipmentTypeID;
        offer.exsitingItems = [.. candidate.exsitingItems];
        offer.popupShown = false;
        State.Save(SavingSlot.EquipmentOffersData);
    }

    /// <summary>The first definition that matches the item's slot kind, rank and rarity; none for other rarities.</summary>
    public OfferDefinition? GetMatchingOfferDefinition(EquipmentSaveData item) =>
        Array.Find(_offerDefinitions, definition => definition.Matches(item));

    public bool TryGetOfferCategoryDefinition(
        OfferCategory category,
        [NotNullWhen(true)] out OfferCategoryDefinition? definition
    ) => (definition = Array.Find(_offerCategoryDefinitions, entry => entry.category == category)) is not null;

    public void ClearCurrentOffer()
    {
        Offer.Reset();
        State.Save(SavingSlot.EquipmentOffersData);
    }

    public void AddEquipmentMergeOfferPopupAnalytics()
    {
        var offer = Offer;
        int hoursLeft = _offerLastHours - (int)HoursSinceOffer;
        _gameManager.Analytics.TrackEquipmentMergeOfferPopup(
            offer.offerCategory.ToString(),
            offer.popupShown ? "MainmMenu" : "Popup",
            hoursLeft.ToString(System.Globalization.CultureInfo.InvariantCulture),
            offer.offerEquipmentType,
            offer.equipmentRarity.ToString()
        );
    }

    /// <summary>Buys the stored offer; the callback hears the result and the drop granted.</summary>
    public void PurchaseCurrentOffer(Action<bool, RewardDrop?>? onResult)
    {
        var offer = Offer;
        if (!offer.IsValid || !TryGetOfferCategoryDefinition(offer.offerCategory, out var category))
        {
            onResult?.Invoke(false, null);
            return;
        }
        var pending = new PendingEquipmentMergeOfferPurchase
        {
            offerCategory = offer.offerCategory,
            offerEquipmentType = offer.offerEquipmentType,
            exsitingItems = [.. offer.exsitingItems],
            equipmentRarity = offer.equipmentRarity,
        };
        _gameManager.StoreManager.PurchaseProduct(
            category.billingProduct,
            AnalyticsSource,
            (success, drop) =>
            {
                if (!success)
                {
                    onResult?.Invoke(false, null);
                    return;
                }
                ClearCurrentOffer();
                onResult?.Invoke(true, drop);
            },
            StoreManager.IapTransaction.Context.EquipmentMergeOffer,
            RecordJson.Write(pending),
            analyticsProductName: null
        );
    }

    /// <summary>For the menu's entry: a new offer shows its popup, and the entry waits until it is closed.</summary>
    public IEnumerator ShowPopupsRoutine()
    {
        CheckOffer(out bool newOffer);
        if (!newOffer)
            yield break;
        var popup = _gameManager.UI.EquipmentMergeOfferPopup;
        popup.Show();
        while (popup.Visible)
            yield return null;
    }

    private EquipmentConfig? RandomNormalConfig(EquipmentType slot)
    {
        var configs = _gameManager.EquipmentCollectionData.GetConfigs(slot, EquipmentRank.Normal);
        return configs.Count == 0 ? null : configs[Rng.Range(0, configs.Count)];
    }
}
