/*
 * Runs the shop page from two UI events. A menu state change refreshes the rows and starts or
 * stops the routine that ticks the timed ones, while scrolling to the shop page refreshes the
 * packs and picks where the strip should stand. Rows are built lazily by the first Refresh,
 * guarded by _initialised, and later calls only update them. Scrolling works through the
 * ScrollView found above a bound group transform, so it has no effect until the view has bound
 * that transform.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The shop page: one strip of groups that scrolls sideways, and a row of extra-value offers. It builds its rows once,
/// refreshes them on entering the menu, ticks the timed ones once a second while the menu shows, and scrolls itself
/// to a group when asked.
/// </summary>
public sealed partial class Shop : IContext, IShop
{
    private const float SnapSeconds = 0.5f;

    private static readonly Wait Tick = Wait.Seconds(1f);
    /// <summary>
    /// Static, so the source outlives a single Shop, and rows such as GoldPackItem can read it
    /// without holding one.
    /// </summary>
    private static string? _lastSource;

    private readonly ContextSetterGetter<bool> _VisibleStagePacks = new(false);
    private readonly ContextListContainer<CrateItem> _CratePacks = new();
    private readonly ContextListContainer<GoldPackItem> _GoldPacks = new();
    private readonly ContextListContainer<CashPackItem> _CashPacks = new();
    private readonly ContextListContainer<TokenPackItem> _TokenPacks = new();
    private readonly ContextSetterGetter<bool> _VisibleBackButton = new(false);
    private readonly ContextSetterGetter<bool> _VisibleSpecialOffers = new(false);
    private readonly ContextGetter<RectTransform?> _GoldGroupTransform = new();
    private readonly ContextGetter<RectTransform?> _CashGroupTransform = new();
    private readonly ContextGetter<RectTransform?> _DailySpecialsGroupTransform = new();
    private readonly ContextGetter<RectTransform?> _EquipmentCratesGroupTransform = new();
    private readonly ContextGetter<RectTransform?> _AdPacksGroupTransform = new();
    private readonly ContextGetter<RectTransform?> _StagePacksGroupTransform = new();
    private readonly ContextGetter<RectTransform?> _SpecialOffersGroupTransform = new();
    private readonly ContextGetter<RectTransform?> _AdSkipTicketsGroupTransform = new();
    private readonly ContextGetter<RectTransform?> _TechPartsCratesGroupTransform = new();
    private readonly ContextListContainer<CrateItem> _TechPartsCratePacks = new();
    private readonly ContextSetterGetter<bool> _VisibleTechPartsCrates = new(false);
    private readonly ContextSetter<bool> _VisibleExtraValue = new(false);

    private readonly GameManager _gameManager;
    private bool _initialised;
    /// <summary>
    /// Null while nothing ticks. StartTicking and StopTicking own it, and at most one routine runs
    /// for the page.
    /// </summary>
    private Routine? _updateRoutine;
    private Tween? _snap;

    /// <summary>Called once by the back button in place of going home, for a screen that sent the player here.</summary>
    public Action? backButtonOverride;

    /// <summary>
    /// The sections are created before the listeners are attached, because a state or scroll event
    /// leads into code that uses them.
    /// </summary>
    public Shop(GameManager gameManager)
    {
        _gameManager = gameManager;
        StagePack = new StagePack(gameManager);
        AdSkips = new AdSkipTicketsShop(gameManager, this);
        DailySpecials = new DailySpecials(gameManager);
        SGradeWishlistPanel = new SGradeWishlistPanel(gameManager);
        gameManager.UI.onStateChanged.AddListener(OnStateChanged);
        gameManager.UI.onScrollPositionChanged.AddListener(OnScrollPositionChanged);
        gameManager.StagePackManager.onPacksChanged += OnStagePacksChanged;
        gameManager.EquipmentPackManager.onPacksChanged += OnEquipmentPacksChanged;
    }

    /// <summary>The groups of the strip, in the order in which it shows them.</summary>
    public enum Group
    {
        StageBundles = 0,
        SpecialOffers = 1,
        EquipmentCrates = 2,
        TechPartsCrates = 3,
        Gold = 4,
        AdPacks = 5,
        Cash = 6,
        DailySpecials = 7,
        AdSkips = 8,
    }

    /// <summary>From where the player last came to the shop, for the purchases made there.</summary>
    public static string? LastSource
    {
        // Null and empty both read as the shop's own source, so resetting the field to null is
        // enough to return to the default.
        get => string.IsNullOrEmpty(_lastSource) ? StoreManager.IAPSource.shop : _lastSource;
        set => _lastSource = value;
    }

    public SGradeWishlistPanel SGradeWishlistPanel { get; }

    /// <summary>The shop's section of daily offers.</summary>
    public DailySpecials DailySpecials { get; }

    /// <summary>The blueprint packs, which the shop lists beside the cash.</summary>
    public ContextList<TokenPackItem> TokenPacks => _TokenPacks.List;

    public Action? BackButtonOverride
    {
        get => backButtonOverride;
        set => backButtonOverride = value;
    }

    public bool ScrollRectEnabled
    {
        // Has no effect while the strip is unbound, and the value is not kept for later.
        set
        {
            if (Strip is { } strip)
                strip.DragEnabled = value;
        }
    }

    /// <summary>The strip's content position: x is how far it has scrolled, as a negative offset.</summary>
    public Vector3 ShopFocusPosition
    {
        // The sign flips both ways: a strip offset of 300 reads as x = -300, and writing x = -300
        // sets the offset to 300. Only x counts; y and z read as 0 and are ignored when written.
        // Without a strip a read gives 0 and a write does nothing.
        get => new(-(Strip?.GetOffset(Axis.Horizontal) ?? 0f), 0f, 0f);
        set => Strip?.SetOffset(Axis.Horizontal, -value.X);
    }

    /// <summary>How far the strip has scrolled from its start.</summary>
    public float FocusX => -ShopFocusPosition.X;

    /// <summary>
    /// Looked up on each use through the equipment crates group, so that group must be bound and
    /// sit inside the ScrollView for any scrolling to work.
    /// </summary>
    private ScrollView? Strip => _EquipmentCratesGroupTransform.Value?.GetComponentInParent<ScrollView>();

    public void Refresh()
    {
        // The first call builds the rows and gets true, so these two refreshes run from the second
        // call on. Everything after this block runs on each call.
        if (!InitialiseItems())
        {
            RefreshStagePacks();
            RefreshSpecialOffers();
        }
        RefreshDailySpecials();
        RefreshAdSkips();
        var state = _gameManager.PlayerState;
        // The offers show together or not at all: the monthly card, the discount lab and the
        // growth fund must all be unlocked. The growth fund is tested against the stage after the
        // last star reward, so a lastStarReward of 4 asks about 5.
        _VisibleExtraValue.Value =
            _gameManager.UI.MonthlyCardPanel.Unlocked
            && _gameManager.DiscountLabManager.IsFeatureUnlocked
            && PlayerGrowthFundSaveData.HasUnlocked(state.MissionSaveData.lastStarReward + 1);
        // Cash amounts follow the player's progress, so their texts go stale between visits. The
        // gold rows get their refresh in OnScrollPositionChanged.
        foreach (var item in CashPacks)
            item.Refresh();
        foreach (var item in TokenPacks)
            item.Refresh();
        RefreshCratePacks();
    }

    /// <summary>
    /// Also runs on each resource change, so it stays limited to the crates and the visibility of
    /// the tech parts group.
    /// </summary>
    public void RefreshCratePacks()
    {
        foreach (var item in CratePacks)
            item.Refresh();
        foreach (var item in TechPartsCratePacks)
            item.Refresh();
        _VisibleTechPartsCrates.Value = _gameManager.Tutorial.TechPartsUnlocked;
    }

    public void OnResourcesChanged() => RefreshCratePacks();

    public void OnSelectedLocaleChanged()
    {
        Refresh();
        RefreshCratePacks();
    }

    /// <summary>The group that deserves the player's attention, which the page button badges.</summary>
    public Group? GetAlertGroup()
    {
        // Checked in order of priority: any equipment crate key wins over a tech parts key, and
        // both win over a free ad. With one premium key and one tech parts key the answer is
        // EquipmentCrates.
        var meta = _gameManager.MetaSaveData;
        if (meta.normalGachaKey > 0 || meta.premiumGachaKey > 0 || meta.sGradeGachaKey > 0)
            return Group.EquipmentCrates;
        if (meta.techPartsKey > 0)
            return Group.TechPartsCrates;
        var clock = UnbiasedTime.Instance;
        // An ad opening counts only when the loadout tutorial is done, a video is ready and the
        // server time is valid, since CanWatchAd is judged against that clock. Tech parts crates
        // are not examined for ads.
        if (
            _gameManager.TutorialData.heroLoadoutComplete
            && _gameManager.AdNetworkFacade.RewardVideoAvailable
            && clock.ServerTimeValid
        )
        {
            foreach (var item in CratePacks)
            {
                if (item.CanWatchAd(clock.UtcNow))
                    return Group.EquipmentCrates;
            }
        }
        return null;
    }

    /// <summary>
    /// True only for the call that built the rows, which tells Refresh whether they are new.
    /// </summary>
    public bool InitialiseItems()
    {
        if (_initialised)
            return false;
        // Set before the building starts, so a call that comes back in meanwhile returns false
        // instead of adding each row twice.
        _initialised = true;
        InitialiseOffers();
        foreach (var pack in _gameManager.StoreManager.IAPSettings.CratePacks)
        {
            var item = new CrateItem(_gameManager, pack);
            // The category of the contents picks the list, not the gachaType, so a crate's drops
            // decide under which group it appears.
            if (pack.contents.equipmentCategory == EquipmentCategory.TechParts)
                TechPartsCratePacks.Add(item);
            else
                CratePacks.Add(item);
            item.Refresh();
        }
        var settings = _gameManager.StoreManager.IAPSettings;
        foreach (var pack in settings.GoldPacks)
            AddRefreshed(
                GoldPacks,
                new GoldPackItem(_gameManager, pack, OnSuccessfulGoldPackPurchase),
                item => item.Refresh()
            );
        InitialiseWatchAdPacks();
        foreach (var pack in settings.CashPacks)
            AddRefreshed(CashPacks, new CashPackItem(_gameManager, pack), item => item.Refresh());
        foreach (var pack in settings.TokenPacks)
            AddRefreshed(TokenPacks, new TokenPackItem(_gameManager, pack), item => item.Refresh());
        return true;

        // The row joins its list before its first refresh. The caller passes that refresh in,
        // because T is known here only as an IContext.
        static void AddRefreshed<T>(ContextList<T> list, T item, Action<T> refresh)
            where T : IContext
        {
            list.Add(item);
            refresh(item);
        }
    }

    /// <summary>The gold flies in, doubled for a pack's first purchase.</summary>
    public void OnSuccessfulGoldPackPurchase(IAPGoldPack pack, bool isFirstPurchase) =>
        _gameManager.UI.ShowLastReward(new RewardStats { gold = isFirstPurchase ? 2 * pack.Gold : pack.Gold });

    /// <summary>
    /// Leaving the main menu stops the ticking. Entering it starts the ticking, with a refresh
    /// first unless the player comes from LevelSelect. A change from MainMenu to MainMenu does both
    /// halves: stop, refresh, start again.
    /// </summary>
    private void OnStateChanged(MenuState previous, MenuState state)
    {
        if (previous == MenuState.MainMenu)
        {
            StopTicking();
            if (state != MenuState.MainMenu)
                return;
            Refresh();
            StartTicking();
        }
        else if (state == MenuState.MainMenu)
        {
            if (previous != MenuState.LevelSelect)
                Refresh();
            StartTicking();
        }
    }

    /// <summary>
    /// Reacts only to arriving at the shop page. The packs are refreshed before the strip moves, so
    /// that the snap measures the groups as they will show.
    /// </summary>
    private void OnScrollPositionChanged(MainMenuScrollPosition previous, MainMenuScrollPosition page)
    {
        if (page != MainMenuScrollPosition.Shop)
            return;
        _gameManager.EquipmentPackManager.RefreshPacks();
        StagePacks.RefreshPacks();
        foreach (var item in GoldPacks)
            item.Refresh();
        var tutorial = _gameManager.Tutorial;
        // The first case that holds wins: a running tech parts tutorial, then its key tutorial if
        // no other is active, then the alert group, then the start of the strip. The group snaps
        // pass a null source, which resets LastSource; the last case leaves it as it was. Only the
        // alert snap is animated, while the tutorial cases need the strip in place at once.
        if (tutorial.InTechPartsTutorial)
            SnapToGroup(Group.TechPartsCrates, null, animate: false);
        else if (tutorial.CanTriggerTechPartsKeyFTUE && !tutorial.IsTutorialActive)
        {
            SnapToGroup(Group.TechPartsCrates, null, animate: false);
            tutorial.StartScreenTutorial(tutorial.TechPartsKeyFTUESequence());
        }
        else if (GetAlertGroup() is { } group)
            SnapToGroup(group, null, animate: true);
        else
            SnapToPositionX(0f, animate: false);
    }

    private void StartTicking()
    {
        // Stops any earlier routine first, so repeated starts never leave two of them ticking the
        // same rows.
        StopTicking();
        _updateRoutine = Routines.Start(UpdateTimeBasedPacks());
    }

    private void StopTicking()
    {
        _updateRoutine?.Stop();
        _updateRoutine = null;
    }

    private IEnumerator UpdateTimeBasedPacks()
    {
        // Has no end of its own and runs until StopTicking. The first pass comes before the first
        // wait, so timers are right as soon as the menu opens.
        while (true)
        {
            // Read once per pass, so all rows in it count down from the same moment.
            var now = UnbiasedTime.Instance.UtcNow;
            foreach (var item in CratePacks)
                item.Update(now);
            foreach (var item in TechPartsCratePacks)
                item.Update(now);
            foreach (var item in EquipmentPacks)
                item.UpdateTimer(now);
            UpdateWatchAdPacks(now);
            // The daily section is skipped while hidden, and catches up on the first pass after it
            // shows, since it is handed the current time and not a step.
            if (DailySpecials.Visible)
                DailySpecials.Update(now);
            RefreshAdSkips();
            yield return Tick;
        }
    }
}
