using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// Finds the seasonal offer of the moment, once a second: the first of the library whose window holds the present and
/// that still has something to sell. Its popup shows once per offer from the menu, and again from the menu's button.
/// </summary>
public sealed class SeasonalOfferManager : Behaviour
{
    /// <summary>Offers open after this stage, or on beating more than <see cref="UnlockRooms"/> rooms of it.</summary>
    public const int UnlockStage = 2;
    public const int UnlockRooms = 9;

    private static readonly Wait Tick = Wait.Seconds(1f);

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal SeasonalOfferLibrary _seasonalOfferLibrary = new();

    private SeasonalOfferData? _activeOffer;

    public SeasonalOfferData? ActiveOffer => _activeOffer;

    public SeasonalOfferLibrary Library => _seasonalOfferLibrary;

    private MetaSaveData Meta => _gameManager.MetaSaveData;

    public bool IsFeatureUnlocked =>
        _gameManager.PlayerLevelSaveData.HasBeatenLootingLevel(
            _gameManager.SceneLoader.SceneCollection,
            UnlockStage,
            UnlockRooms + 1
        );

    public bool IsOfferActive => _activeOffer is not null && TimeRemaining.TotalSeconds > 0;

    public TimeSpan TimeRemaining =>
        _activeOffer is { } offer ? offer.EndDate - UnbiasedTime.Instance.UtcNow : TimeSpan.Zero;

    protected override void OnEnable() => StartRoutine(Timer());

    private IEnumerator Timer()
    {
        while (true)
        {
            if ((_gameManager ??= GameManager.Instance) is not null)
                CheckForActiveOffer();
            yield return Tick;
        }
    }

    /// <summary>An offer whose two bundles are sold out is passed over for the next one in its window.</summary>
    public void CheckForActiveOffer()
    {
        _activeOffer = null;
        var now = UnbiasedTime.Instance.UtcNow;
        foreach (var offer in _seasonalOfferLibrary.offers)
        {
            if (!offer.IsRunningAt(now))
                continue;
            if (
                offer.bundle1.quantityAvailable < 1
                || offer.bundle2.quantityAvailable < 1
                || GetPurchasedCount(offer.id, offer.bundle1.iapIdentifier) < offer.bundle1.quantityAvailable
                || GetPurchasedCount(offer.id, offer.bundle2.iapIdentifier) < offer.bundle2.quantityAvailable
            )
            {
                _activeOffer = offer;
                return;
            }
        }
    }

    /// <summary>The bundle's purchases in this offer, counted from the store's record of granted transactions.</summary>
    public int GetPurchasedCount(string offerId, string bundleProductId) =>
        Meta.successfulPurchases.Count(transaction =>
            transaction.context == StoreManager.IapTransaction.Context.SeasonalOfferBundle
            && transaction.contextData == offerId
            && transaction.iapIdentifier == bundleProductId
        );

    public bool HasSeenOfferPopup(string offerId) => Meta.seenSeasonalOffers.Contains(offerId);

    public bool TryGetOfferData(string? id, [NotNullWhen(true)] out SeasonalOfferData? offer)
    {
        offer = _seasonalOfferLibrary.offers.Find(entry => entry.id == id);
        return offer is not null;
    }

    public List<string> GetAllIapIds()
    {
        List<string> ids = [];
        foreach (var offer in _seasonalOfferLibrary.offers)
        {
            foreach (
                var id in (string[])
                    [
                        offer.bundle1.iapIdentifier,
                        offer.bundle1.fullPriceIapIdentifier,
                        offer.bundle2.iapIdentifier,
                        offer.bundle2.fullPriceIapIdentifier,
                    ]
            )
            {
                if (!string.IsNullOrEmpty(id))
                    ids.Add(id);
            }
        }
        return ids;
    }

    public void TryPurchaseOffer(string offerId, SeasonalOfferData.BundleData bundle, Action<bool>? onResult)
    {
        var ui = _gameManager.UI;
        var store = _gameManager.StoreManager;
        if (
            string.IsNullOrEmpty(bundle.iapIdentifier)
            || !store.IAPMonetisation.TryGetBillingProduct(bundle.iapIdentifier, out var product)
        )
        {
            ui.Popup.ShowStandard("title_purchase_gold_pack_failed");
            return;
        }
        store.PurchaseProduct(
            product,
            StoreManager.IAPSource.seasonalOffer,
            (success, reward) =>
            {
                if (success && reward is not null)
                    ui.YouReceivedPopup.Show(reward, groupBlueprints: false, onClosed: null, animate: true);
                else if (!success)
                    ui.Popup.ShowStandard("title_purchase_gold_pack_failed");
                onResult?.Invoke(success);
            },
            StoreManager.IapTransaction.Context.SeasonalOfferBundle,
            offerId,
            offerId
        );
    }

    /// <summary>For the menu's entry: the offer's popup, the first time the player comes by while it runs.</summary>
    public IEnumerator ShowPopupRoutine()
    {
        if (!IsFeatureUnlocked || !IsOfferActive || _activeOffer is not { } offer || HasSeenOfferPopup(offer.id))
            yield break;
        var popup = _gameManager.UI.SeasonalOfferPopup;
        popup.Show(offer);
        while (popup.Visible)
            yield return null;
    }
}
