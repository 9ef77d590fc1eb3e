/*
 * Shows the bonus pass as parallel rows of cells, one level marker and one reward per tier for
 * each level, and carries out the claims. Show reads the event and its record from the host, works
 * out how many levels the spent tokens have reached, and calls Rebuild only when the cells may be
 * out of date. A cell keeps the state it was built with and calls back into OnPressedReward, or
 * opens the purchase offer of a locked tier. Purchases go through the host and return to
 * OnPurchased, which rebuilds the cells. After a claim or purchase the host's alerts are refreshed
 * too.
 */
using Tiers = com.quorvane.KOVA.SeasonalEventBonusPass.Tier;

namespace com.quorvane.KOVA;

/// <summary>
/// The bonus pass page of an event's screen. Its levels are reached by the currency spent at the exchange; each has a
/// free reward and one on each of two paid tiers, every one claimed once.
/// </summary>
public sealed partial class SeasonalEventBonusPass : IContext, ui.ISeasonalEventBonusPass
{
    /// <summary>
    /// Stands in for the width of a cell in PlaceLevelMarker while the row has no child to measure.
    /// </summary>
    private const float EmptyCellWidth = 70;

    public enum Tier
    {
        Free,
        PaidTierA,
        PaidTierB,
    }

    /// <summary>
    /// The number is what a cell stores as its visible state and casts back on a press, so the
    /// values must stay in step with whatever is bound to it.
    /// </summary>
    public enum RewardState
    {
        ReadyToClaim = 0,
        IAPLocked = 1,
        Claimed = 2,
        None = 3,
    }

    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextListContainer<SeasonalEventBonusPassLevelItem> _ListLevels = new();
    private readonly ContextListContainer<SeasonalEventBonusPassRewardItem> _ListRewardsFree = new();
    private readonly ContextListContainer<SeasonalEventBonusPassRewardItem> _ListRewardsPremiumTierA = new();
    private readonly ContextListContainer<SeasonalEventBonusPassRewardItem> _ListRewardsPremiumTierB = new();
    private readonly ContextSetterGetter<bool> _VisiblePurchasedTierA = new();
    private readonly ContextSetterGetter<bool> _VisiblePurchasedTierB = new();
    private readonly ContextGetter<RectTransform?> _LevelMarkerRectTransform = new();
    private readonly ContextSetter<string> _TextPriceTierA = new();
    private readonly ContextSetter<string> _TextPriceTierB = new();
    private readonly ContextSetter<bool> _VisibleRewardAnimation = new();
    private readonly ContextSetter<string> _TextAnimationAmountRewarded = new();
    private readonly ContextGetter<GameObject?> _RowGO = new();
    private readonly ContextGetter<GameObject?> _ScrollRectGO = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextSetter<bool> _VisibleNotifyHasRegularReward = new();
    private readonly ContextSetter<bool> _VisibleBuyMidTier = new();
    private readonly ContextSetter<bool> _VisibleBuyPremiumTier = new();
    private readonly ContextSetter<Sprite?> _CurrencyIcon = new();
    private readonly ContextSetter<string> _YouveExchangedText = new();
    private readonly ContextSetterGetter<float> _ProgressBarValue = new();
    private readonly ContextSetterGetter<Color> _ThemeColorRowFree = new();
    private readonly ContextSetterGetter<Color> _ThemeColorRowPaidA = new();
    private readonly ContextSetterGetter<Color> _ThemeColorRowPaidB = new();
    private readonly ContextSetterGetter<Color> _ThemeColorProgressBackground = new();
    private readonly ContextSetterGetter<Color> _ThemeColorProgressForeground = new();

    private readonly GameManager _gameManager;
    private readonly ui.SeasonalEvent _host;
    private bool _loaded;
    /// <summary>
    /// The reached level the cells were last built for; it means something only once _loaded is
    /// true.
    /// </summary>
    private int _lastLevel;
    /// <summary>
    /// Maps tokens spent to the fill of the progress bar. Built on the first Show that has an event
    /// and a record, and null for a pass of fewer than two levels.
    /// </summary>
    private Curve? _progressCurve;
    /// <summary>
    /// The theme last applied, kept for cells built later. Until one is applied, Rebuild uses the
    /// event's own.
    /// </summary>
    private SeasonalEventTheme? _theme;

    public SeasonalEventBonusPass(GameManager gameManager, ui.SeasonalEvent host) =>
        (_gameManager, _host) = (gameManager, host);

    /// <summary>
    /// Read through the host at each use instead of being stored, so the pass has no event of its
    /// own to keep in step. Both this and Record are null while the screen is closed.
    /// </summary>
    private SeasonalEventDefinition? Event => _host.EventData;
    private SeasonalEventsSaveData.EventSaveData? Record => _host.Record;

    /// <summary>
    /// A paid tier is open when its product is in the record's list of purchases; a missing record
    /// counts as not bought. Each tier is tested by its own product, so owning tier B doesn't open
    /// tier A. With no event even the free tier is closed.
    /// </summary>
    public bool IsPassTierUnlocked(Tier tier) =>
        Event is { } shown
        && tier switch
        {
            Tier.Free => true,
            Tier.PaidTierA => Record?.purchasedBonusPassIap.Contains(shown.BonusPassSettings.iapTierA) == true,
            _ => Record?.purchasedBonusPassIap.Contains(shown.BonusPassSettings.iapTierB) == true,
        };

    public bool HasAnyRewardsToClaim()
    {
        if (Event is not { } shown || Record is not { } record)
            return false;
        bool tierA = IsPassTierUnlocked(Tier.PaidTierA);
        bool tierB = IsPassTierUnlocked(Tier.PaidTierB);
        var tiers = shown.BonusPassSettings.tiers;
        // Stops at the first level not yet reached, which relies on the levels being in rising
        // order of tokens. With levels at 100, 200 and 300 and 250 tokens spent, levels 0 and 1
        // are tested and level 2 ends the loop.
        for (int level = 0; level < tiers.Length && record.TotalTokensSpent >= tiers[level].tokensRequired; level++)
        {
            // A reward on a paid tier counts only if that tier is owned, so an unclaimed but
            // locked reward raises no alert.
            if (
                !record.HasClaimedBonusPassLevel(Tier.Free, level)
                || tierA && !record.HasClaimedBonusPassLevel(Tier.PaidTierA, level)
                || tierB && !record.HasClaimedBonusPassLevel(Tier.PaidTierB, level)
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Fills the page and makes it visible. Pass true for refresh when claims, purchases or the
    /// event may have changed, since otherwise the existing cells are kept unless the reached level
    /// differs.
    /// </summary>
    public void Show(bool refresh)
    {
        // Done before the test for an event, so a purchase offer or reward animation left open is
        // put away in either case. This is also what closes the offer after a successful purchase.
        _VisibleBuyMidTier.Value = _VisibleBuyPremiumTier.Value = _VisibleRewardAnimation.Value = false;
        if (Event is not { } shown || Record is not { } record)
            return;
        var texts = _gameManager.LocalizationManager;
        _CurrencyIcon.Value = shown.CurrencyIcon;
        _YouveExchangedText.Value = texts.GetUILocalizedText(
            UI_Text.youve_exchanged,
            GameManager.FormatNumber(record.TotalTokensSpent, "N0")
        );
        bool tierA = IsPassTierUnlocked(Tier.PaidTierA);
        bool tierB = IsPassTierUnlocked(Tier.PaidTierB);
        _VisiblePurchasedTierA.Value = tierA;
        _VisiblePurchasedTierB.Value = tierB;
        _VisibleNotifyHasRegularReward.Value = HasAnyRewardsToClaim();
        var pass = shown.BonusPassSettings;
        int reached = _gameManager.SeasonalEventManager.ComputePassLevelIndex(record.TotalTokensSpent, shown);
        if (refresh || !_loaded || reached != _lastLevel)
            Rebuild(shown, record, reached, tierA, tierB);

        _progressCurve ??= ProgressCurve(pass.tiers);
        // Without a curve the bar stays at 0. The clamp keeps it within 0 to 1 when the spent
        // tokens lie outside the range of the levels or the smoothed curve overshoots.
        _ProgressBarValue.Value = Math.Clamp(_progressCurve?.Evaluate(record.TotalTokensSpent) ?? 0, 0, 1);
        PlaceLevelMarker(reached);
        _Visible.Value = true;
    }

    /// <summary>
    /// Empties the four lists and fills them again in step, so the same index means the same level
    /// in each of them.
    /// </summary>
    private void Rebuild(
        SeasonalEventDefinition shown,
        SeasonalEventsSaveData.EventSaveData record,
        int reached,
        bool tierA,
        bool tierB
    )
    {
        ListLevels.Clear();
        ListRewardsFree.Clear();
        ListRewardsPremiumTierA.Clear();
        ListRewardsPremiumTierB.Clear();
        var pass = shown.BonusPassSettings;
        var theme = _theme ?? shown.Theme;
        for (int i = 0; i < pass.tiers.Length; i++)
        {
            int level = i;
            SeasonalEventBonusPassTier tier = pass.tiers[i];
            // The value of reached is used as a count: 3 marks levels 0, 1 and 2 as reached, and 0
            // marks none.
            bool isReached = i < reached;
            ListLevels.Add(new(tier.tokensRequired, isReached, shown.CurrencyIcon));
            ListRewardsFree.Add(
                Cell(Tier.Free, level, tier.rewardFreeTier, isReached, theme.bonusPassItemFreeTierColor, null)
            );
            // The callback for a locked press is passed only while the tier isn't owned; it opens
            // the purchase offer. The tier B row below does the same with its own offer.
            ListRewardsPremiumTierA.Add(
                Cell(
                    Tier.PaidTierA,
                    level,
                    tier.rewardPaidTierA,
                    isReached,
                    theme.bonusPassItemTier2Color,
                    tierA ? null : () => _VisibleBuyMidTier.Value = true
                )
            );
            ListRewardsPremiumTierB.Add(
                Cell(
                    Tier.PaidTierB,
                    level,
                    tier.rewardPaidTierB,
                    isReached,
                    theme.bonusPassItemTier3Color,
                    tierB ? null : () => _VisibleBuyPremiumTier.Value = true
                )
            );
        }
        var store = _gameManager.StoreManager.IAPMonetisation;
        // A product the store doesn't know leaves the price empty.
        _TextPriceTierA.Value = store.TryGetBillingProduct(pass.iapTierA, out var a) ? a.LocalizedPrice : "";
        _TextPriceTierB.Value = store.TryGetBillingProduct(pass.iapTierB, out var b) ? b.LocalizedPrice : "";
        // Sends the scroll view back to its start, so each rebuild loses the player's scroll
        // position.
        _ScrollRectGO.Value?.GetComponent<ScrollView>()?.NormalizedPosition = Vector2.Zero;
        _loaded = true;
        _lastLevel = reached;

        // Builds one cell. The amount shown and the amount of cash paid both come from
        // GrantedAmount, so the label agrees with the reward.
        SeasonalEventBonusPassRewardItem Cell(
            Tier tierOf,
            int level,
            RewardItemDefinition reward,
            bool isReached,
            Color colour,
            Action? onLocked
        ) =>
            new(
                reward.Icon,
                GameManager.FormatNumber(GrantedAmount(reward), "N0"),
                StateOf(record, tierOf, level, isReached),
                !isReached,
                colour,
                () => OnPressedReward(tierOf, level, reward),
                onLocked
            );
    }

    /// <summary>
    /// The order of the tests matters. A tier not bought shows as locked whether or not its level
    /// is reached, so after the purchase a reached, unclaimed level turns from IAPLocked to
    /// ReadyToClaim. None is left for an open tier whose level is still ahead.
    /// </summary>
    private RewardState StateOf(SeasonalEventsSaveData.EventSaveData record, Tier tier, int level, bool reached) =>
        tier != Tier.Free && !IsPassTierUnlocked(tier) ? RewardState.IAPLocked
        : record.HasClaimedBonusPassLevel(tier, level) ? RewardState.Claimed
        : !reached ? RewardState.None
        : RewardState.ReadyToClaim;

    /// <summary>Cash is paid at the player's level, and shown so.</summary>
    private int GrantedAmount(RewardItemDefinition reward) =>
        reward.rewardType == RewardItemDefinition.RewardType.Cash
            ? LevelConfigDatabaseUtils.GetCashScaled(_gameManager, reward.amount)
            : reward.amount;

    /// <summary>
    /// Spaces the levels evenly whatever their distance in tokens: levels at 0, 100 and 300 give
    /// the points (0, 0), (100, 0.5) and (300, 1). Fewer than two levels would make the divisor 0
    /// or less, hence null.
    /// </summary>
    private static Curve? ProgressCurve(SeasonalEventBonusPassTier[] tiers) =>
        tiers.Length < 2
            ? null
            : Curve.Smooth([.. tiers.Select((tier, i) => ((float)tier.tokensRequired, i / (float)(tiers.Length - 1)))]);

    private void PlaceLevelMarker(int reached)
    {
        if (
            _LevelMarkerRectTransform.Value is not { } marker
            || _RowGO.Value?.GetComponent<LineLayout>() is not { } row
        )
            return;
        float width =
            row.Transform.ChildCount > 0 && row.Transform.GetChild(0) is RectTransform first
                ? first.Rect.Width
                : EmptyCellWidth;
        // Puts the marker in the middle of the gap after the last reached cell, assuming all cells
        // are as wide as the first. With a width of 70, spacing 10, left padding 20 and 3 levels
        // reached, x is 80 * 3 + 20 - 5 = 255, halfway between the third cell's end at 250 and the
        // fourth's start at 260.
        float x = (width + row.Spacing) * reached + row.Padding.Left - row.Spacing * 0.5f;
        marker.AnchoredPosition = new Vector2(x, marker.AnchoredPosition.Y);
    }

    /// <summary>Trusts the cell's state: the level and the tier are not tested again.</summary>
    public void OnPressedReward(Tier tier, int levelIndex, RewardItemDefinition reward)
    {
        if (Event is not { } shown || Record is not { } record)
            return;
        var drop = new RewardDrop(RewardSource.EventBonusPass);
        var audio = AudioManager.Instance;
        int amount = reward.amount;
        // Gold and cash go straight into the drop under the seasonal event's own field, cash after
        // scaling; other kinds of reward fill the drop themselves. In those cases the animation
        // shows the unscaled amount.
        switch (reward.rewardType)
        {
            case RewardItemDefinition.RewardType.Gold:
                audio?.PlayOneShot(SoundLibrary.UICurrencyGainedGold);
                drop.gold.seasonalEventReward = amount;
                break;
            case RewardItemDefinition.RewardType.Cash:
                audio?.PlayOneShot(SoundLibrary.UICurrencyGainedCash);
                amount = GrantedAmount(reward);
                drop.cash.seasonalEventReward = amount;
                break;
            default:
                audio?.PlayOneShot(SoundLibrary.UIYouReceivedBase);
                reward.PopulateRewardDrop(_gameManager, drop, scaleRewards: true);
                break;
        }
        _TextAnimationAmountRewarded.Value = $"+{amount}";
        _gameManager.Analytics.TrackSeasonalEventBonusPassClaimed(
            shown.EventId,
            shown.CurrencyAnalyticsName,
            record.TotalTokensSpent,
            record.TokensBalance,
            tier,
            drop,
            shown.EndDate - UnbiasedTime.Instance.UtcNow
        );
        // The claim is recorded and saved before the reward is added. It must also come before
        // HasAnyRewardsToClaim below, which would otherwise still count this level.
        record.ClaimBonusPassLevel(tier, levelIndex);
        var state = _gameManager.PlayerState;
        state.Save(SavingSlot.SeasonalEventData);
        state.AddReward(drop, rewardImmediately: false);
        _gameManager.UI.ShowLastReward(drop);
        _gameManager.UI.onResourceChanged.Dispatch();
        // Switched off and on again because the value is still true after an earlier claim, and
        // setting true over true would be no change to restart the animation with.
        _VisibleRewardAnimation.Value = false;
        _VisibleRewardAnimation.Value = true;
        _VisibleNotifyHasRegularReward.Value = HasAnyRewardsToClaim();
        _host.RefreshButtonAlerts();
    }

    public void OnPressedBuyTierA() => _host.TryPurchaseBonusPass(Tier.PaidTierA, OnPurchasedTierA);

    public void OnPressedBuyTierB() => _host.TryPurchaseBonusPass(Tier.PaidTierB, OnPurchasedTierB);

    public void OnPurchasedTierA(bool success, RewardDrop? drop) =>
        OnPurchased(success, "UnlockA", ListRewardsPremiumTierA);

    public void OnPurchasedTierB(bool success, RewardDrop? drop) =>
        OnPurchased(success, "UnlockB", ListRewardsPremiumTierB);

    /// <summary>
    /// The end of both tiers' purchases; the trigger names the panel's unlock animation and row is
    /// the tier's list of cells.
    /// </summary>
    private void OnPurchased(bool success, string trigger, ContextList<SeasonalEventBonusPassRewardItem> row)
    {
        if (!success)
        {
            _gameManager.UI.Popup.ShowStandard("title_purchase_gold_pack_failed");
            return;
        }
        _PanelAnimator.Value?.SetTrigger(trigger);
        // The rebuild has to come before the wave: it replaces the cells in the row, turning
        // locked ones into claimable ones, and the animation is meant for the new cells.
        Show(refresh: true);
        ItemPurchaseActivationWave(row);
        _host.RefreshButtonAlerts();
    }

    /// <summary>
    /// Triggers every cell in the row at once; a cell with no animator is passed over.
    /// </summary>
    public void ItemPurchaseActivationWave(ContextList<SeasonalEventBonusPassRewardItem> rewards)
    {
        foreach (SeasonalEventBonusPassRewardItem cell in rewards)
            cell.PanelAnimator?.SetTrigger("Activate");
    }

    /// <summary>
    /// Only hides the page. The cells stay, along with _loaded and _lastLevel, so a later Show
    /// without refresh can use them again.
    /// </summary>
    public void OnCloseButtonPressed()
    {
        _Visible.Value = false;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickBack);
    }

    /// <summary>
    /// Recolours the cells that exist and stores the theme for those Rebuild makes later; without
    /// the second step, new cells would keep to an earlier theme.
    /// </summary>
    public void ApplyTheme(SeasonalEventTheme theme)
    {
        _ThemeColorProgressBackground.Value = theme.bonusPassProgressBackgroundColor;
        _ThemeColorProgressForeground.Value = theme.bonusPassProgressForegroundColor;
        _ThemeColorRowFree.Value = theme.bonusPassFreeTierColor;
        _ThemeColorRowPaidA.Value = theme.bonusPassTier2Color;
        _ThemeColorRowPaidB.Value = theme.bonusPassTier3Color;
        foreach (var cell in ListRewardsFree)
            cell.BackgroundColor = theme.bonusPassItemFreeTierColor;
        foreach (var cell in ListRewardsPremiumTierA)
            cell.BackgroundColor = theme.bonusPassItemTier2Color;
        foreach (var cell in ListRewardsPremiumTierB)
            cell.BackgroundColor = theme.bonusPassItemTier3Color;
        _theme = theme;
    }
}
