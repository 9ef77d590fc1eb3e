/*
 * Fills the popup that sells the piece missing from a merge, and leads the player on after the
 * purchase. Show copies the saved offer into the bound members and, when the first owned item can
 * be found, hands over to ShowMerge for the candidate cards and the result.
 * OnPurchaseButtonPressed starts the purchase through the offer manager, and its callback closes
 * the popup, shows the received drop and then calls OfferMergeScreen. The saved offer is state
 * shared with the manager and is read again on each access, so code that needs its items after
 * closing must copy them first.
 */
namespace com.quorvane.KOVA.ui;

public interface IEquipmentMergeOfferPopup
{
    void OnClose();
    void OnPurchaseButtonPressed();
}

/// <summary>
/// The merge offer: the owned items, the piece that would complete their merge, what the merge makes, the time left
/// and the price. Bought, it shows what was received and offers to go straight to the merge screen.
/// </summary>
public sealed partial class EquipmentMergeOfferPopup : IContext, IEquipmentMergeOfferPopup
{
    private static readonly Wait Tick = Wait.Seconds(1f);

    private readonly GameManager _gameManager;
    private Routine? _timerRoutine;

    public EquipmentMergeOfferPopup(GameManager gameManager)
    {
        _gameManager = gameManager;
        OfferEquipmentItem = new(gameManager);
        FirstCandidateItem = new(gameManager, HeroAttachmentItem.Context.EquipmentMergePanelSelectedCandidate);
        SecondCandidateItem = new(gameManager, HeroAttachmentItem.Context.EquipmentMergePanelSelectedCandidate);
        ThirdCandidateItem = new(gameManager, HeroAttachmentItem.Context.EquipmentMergePanelSelectedCandidate);
        TargetItem = new(gameManager, HeroAttachmentItem.Context.EquipmentMergeOfferPanelTarget);
    }

    public EquipmentItem OfferEquipmentItem { get; }
    public HeroAttachmentItem FirstCandidateItem { get; }
    public HeroAttachmentItem SecondCandidateItem { get; }
    public HeroAttachmentItem ThirdCandidateItem { get; }
    public HeroAttachmentItem TargetItem { get; }

    private EquipmentMergeOfferManager Manager => _gameManager.EquipmentMergeOfferManager;
    /// <summary>
    /// A computed property, so each use reads the player's current save data. Show takes a local
    /// copy of the reference for its own reads, while ShowMerge and OnClose go through the
    /// property.
    /// </summary>
    private EquipmentMergeOfferData Offer => _gameManager.PlayerState.EquipmentOffersSaveData.EquipmentMergeOfferData;
    private EquipmentCollectionData Collection => _gameManager.EquipmentCollectionData;
    private LocalizationManager Texts => _gameManager.LocalizationManager;
    private UISettings.EquipmentColours Colours => _gameManager.UI.UISettings.equipmentColours;

    public void Show()
    {
        Visible = true;
        var offer = Offer;
        // The cards draw from an equipment save record, and the sold piece has none yet. This one
        // is built at level 0 with the offer's type and rarity, is passed along for display, and
        // is not added to the player's save.
        var template = new EquipmentSaveData
        {
            equipmentTypeID = offer.offerEquipmentType,
            Level = 0,
            EquipmentRarity = offer.equipmentRarity,
        };
        RefreshCountDown();
        // The store's localized price is used when the offer's category is known and has a billing
        // product. If either is missing, the button falls back to the plain buy text.
        PriceText =
            Manager.TryGetOfferCategoryDefinition(offer.offerCategory, out var category)
            && category.billingProduct is { } product
                ? product.LocalizedPrice
                : Texts.GetUILocalizedText(UI_Text.buy);

        // An equipment type without a config skips both the sold item's card and the whole merge
        // display.
        if (Collection.TryGetEquipmentConfig(offer.offerEquipmentType, out var offered))
        {
            OfferEquipmentItem.Show(offered, offer.equipmentRarity);
            OfferEquipmentItem.Visible = true;
            // The count is tested before index 0 is read, and the stored id must still resolve to
            // an item in the player's save. If either test fails, the sold piece is shown without
            // its merge.
            if (
                offer.exsitingItems.Count > 0
                && _gameManager.PlayerState.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(
                    offer.exsitingItems[0],
                    out var owned
                )
            )
                ShowMerge(offered, owned, template);
        }
        // The three cards are for display here, so a tap must not act as a pick. The cast is
        // needed because a collection expression in a foreach has no type of its own.
        foreach (var card in (HeroAttachmentItem[])[FirstCandidateItem, SecondCandidateItem, ThirdCandidateItem])
            card.IsClickable = false;
        Manager.AddEquipmentMergeOfferPopupAnalytics();
    }

    public void OnClose()
    {
        Visible = false;
        // The flag is set before the save so that the written slot includes it. OnClose also runs
        // after a successful purchase, so a bought offer is marked as shown too.
        Offer.popupShown = true;
        _gameManager.PlayerState.Save(SavingSlot.EquipmentOffersData);
    }

    public void OnPurchaseButtonPressed()
    {
        var ui = _gameManager.UI;
        Manager.PurchaseCurrentOffer(
            (success, drop) =>
            {
                // A failed purchase shows the message and returns with this popup still open, so
                // the offer can be tried again.
                if (!success)
                {
                    ui.Popup.ShowStandard("title_purchase_gold_pack_failed");
                    return;
                }
                // The stored items are read before the offer is closed over them.
                string? first = Offer.exsitingItems.FirstOrDefault();
                OnClose();
                // With a drop, the merge message waits for the received popup to close, as it is
                // passed as that popup's callback. A success without a drop has nothing to show
                // and goes to the message directly.
                if (drop is not null)
                    ui.YouReceivedPopup.Show(
                        drop,
                        groupBlueprints: false,
                        () => OfferMergeScreen(first),
                        animate: true
                    );
                else
                    OfferMergeScreen(first);
                // Reached after either branch of a successful purchase, so listeners refresh their
                // resource displays whether or not there was a drop.
                ui.onResourceChanged.Dispatch();
            }
        );
    }

    /// <summary>The owned item, what the merge makes of it, and the places of the merge with the sold piece in one.</summary>
    private void ShowMerge(EquipmentConfig offered, EquipmentSaveData owned, EquipmentSaveData template)
    {
        var rarity = owned.EquipmentRarity;
        var next = rarity.GetNextEquipmentRarity();
        // Set before the next line, which puts this coloured rarity name into its own text.
        NextItemRarity = Texts.GetEquipmentRarityName(next, Colours);
        NextRarityText = Texts.GetUILocalizedText(UI_Text.equipment_merge_offer_rarity, NextItemRarity);

        var ownedConfig = Collection.GetEquipmentConfig(owned.equipmentTypeID);
        TargetItem.RefreshHeroLoadout(ownedConfig, owned);
        TargetItem.Visiblelevel = false;
        EquipmentName = Texts.GetEquipmentName(ownedConfig);

        bool attack = AttachmentUpgradeManager.IsAttackEquipment(offered.EquipmentType);
        IsCurrentItemAttackItem = attack;
        // Both maximum levels are shown as one more than the value returned, so a returned 19
        // reads as 20. The two calls differ in rarity alone, which makes the gain from the merge
        // visible.
        ItemCurrentMaxLevel = EquipmentCollectionData.GetEquipmentMaxLevel(owned.EquipmentType, rarity) + 1;
        ItemNextMaxLevel = EquipmentCollectionData.GetEquipmentMaxLevel(owned.EquipmentType, next) + 1;
        if (ownedConfig is not null)
        {
            // Both stats use the owned item's present level, so the difference comes from the
            // rarity and not from levelling. The cast drops the fraction: 57.9 is shown as 57.
            ItemCurrentStats = (int)ownedConfig.GetMainStatValue(attack, owned.Level, rarity);
            ItemNextStats = (int)ownedConfig.GetMainStatValue(attack, owned.Level, next);
        }

        // The merge rule is looked up by the owned item's rarity, since that item stands as the
        // first candidate.
        var entry = _gameManager.AttachmentUpgradeManager.EquipmentMergeRule.GetEquipmentMergeRuleEntryByFirstCandidate(
            rarity,
            EquipmentCategory.HeroEquipment
        );
        if (entry is not null)
        {
            // A rule that needs 2 items in total gives true, and one that needs 3 gives false.
            IsTwoItemMerge = entry.TotalEquipmentRequired < 3;
            VisibleWildItemExtra = entry.IsWildCardItemExtarTier;
            WildCardItemExtraTierText = entry.WildCardItemExtarTierText;
            var wild = entry.WildCardItemRarity;
            // A wild card rarity that is not a base rarity has no name to show here, so the text
            // is emptied instead of keeping an earlier one.
            WildCardItemRarityText = wild.IsBaseRarity()
                ? Texts.GetEquipmentRarityName(wild.GetBaseRarity(), Colours)
                : "";
        }
        // The colour follows the rarity of the sold piece, not that of the owned item used above.
        WildCardItemRarityColor = Colours.GetBackgroundColour(Offer.equipmentRarity);
        WildCardItemCategorySprite = Collection.GetCategorySprite(offered);
        VisibleSecondStandardItem = true;
        VisibleWildCardItem = false;
        bool two = Offer.exsitingItems.Count >= 2;
        IsSecondItemOwned = two;

        FirstCandidateItem.RefreshHeroLoadout(ownedConfig, owned);
        FirstCandidateItem.Visible = true;
        // The sold piece takes the first free place. With two stored items that both resolve, the
        // cards are owned, owned, sold. With one, they are owned, sold, and the third card is
        // hidden.
        if (
            two
            && _gameManager.PlayerState.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(
                Offer.exsitingItems[1],
                out var second
            )
        )
        {
            SecondCandidateItem.RefreshHeroLoadout(Collection.GetEquipmentConfig(second.equipmentTypeID), second);
            SecondCandidateItem.Visible = true;
            ShowTemplate(ThirdCandidateItem, offered, template);
        }
        else
        {
            // Hidden explicitly because an earlier Show may have left this card visible through
            // ShowTemplate.
            ThirdCandidateItem.Visible = false;
            ShowTemplate(SecondCandidateItem, offered, template);
        }
    }

    /// <summary>The sold piece's place in the merge, faded, and without a level since it is not owned yet.</summary>
    private static void ShowTemplate(HeroAttachmentItem card, EquipmentConfig offered, EquipmentSaveData template)
    {
        card.RefreshMergeTemplate(offered, template);
        card.Visiblelevel = false;
        card.Visible = true;
    }

    /// <summary>After the purchase: a message that takes the player to the merge screen, with the item picked.</summary>
    private void OfferMergeScreen(string? firstItem)
    {
        var ui = _gameManager.UI;
        // The texts are resolved here, hence alreadyLocalised, which marks them as finished text
        // and not as keys.
        var message = new PopupDefinition
        {
            alreadyLocalised = true,
            type = PopupDefinition.PopupType.Standard,
            title = Texts.GetUILocalizedText(UI_Text.equipment_merge_offer_popup_title),
            message = Texts.GetUILocalizedText(UI_Text.go_merge_screen_now),
            confirmButton = Texts.GetUILocalizedText(UI_Text.ok),
            visibleCloseButton = true,
        };
        ui.Popup.ShowStandard(
            message,
            () =>
            {
                ui.VisibleMainScrollView = false;
                ui.EquipmentMerge.Show(EquipmentCategory.HeroEquipment);
                // The item is looked up when the player confirms, not at the purchase, so it
                // reflects the save at that moment. If it is not found, the merge screen still
                // opens, with nothing picked.
                if (
                    _gameManager.PlayerState.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(
                        firstItem,
                        out var item
                    )
                )
                    ui.EquipmentMerge.SelecteEquipmentSaveDataFromHeroAttachmentGuid(item);
            }
        );
    }

    private void RefreshCountDown()
    {
        // The fraction is dropped and a time already past is held at zero: 59.9 seconds become 59,
        // and -3 become 0.
        int seconds = Math.Max(0, (int)Manager.CurrentOfferTimeRemaining.TotalSeconds);
        CountDownText = Texts.GetUILocalizedText(
            UI_Text.equipment_merge_offer_count_down,
            Texts.GetLocalisedTime(seconds)
        );
    }

    /// <summary>
    /// Refreshes the text and then waits one second. The loop has no exit of its own, so whoever
    /// runs it must also stop it.
    /// </summary>
    private IEnumerator Countdown()
    {
        while (true)
        {
            RefreshCountDown();
            yield return Tick;
        }
    }
}
