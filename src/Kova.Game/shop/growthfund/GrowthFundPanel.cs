/*
 * Shows one of the two passes at a time and remembers which. Show picks or takes a pass, updates
 * the purchase flags and badges, calls Rebuild when the strip is out of date, and then places the
 * marker. Rebuild fills four parallel lists from the config table, one entry per level in each,
 * and links the two buy buttons to the pass's store items. _loaded, _lastLevel and
 * _lastRewardClass describe the strip as last built and are written at the end of Rebuild, so the
 * comparison in Show must come before it.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The growth fund's two passes, regular and elite: a strip of star levels, each with a free reward and two paid
/// ones, and a marker at the player's level. Each paid tier of each pass is bought on its own.
/// </summary>
public sealed partial class GrowthFundPanel : IContext, IGrowthFundPanel
{
    private const float EmptyRowCellWidth = 70;

    private static readonly int ShowTrigger = Animator.Hash("Show");

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextListContainer<GrowthFundLevelItem> _ListLevels = new();
    private readonly ContextListContainer<GrowthFundRewardItem> _ListRewardsFree = new();
    private readonly ContextListContainer<GrowthFundRewardItem> _ListRewardsPremiumTierA = new();
    private readonly ContextListContainer<GrowthFundRewardItem> _ListRewardsPremiumTierB = new();
    private readonly ContextSetterGetter<bool> _VisiblePurchasedTierA = new();
    private readonly ContextSetterGetter<bool> _VisiblePurchasedTierB = new();
    private readonly ContextGetter<RectTransform?> _LevelMarkerRectTransform = new();
    private readonly ContextSetter<string> _TextPriceTierA = new();
    private readonly ContextSetter<string> _TextPriceTierB = new();
    private readonly ContextGetter<GameObject?> _RowGO = new();
    private readonly ContextGetter<GameObject?> _ScrollRectGO = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextSetter<bool> _VisibleNotifyHasRegularReward = new();
    private readonly ContextSetter<bool> _VisibleNotifyHasEliteReward = new();
    private readonly ContextSetter<bool> _ActivePass = new();
    private readonly ContextSetterGetter<int> _VisiblePassType = new((int)RewardClass.Regular);
    private readonly ContextSetter<bool> _VisibleElitePassUnlocked = new();
    private readonly ContextSetter<bool> _VisibleBuyMidTier = new();
    private readonly ContextSetter<bool> _VisibleBuyPremiumTier = new();

    private readonly GameManager _gameManager;
    private bool _loaded;
    /// <summary>
    /// Pass level index of the last rebuild, not the star level.
    /// </summary>
    private int _lastLevel;
    /// <summary>
    /// None until the first Rebuild, which makes Show(refresh) fall back to a default pass.
    /// </summary>
    private RewardClass _lastRewardClass = RewardClass.None;
    /// <summary>
    /// Store item behind the tier A button for the pass shown; null when the settings list is too
    /// short.
    /// </summary>
    private IAPGrowthFund? _activeIAPTierA;
    private IAPGrowthFund? _activeIAPTierB;

    public GrowthFundPanel(GameManager gameManager) => _gameManager = gameManager;

    /// <summary>What a level of the fund pays in.</summary>
    public enum RewardType
    {
        Cash = 0,
        Gold = 1,
    }

    public enum RewardState
    {
        ReadyToClaim = 0,
        IAPLocked = 1,
        Claimed = 2,
        /// <summary>
        /// A level not reached yet in a tier that is bought or free; a press on it does nothing.
        /// </summary>
        None = 3,
    }

    public enum RewardClass : byte
    {
        Regular = 0,
        Elite = 1,
        None = 255,
    }

    public RewardTextAnimation RewardTextAnimation { get; } = new();

    public bool Visible
    {
        get => _Visible.Value;
        set
        {
            // Read before the value changes, so that the menu button is refreshed on a real close
            // and not when a hidden panel is hidden again.
            bool closing = _Visible.Value && !value;
            _Visible.Value = value;
            if (closing)
                _gameManager.UI.MainMenu.RefreshGrowthFundButton();
        }
    }
    public RewardClass VisiblePassType => (RewardClass)_VisiblePassType.Value;

    private PlayerPersistentState State => _gameManager.PlayerState;
    private PlayerGrowthFundSaveData Fund => State.PlayerGrowthFundSaveData;
    /// <summary>
    /// Callers compare this plus one with a row's level: at 4, rows up to level 5 are active.
    /// </summary>
    private int StarLevel => State.MissionSaveData.lastStarReward;

    /// <summary>Opens on the elite pass once it is open, unless only the regular pass has something to claim.</summary>
    public void Show()
    {
        // With the elite pass open, regular claimable and elite not gives Regular; both claimable,
        // or neither, gives Elite.
        bool elite =
            PlayerGrowthFundSaveData.HasUnlockedElite(StarLevel + 1)
            && (!Fund.CanClaimRegular(StarLevel) || Fund.CanClaimElite(StarLevel));
        Show(elite ? RewardClass.Elite : RewardClass.Regular, refresh: false);
    }

    /// <summary>Shows the last pass again.</summary>
    public void Show(bool refresh) => Show(_lastRewardClass, refresh);

    public void Show(RewardClass rewardClass, bool refresh)
    {
        _VisibleBuyMidTier.Value = _VisibleBuyPremiumTier.Value = false;
        int level = StarLevel;
        bool eliteUnlocked = PlayerGrowthFundSaveData.HasUnlockedElite(level + 1);
        _VisibleElitePassUnlocked.Value = eliteUnlocked;
        if (rewardClass == RewardClass.None)
            rewardClass = eliteUnlocked ? RewardClass.Elite : RewardClass.Regular;

        _gameManager.Analytics.TrackScreenView("starpass");
        Visible = true;
        RewardTextAnimation.Hide();
        _VisiblePassType.Value = (int)rewardClass;
        // A refresh keeps the open panel in place, without the entry animation.
        if (!refresh)
            _PanelAnimator.Value?.SetTrigger(ShowTrigger);

        bool elite = rewardClass == RewardClass.Elite;
        bool boughtA = elite ? Fund.PurchasedEliteTierA : Fund.PurchasedTierA;
        bool boughtB = elite ? Fund.PurchasedEliteTierB : Fund.PurchasedTierB;
        _VisiblePurchasedTierA.Value = boughtA;
        _VisiblePurchasedTierB.Value = boughtB;
        RefreshNotifications();

        int passLevel = PlayerGrowthFundSaveData.ComputePassLevelIndex(level + 1);
        // An unchanged strip is kept, along with its scroll position. A claim needs no rebuild, as
        // the pressed cell sets its own state.
        if (refresh || !_loaded || passLevel != _lastLevel || rewardClass != _lastRewardClass)
            Rebuild(rewardClass, level, boughtA, boughtB, passLevel);
        // The marker wants an index within the shown pass: were ELITE_START_INDEX 10, a pass level
        // index of 12 would give 2. It follows the rebuild because it measures the row's first
        // cell.
        PlaceMarker(elite ? passLevel - PlayerGrowthFundSaveData.ELITE_START_INDEX : passLevel);
    }

    public void OnCloseButtonPressed()
    {
        Visible = false;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickBack);
    }

    public void OnPressedSwitchToRegularPass()
    {
        if (_lastRewardClass != RewardClass.Regular)
            Show(RewardClass.Regular, refresh: false);
    }

    public void OnPressedSwitchToElitePass()
    {
        if (_lastRewardClass != RewardClass.Elite)
            Show(RewardClass.Elite, refresh: false);
    }

    private void Rebuild(RewardClass rewardClass, int level, bool boughtA, bool boughtB, int passLevel)
    {
        ListLevels.Clear();
        ListRewardsFree.Clear();
        ListRewardsPremiumTierA.Clear();
        ListRewardsPremiumTierB.Clear();
        bool elite = rewardClass == RewardClass.Elite;
        int first = elite ? PlayerGrowthFundSaveData.ELITE_START_INDEX : 0;
        // The end is exclusive. Math.Min keeps the regular pass inside the table when it holds
        // fewer rows than ELITE_START_INDEX.
        int end = elite
            ? PlayerGrowthFundSaveData.Entities
            : Math.Min(PlayerGrowthFundSaveData.ELITE_START_INDEX, PlayerGrowthFundSaveData.Entities);
        for (int index = first; index < end; index++)
        {
            var row = Database.GrowthFundConfigElite.GetEntity(index);
            bool active = level + 1 >= row.Level;
            ListLevels.Add(new GrowthFundLevelItem { TextLevel = row.Level.ToString(), VisibleActive = active });
            // Passing bought: true keeps the free reward from being shown as locked behind a
            // purchase.
            ListRewardsFree.Add(Reward(row, Tier.Free, active, bought: true));
            ListRewardsPremiumTierA.Add(Reward(row, Tier.PaidTier1, active, boughtA));
            ListRewardsPremiumTierB.Add(Reward(row, Tier.PaidTier2, active, boughtB));
        }

        var items = _gameManager.StoreManager.IAPSettings.GrowthFundItems;
        var service = _gameManager.StoreManager.IAPMonetisation;
        foreach (var item in items)
            item.billingProduct = service.TryGetBillingProduct(item.iapProductID, out var product) ? product : null;
        // Items are expected in the order regular A, regular B, elite A, elite B. With three items
        // the elite pass gets items[2] as tier A and null as tier B.
        int tierA = elite ? 2 : 0;
        _activeIAPTierA = tierA < items.Length ? items[tierA] : null;
        _activeIAPTierB = tierA + 1 < items.Length ? items[tierA + 1] : null;
        if (_activeIAPTierA?.billingProduct is { } priceA)
            _TextPriceTierA.Value = priceA.LocalizedPrice;
        if (_activeIAPTierB?.billingProduct is { } priceB)
            _TextPriceTierB.Value = priceB.LocalizedPrice;

        if (_ScrollRectGO.Value?.GetComponent<ScrollView>() is { } scroll)
            scroll.HorizontalNormalizedPosition = 0f;
        (_loaded, _lastLevel, _lastRewardClass) = (true, passLevel, rewardClass);
    }

    /// <summary>Puts the marker between the level reached and the next, in the row's own spacing.</summary>
    private void PlaceMarker(int index)
    {
        if (LevelMarkerRectTransform is not { } marker || _RowGO.Value is not { } row)
            return;
        var layout = row.GetComponent<LineLayout>();
        float spacing = layout?.Spacing ?? 0f;
        float inset = layout?.Padding.Left ?? 0f;
        float width =
            row.Transform.ChildCount > 0 && row.Transform.GetChild(0) is RectTransform cell
                ? cell.Rect.Width
                : EmptyRowCellWidth;
        // Half a spacing is taken off to centre the marker in the gap before the cell at index.
        // With width 70, spacing 10, left padding 5 and index 2, x is 80 * 2 + 5 - 5 = 160, midway
        // between cell 1's end at 155 and cell 2's start at 165.
        float x = (width + spacing) * index + inset + spacing * -0.5f;
        marker.AnchoredPosition = new Vector2(x, marker.AnchoredPosition.Y);
    }

    private void RefreshNotifications()
    {
        // Both badges are updated whichever pass is shown, so the other pass can call for
        // attention too.
        _VisibleNotifyHasEliteReward.Value = Fund.CanClaimElite(StarLevel);
        _VisibleNotifyHasRegularReward.Value = Fund.CanClaimRegular(StarLevel);
    }
}
