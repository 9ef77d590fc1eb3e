/*
 * Drives the buttons for the seasonal offer, the discount lab, the prize train and the equipment
 * merge offer. The refresh methods ask the managers what is unlocked and running, set visibility,
 * and fill in a countdown where the button has one; a hidden button keeps its old text. They run
 * each second while the home page is up, so an offer that runs out disappears by itself.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class MainMenu
{
    private readonly ContextSetter<bool> _VisibleSeasonalOfferButton = new();
    private readonly ContextSetter<Sprite?> _SeasonalOfferButtonIcon = new();
    private readonly ContextSetter<string> _SeasonalOfferButtonText = new();
    private readonly ContextSetter<bool> _VisibleDiscountLabButton = new();
    private readonly ContextSetter<bool> _VisibleDiscountLabButtonAlert = new();
    private readonly ContextSetter<bool> _VisiblePrizeTrainButton = new();
    private readonly ContextSetter<bool> _VisiblePrizeTrainButtonAlert = new();
    private readonly ContextSetter<string> _PrizeTrainButtonText = new();
    private readonly ContextSetter<bool> _VisibleEquipmentMergeOfferButton = new();
    private readonly ContextSetterGetter<string> _EquipmentMergeOfferButtonText = new();

    /// <summary>
    /// Asked by both the refresh and the press, so a press between the offer's end and the next
    /// tick opens nothing.
    /// </summary>
    private bool HasMergeOffer =>
        _gameManager.EquipmentMergeOfferManager is { IsFeatureUnlocked: true, IsCurrentOfferValid: true };

    public void OnPressedSeasonalOfferButton()
    {
        // Read again at the press, because the offer may have ended since the button was last
        // refreshed.
        if (_gameManager.SeasonalOfferManager.ActiveOffer is { } offer)
            UI.SeasonalOfferPopup.Show(offer);
    }

    public void OnPressedDiscountLabButton() => UI.DiscountLab.Show();

    public void OnPrizeTrainButtonPressed() => UI.PrizeTrainPopup.Show();

    public void OnPressedEquipmentMergeOfferButton()
    {
        if (HasMergeOffer)
            UI.EquipmentMergeOfferPopup.Show();
    }

    private void RefreshSeasonalOfferButtonState()
    {
        SeasonalOfferManager offers = _gameManager.SeasonalOfferManager;
        // An offer with exactly zero time left is already hidden, even if its manager still calls
        // it active.
        bool shown = offers is { IsFeatureUnlocked: true, IsOfferActive: true, TimeRemaining.TotalSeconds: > 0 };
        _VisibleSeasonalOfferButton.Value = shown;
        if (!shown)
            return;
        _SeasonalOfferButtonText.Value = Countdown(offers.TimeRemaining);
        _SeasonalOfferButtonIcon.Value = offers.ActiveOffer?.buttonIcon;
    }

    private void RefreshDiscountLabButtonState()
    {
        _VisibleDiscountLabButton.Value = _gameManager.DiscountLabManager.IsFeatureUnlocked;
        // One waiting period, be it daily, weekly or monthly, is enough to raise the alert.
        _VisibleDiscountLabButtonAlert.Value =
            Meta.discountLabDailyAlert || Meta.discountLabWeeklyAlert || Meta.discountLabMonthlyAlert;
    }

    private void RefreshPrizeTrainButtonState()
    {
        PrizeTrainManager train = _gameManager.PrizeTrainManager;
        // The save record is read only for an unlocked, active event. Progress is the index of the
        // next tier: with 5 tiers, 0 to 4 are valid and 5 means the train is finished. The length
        // test must therefore come before the tier is read below.
        if (
            train is not { IsFeatureUnlocked: true, IsEventActive: true }
            || !train.TryGetActiveEventSaveData(out var record)
            || record.progress >= record.prizeTiers.Length
        )
        {
            _VisiblePrizeTrainButton.Value = false;
            return;
        }
        string nextProduct = record.prizeTiers[record.progress].iapIdentifier;
        _VisiblePrizeTrainButton.Value = true;
        _PrizeTrainButtonText.Value = Countdown(train.TimeRemaining);
        // Alerts when the next tier can be taken without a new purchase: it names no product, or
        // its product is among those already bought.
        _VisiblePrizeTrainButtonAlert.Value =
            string.IsNullOrEmpty(nextProduct) || record.purchasedIaps.Contains(nextProduct);
    }

    private void RefreshEquipmentMergeOfferButtonState()
    {
        _VisibleEquipmentMergeOfferButton.Value = HasMergeOffer;
        // The saved offer is read only while it is valid; otherwise the preview keeps its last
        // item.
        if (!HasMergeOffer)
            return;
        EquipmentMergeOfferData offer = _gameManager.PlayerState.EquipmentOffersSaveData.EquipmentMergeOfferData;
        _EquipmentMergeOfferButtonText.Value = Countdown(
            _gameManager.EquipmentMergeOfferManager.CurrentOfferTimeRemaining
        );
        // The preview shows the rarity that follows the saved one, not the saved one itself.
        EquipmentMergeOfferPreviewItem.Show(offer.offerEquipmentType, offer.equipmentRarity.GetNextEquipmentRarity());
        EquipmentMergeOfferPreviewItem.VisibleCategory = false;
    }
}
