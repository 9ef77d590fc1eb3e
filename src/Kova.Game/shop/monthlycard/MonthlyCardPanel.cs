/*
 * Opens the two-card panel, hides parts of the main menu behind it and restores them on close.
 * Show refuses without valid server time; otherwise it calls Refresh, which looks up the store
 * products and has SetupCard write the fixed texts of both cards. SetupCard ends in
 * RefreshCardState, which turns a card's saved record into what the card shows and the callback
 * its button runs. Those callbacks call RefreshCardState again after a purchase or claim, so a
 * card moves on without a full Refresh. The bar visibility saved by Show is put back in
 * OnCloseButtonPressed.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The monthly cards, Basic and Plus, side by side: each is bought for an instant sum of gold, then pays a day's gold
/// per press for 30 days. The panel covers the main menu while it shows.
/// </summary>
public sealed partial class MonthlyCardPanel : IContext, IMonthlyCardPanel
{
    private const string BasicIcons = "<size=120%><sprite name=cash></size>";
    private const string IconsWithFood = "<size=120%><sprite name=cash><sprite name=food></size>";
    /// <summary>
    /// Printed in the Plus card's benefits text; nothing in this class grants the videos.
    /// </summary>
    private const int FreeMissionVideos = 4;
    private const int FreeMerchantVideos = 1;

    /// <summary>What the confirmation after a purchase shows.</summary>
    public enum ConfirmPopup
    {
        Hidden = 0,
        BasicBought = 1,
        PlusBought = 2,
    }

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<int> _VisibleConfirmPopup = new((int)ConfirmPopup.Hidden);
    private readonly ContextSetter<string> _TextInstantRewardAmount = new();
    private readonly ContextSetter<string> _TextDailyRewardAmount = new();
    private readonly ContextSetter<string> _TextPopupComeback = new();

    private readonly GameManager _gameManager;
    /// <summary>
    /// Whether the bar was showing before the panel hid it; meaningful while the panel is open.
    /// </summary>
    private bool _missionProgressBarLastVisibleState;
    private bool _navigationBarLastVisibleState;

    /// <summary>The main menu announces the card once it opens.</summary>
    public bool showUnlockedNotification;

    public MonthlyCardPanel(GameManager gameManager) => _gameManager = gameManager;

    public MonthlyCard CardRegular { get; } = new();
    public MonthlyCard CardPlus { get; } = new();

    public ConfirmPopup VisibleConfirmPopup
    {
        set => _VisibleConfirmPopup.Value = (int)value;
    }

    /// <summary>The second stage of the campaign is open.</summary>
    public bool Unlocked =>
        _gameManager.SceneLoader.SceneCollection.LootingLevelConfigs is [_, var second, ..]
        && State.PlayerLevelSaveData.IsLootingLevelUnlocked(second.id);

    /// <summary>Gold waits on a card; the main menu's card button wears a badge for it.</summary>
    public bool FreeGoldAvailable
    {
        // Without valid server time the answer is false, so no badge is promised for a panel that
        // Show would refuse to open.
        get
        {
            var clock = UnbiasedTime.Instance;
            if (!clock.ServerTimeValid)
                return false;
            var cards = State.MonthlyCardSaveData;
            return cards.Plus.GetActiveGoldBonuses(clock.UtcNow, State) >= 1
                || cards.Basic.GetActiveGoldBonuses(clock.UtcNow, State) > 0;
        }
    }

    private PlayerPersistentState State => _gameManager.PlayerState;
    private MonthlyCardManager Settings => _gameManager.MonthlyCardManager;
    private LocalizationManager Texts => _gameManager.LocalizationManager;

    public void Show()
    {
        if (!UnbiasedTime.Instance.ServerTimeValid)
        {
            _gameManager.UI.Popup.ShowStandard("monthly_card_offline");
            return;
        }
        Visible = true;
        Refresh();
        var ui = _gameManager.UI;
        // Both flags must be read before the lines below hide the bars, or closing would restore
        // them as hidden.
        _missionProgressBarLastVisibleState = ui.MenuBar.MissionsProgressBar.Visible;
        _navigationBarLastVisibleState = ui.NavigationBar.Visible;
        ui.VisibleMainScrollView = false;
        ui.MenuBar.MissionsProgressBar.Visible = false;
        ui.MenuBar.VisibleCashPanel = false;
        ui.NavigationBar.Visible = false;
        ui.MainMenu.VisibleFeatureButtons = false;
        showUnlockedNotification = false;
    }

    public void OnCloseButtonPressed()
    {
        // A close while hidden would write back flags that no open panel saved; before the first
        // Show both are false, and the bars would vanish.
        if (!Visible)
            return;
        Visible = false;
        var ui = _gameManager.UI;
        ui.MenuBar.MissionsProgressBar.Visible = _missionProgressBarLastVisibleState;
        ui.NavigationBar.Visible = _navigationBarLastVisibleState;
        // These parts are switched on without a saved flag, unlike the two bars above.
        ui.MenuBar.VisibleCashPanel = true;
        ui.MainMenu.VisibleFeatureButtons = true;
        ui.VisibleMainScrollView = true;
        // Gold may have been claimed while the panel was open, so the menu button is brought up to
        // date.
        ui.MainMenu.RefreshMonthlyCardButton();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickBack);
    }

    public void OnConfirmButtonPressed() => VisibleConfirmPopup = ConfirmPopup.Hidden;

    public void Refresh()
    {
        var items = _gameManager.StoreManager.IAPSettings.MonthlyCardItems;
        var service = _gameManager.StoreManager.IAPMonetisation;
        // Must come before SetupCard, which leads to the price being read from the product; null
        // marks an item without one.
        foreach (var item in items)
            item.billingProduct = service.TryGetBillingProduct(item.iapProductID, out var product) ? product : null;
        // Fewer than two items leaves both cards as they were. The order is fixed: item 0 is
        // Basic, item 1 is Plus.
        if (items.Length < 2)
            return;
        SetupCard(CardRegular, Settings.Basic, MonthlyCardSaveData.CardType.Basic, items[0]);
        SetupCard(CardPlus, Settings.Plus, MonthlyCardSaveData.CardType.Plus, items[1]);
    }

    private void SetupCard(
        MonthlyCard card,
        MonthlyCardManager.CardSettings settings,
        MonthlyCardSaveData.CardType type,
        IAPMonthlyCard item
    )
    {
        // The food icon joins the cash icon once hero select is unlocked.
        string icons = _gameManager.HeroManager.IsHeroSelectUnlocked ? IconsWithFood : BasicIcons;
        // The setting is a fraction and the text a percentage: 0.5 gives 50.
        float share = settings.freeGiftMultiplier * 100;
        card.TextRewards =
            type == MonthlyCardSaveData.CardType.Plus
                ? Texts.GetUILocalizedText(
                    UI_Text.monthly_card_plus_benefits,
                    share,
                    icons,
                    FreeMissionVideos,
                    FreeMerchantVideos
                )
                : Texts.GetUILocalizedText(UI_Text.monthly_card_basic_benefits, share, icons);
        // Everything the card pays over its run: with 500 at purchase, 100 a day and 30 days it
        // reads 3500.
        card.TextRewardPerMonth = (
            settings.instantReward + MonthlyCardSaveData.TOTAL_DAYS * settings.dailyReward
        ).ToString();
        card.TextInstantRewardAmount = settings.instantReward.ToString();
        card.TextDailyRewardAmount = settings.dailyReward.ToString();
        RefreshCardState(card, type, settings.dailyReward, settings.instantReward, item);
    }

    /// <summary>
    /// Takes the gold amounts and store item along so that the button callback can hand them back
    /// here after a press.
    /// </summary>
    private void RefreshCardState(
        MonthlyCard card,
        MonthlyCardSaveData.CardType type,
        int daily,
        int instant,
        IAPMonthlyCard item
    )
    {
        var clock = UnbiasedTime.Instance;
        var record = Record(type);
        var now = clock.UtcNow;
        switch (record.GetState(clock, State))
        {
            case MonthlyCardSaveData.State.Purchaseable:
                if (item.billingProduct is { } product)
                    card.TextPrice = product.LocalizedPrice;
                (card.VisibleHighlight, card.VisibleExpired, card.VisibleCardState) = (
                    false,
                    false,
                    MonthlyCard.View.Buy
                );
                card.SetButtonTrigger(() => OnPurchaseableCardPressed(card, type, daily, instant, item));
                break;
            case MonthlyCardSaveData.State.Expired:
                // Zero is shown while server time is invalid, as the count depends on the clock.
                int left = clock.ServerTimeValid ? record.GetActiveGoldBonuses(now, State) : 0;
                (card.VisibleHighlight, card.VisibleExpired, card.VisibleCardState) = (
                    false,
                    true,
                    MonthlyCard.View.Claim
                );
                card.TextClaimableGoldCount = left.ToString();
                card.SetButtonTrigger(() => OnExpiredCardPressed(card, type, daily, instant, item));
                // The card's run is over, so the days are a fixed 0 while unclaimed gold can
                // remain.
                card.TextButtonInfo = Texts.GetUILocalizedText(UI_Text.days_remaining, 0);
                break;
            // A card in any other state shows gold to claim, a countdown, or nothing once
            // complete, checked in that order.
            default:
                (card.VisibleHighlight, card.VisibleExpired) = (true, false);
                int claimable = clock.ServerTimeValid ? record.GetActiveGoldBonuses(now, State) : 0;
                int days = record.GetDaysRemaining(now, State);
                if (clock.ServerTimeValid && claimable >= 1)
                {
                    card.VisibleCardState = MonthlyCard.View.Claim;
                    card.TextClaimableGoldCount = claimable.ToString();
                    card.SetButtonTrigger(() => OnActiveCardPressed(card, type, daily, instant, item));
                    card.TextButtonInfo = Texts.GetUILocalizedText(UI_Text.days_remaining, days);
                }
                else if (!record.CardComplete())
                {
                    // Two lines: the wait until the next gold, then the days left.
                    card.TextButtonInfo = string.Format(
                        "{0}\n{1}",
                        Texts.GetUILocalizedText(
                            UI_Text.available_in,
                            Texts.GetLocalisedTime(record.GetNextGoldClaimTime(now, State))
                        ),
                        Texts.GetUILocalizedText(UI_Text.days_remaining, days)
                    );
                    // A null callback makes a press do nothing while waiting.
                    card.SetButtonTrigger(null);
                    card.VisibleCardState = MonthlyCard.View.Waiting;
                }
                else
                    card.VisibleCardState = MonthlyCard.View.None;
                break;
        }
    }

    /// <summary>
    /// A type other than Basic yields the Plus record.
    /// </summary>
    private MonthlyCardSaveData.Card Record(MonthlyCardSaveData.CardType type) =>
        type == MonthlyCardSaveData.CardType.Basic ? State.MonthlyCardSaveData.Basic : State.MonthlyCardSaveData.Plus;
}
