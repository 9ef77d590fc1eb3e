/*
 * Shows whether the free gift is ready, waiting, or waiting but open to an early claim, along with
 * what the last claim gave. RefreshState is the centre: it renews the daily early claims, draws
 * the last reward, then derives ClaimableState and the texts from the save data and the clock. The
 * popup calls it about once a second, and the claim handlers call it after granting. GiveReward
 * fills _lastReward and the monthly card snapshot, which stay on display until the next gift is
 * ready or the popup closes. The claim methods rely on the state computed here, so a change to its
 * values affects them too.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The free gift: cash and hero food, sometimes with equipment, after a wait that grows with each claim. Up to three
/// times a day a waiting gift can be claimed at once for a video or an ad-skip ticket.
/// </summary>
public sealed partial class FreeGiftPanel : IContext, IFreeGiftPanel
{
    /// <summary>Early claims a day, which renew at midnight UTC.</summary>
    public const int MAX_AD_WATCHES = 3;

    private readonly ContextSetter<bool> _VisibleReward = new(false);
    private readonly ContextSetter<string> _TextRemaining = new("");
    private readonly ContextSetter<string> _TextAboveClaimNowButton = new("");
    private readonly ContextSetterGetter<int> _ClaimableState = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new("");
    private readonly ContextGetter<Animator?> _FXAnimator = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextSetter<int> _VisibleMCBonus = new();
    private readonly ContextSetter<string> _TextMCBonusPercentage = new("");
    private readonly ContextSetter<string> _TextMCBonusCash = new("");
    private readonly ContextSetter<string> _TextMCBonusFood = new("");
    private readonly ContextSetterGetter<bool> _AdSkipAvailable = new(false);
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();
    private readonly ContextSetter<string> _TextCashValue = new("");
    private readonly ContextSetter<string> _TextHeroFoodValue = new("");
    private readonly ContextSetter<bool> _VisibleHeroFood = new(false);
    private readonly ContextSetter<bool> _VisibleEquipment = new(false);

    private readonly GameManager _gameManager;
    private readonly FreeGiftAndDailyLoginPopup _popup;
    /// <summary>
    /// Created once and refilled by each claim. It includes the monthly card bonus, unlike
    /// _lastReward.
    /// </summary>
    private readonly RewardDrop _rewardDrop = new(RewardSource.Unknown);
    private RewardData _lastReward;
    private MonthlyCardSaveData? _monthlyCardSaveDataSnapshot;
    /// <summary>
    /// Keeps the report that the video button was displayed to one per opening of the popup,
    /// although the refresh runs about once a second.
    /// </summary>
    private bool _hasShownVideoRewardButton;
    /// <summary>
    /// True from the moment a ticket is spent until shortly after its animation ends; RefreshState
    /// does nothing meanwhile.
    /// </summary>
    private bool _ignoreRefresh;

    public FreeGiftPanel(GameManager gameManager, FreeGiftAndDailyLoginPopup popup)
    {
        _gameManager = gameManager;
        _popup = popup;
        EquipmentItem = new EquipmentItem(gameManager);
    }

    /// <summary>0 ready, 1 waiting but claimable now for a video or a ticket, 2 waiting.</summary>
    public int ClaimableState => _ClaimableState.Value;

    /// <summary>The card of the equipment in the last gift.</summary>
    public EquipmentItem EquipmentItem { get; }

    public RewardDrop LastRewardDrop => _rewardDrop;

    private MetaSaveData Meta => _gameManager.MetaSaveData;
    private LocalizationManager Texts => _gameManager.LocalizationManager;

    public void OnShow()
    {
        _gameManager.Analytics.FreeGiftViewed(MAX_AD_WATCHES - Meta.freeGiftAdsWatchedToday, MinutesToNextGift());
        _PanelAnimator.Value?.SetTrigger("Reset");
        RefreshState();
    }

    public void OnClose()
    {
        // Clearing the reward also hides it on the next refresh, and resetting the flag lets the
        // next opening report the video button again.
        _lastReward.Clear();
        _hasShownVideoRewardButton = false;
    }

    public void RefreshState()
    {
        if (_ignoreRefresh)
            return;
        var clock = UnbiasedTime.Instance;
        var now = clock.UtcNow;
        // The early claims renew lazily, on the first refresh at or after the stored time. The
        // next reset is then the coming midnight UTC: a refresh at 22:30 sets it 90 minutes ahead.
        // This comes before the remaining claims are counted below.
        if (TimeUtils.UtcToEpoch(now) >= TimeUtils.FromUnsignedEpoch(Meta.freeGiftAdsWatchedResetTime))
        {
            Meta.freeGiftAdsWatchedToday = 0;
            Meta.freeGiftAdsWatchedResetTime = TimeUtils.UtcToUnsignedEpoch(now.Date.AddDays(1));
        }
        ShowLastReward(clock);

        long toGift = Meta.SecondsToFreeGift(now);
        // A ready gift replaces the view of the last one, so the old reward is forgotten here and
        // doesn't return when the next wait starts.
        if (toGift <= 0)
        {
            _ClaimableState.Value = 0;
            _VisibleReward.Value = false;
            _lastReward.Clear();
            return;
        }

        int remaining = MAX_AD_WATCHES - Meta.freeGiftAdsWatchedToday;
        string wait = string.Format(
            "{0} {1}",
            Texts.GetUILocalizedText(UI_Text.next_free_gift_in),
            Texts.GetLocalisedTime(int.CreateSaturating(toGift))
        );
        // An early claim is refused when the day's three are used up, during the waits after the
        // first and before the second claim is made, or when there is neither valid server time
        // nor a ticket. With 2 gifts claimed, 1 early claim used and valid server time, the state
        // is 1 with 2 remaining. Without server time a ticket still opens this state.
        if (remaining < 1 || Meta.freeGiftRewardsClaimed < 2 || (!clock.ServerTimeValid && Meta.adSkipTickets < 1))
        {
            _ClaimableState.Value = 2;
            _TextTimeRemaining.Value = wait;
            return;
        }

        _ClaimableState.Value = 1;
        _TextRemaining.Value = Texts.GetUILocalizedText(UI_Text.remaining_today, remaining);
        // The flag was settled by the previous claim, so the text can announce equipment before
        // the gift is opened. The leading space separates it from the sentence about the wait.
        string equipment = Meta.freeGiftNextRewardEquipment
            ? string.Format(" {0}.", Texts.GetUILocalizedText(UI_Text.contains_equipment))
            : "";
        _TextAboveClaimNowButton.Value = string.Format(
            "{0}.{1}\n{2}",
            wait,
            equipment,
            Texts.GetUILocalizedText(UI_Text.want_to_claim_it_now)
        );
        _AdSkipAvailable.Value = Meta.adSkipTickets > 0;
        if (!_hasShownVideoRewardButton)
        {
            _hasShownVideoRewardButton = true;
            AdNetworkUtils.onRewardedVideoDisplayed?.Invoke(RewardedVideoPlacement.IdleReturn);
        }
    }

    private void ShowLastReward(UnbiasedTime clock)
    {
        if (!_lastReward.isValid)
        {
            _VisibleReward.Value = false;
            _VisibleMCBonus.Value = 0;
            return;
        }
        _VisibleReward.Value = true;
        _TextCashValue.Value = GameManager.FormatNumber(_lastReward.cash, "N0");
        _VisibleHeroFood.Value = _lastReward.heroFood >= 1;
        if (_lastReward.heroFood >= 1)
            _TextHeroFoodValue.Value = GameManager.FormatNumber(_lastReward.heroFood, "N0");
        if (_lastReward.equipment is { } equipment)
        {
            _VisibleEquipment.Value = true;
            EquipmentItem.Show(equipment, showLevel: false);
            // The introduction appears with the first equipment shown and is then marked as seen.
            // GiveReward reads the same flag before this runs to recognise a first equipment gift,
            // so that order matters.
            if (!Meta.freeGiftEquipmentFtueShown)
            {
                Meta.freeGiftEquipmentFtueShown = true;
                _gameManager.UI.DialogPopup.ShowDialog("free_gift_equipment_ftue", autoClose: true);
            }
        }
        else
            _VisibleEquipment.Value = false;
        ShowMonthlyCardBonus(clock);
    }

    private void ShowMonthlyCardBonus(UnbiasedTime clock)
    {
        if (_monthlyCardSaveDataSnapshot is not { } snapshot)
        {
            _VisibleMCBonus.Value = 0;
            return;
        }
        var state = _gameManager.PlayerState;
        bool basic = snapshot.Basic.IsActive(clock.UtcNow, state);
        bool plus = snapshot.Plus.IsActive(clock.UtcNow, state);
        // The value tells the view which cards to show: 0 none, 1 basic, 2 plus, 3 both. Without
        // valid server time it is 0, because a card's expiry can't then be checked against a
        // server clock.
        _VisibleMCBonus.Value =
            !clock.ServerTimeValid ? 0
            : basic && plus ? 3
            : plus ? 2
            : basic ? 1
            : 0;
        float multiplier = _gameManager.MonthlyCardManager.GetFreeGiftMultipler(snapshot, clock);
        _TextMCBonusPercentage.Value = string.Format("{0}%", (multiplier * 100f).ToString("n0"));
        // Bonus is applied to the base amounts in _lastReward, just as GiveReward did, so the
        // figure is the extra part alone. With a multiplier of 0.5, 5 cash gives 2.5, which rounds
        // to the even 2, and 7 gives 3.5, which rounds to 4.
        _TextMCBonusCash.Value = string.Format("+{0}", Bonus(multiplier, _lastReward.cash));
        if (_lastReward.heroFood > 0)
            _TextMCBonusFood.Value = string.Format("+{0}", Bonus(multiplier, _lastReward.heroFood));
    }

    /// <summary>
    /// Whole minutes, rounded down: 119 seconds give 1. A gift already due gives 0 and not a
    /// negative number.
    /// </summary>
    private int MinutesToNextGift() => (int)Math.Max(0, Meta.SecondsToFreeGift(UnbiasedTime.Instance.UtcNow) / 60);

    /// <summary>The nearest whole share, a half going to the even neighbour.</summary>
    internal static int Bonus(float multiplier, int amount) =>
        (int)MathF.Round(multiplier * amount, MidpointRounding.ToEven);

    /// <summary>What the last claim gave, without the monthly card's bonus.</summary>
    public struct RewardData
    {
        public bool isValid;
        public int cash;
        public int heroFood;
        public EquipmentDrop? equipment;

        /// <summary>
        /// The default value has isValid false, which is what makes ShowLastReward hide the reward.
        /// </summary>
        public void Clear() => this = default;

        public void Set(int cash, int heroFood, EquipmentDrop? equipment) =>
            (isValid, this.cash, this.heroFood, this.equipment) = (true, cash, heroFood, equipment);
    }
}
