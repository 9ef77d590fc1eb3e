namespace com.quorvane.KOVA.ui;

public sealed partial class MainUIBinding
{
    private const int PageCount = 5;
    private const float ShopFadeDistance = -100f;

    private static readonly string[] ScreenNames = ["mainmenu", "equipment", "skilltree", "shop", "driving"];

    /// <summary>The previous page and the new one.</summary>
    public readonly Relay<MainMenuScrollPosition, MainMenuScrollPosition> onScrollPositionChanged = new();

    public readonly Relay<MainMenuScrollPosition> onScrollTransitionEnd = new();

    [Authored]
    internal ScrollView _mainMenuScrollRect = null!;

    [Authored]
    internal PageSnap _scrollSnap = null!;

    [Authored]
    internal HeroPanelSwipe _heroPanelSwipe = null!;

    [Authored]
    internal Canvas _homeCanvas = null!;

    [Authored]
    internal Canvas _heroCanvas = null!;

    [Authored]
    internal Canvas _skillTreeCanvas = null!;

    [Authored]
    internal Canvas _shopCanvas = null!;

    [Authored]
    internal Canvas _garageCanvas = null!;

    private MainMenuScrollPosition _mainMenuScrollPosition;
    private Vector2 _pagedViewportSize;

    public ScrollView MainMenuScrollRect => _mainMenuScrollRect;

    /// <summary>0 on the first page, 1 on the last.</summary>
    public float MainMenuScrollPositionPercentage { get; private set; }

    public bool ScrollEnabled
    {
        get => _mainMenuScrollRect.Vertical;
        set => _mainMenuScrollRect.Vertical = value;
    }

    /// <summary>Setting it asks for the page; the value follows when the pager reports the change.</summary>
    public MainMenuScrollPosition MainMenuScrollPosition
    {
        get => _mainMenuScrollPosition;
        set
        {
            _scrollSnap.GoToPage((int)value);
            if (_mainMenuScrollPosition != MainMenuScrollPosition.Shop)
                Shop.LastSource = null;
            _gameManager.Analytics.TrackScreenView(ScreenNames[(int)value]);
        }
    }

    public void SnapToMainMenuScrollPosition(MainMenuScrollPosition page) => _scrollSnap.JumpToPage((int)page);

    /// <summary>Chooses the page to arrive on. Until the first drive is done there is only the garage.</summary>
    public void RefreshMenuStateForInitialDrivingSequence()
    {
        bool firstTime = KOVA.Tutorial.Enabled && !_gameManager.MetaSaveData.initialDrivingSequenceFinished;
        bool afterDrive = _gameManager.LastLoadedGameType == GameType.Driving;
        if (afterDrive && !firstTime)
            _gameManager.Garage.EnableVehicleMovement = true;

        bool modePanelOpen = HeatModeStageSelect.Visible || ChallengeModePanel.Visible || MonthlyCardPanel.Visible;
        NavigationBar.Visible = !firstTime;
        MenuBar.MissionsProgressBar.Visible = !firstTime && !modePanelOpen;
        _scrollSnap.Enabled = ScrollEnabled = !firstTime;

        var page = firstTime || afterDrive ? MainMenuScrollPosition.Garage : MainMenuScrollPosition.Home;
        if (page == _mainMenuScrollPosition)
            return;
        SnapToMainMenuScrollPosition(page);
        MainMenuScrollPosition = page;
    }

    private void WatchPages()
    {
        NavigationBar.MainMenuCurrentPage = (int)MainMenuScrollPosition.Home;
        _scrollSnap.PageChanged.AddListener(OnPageChange);
        _scrollSnap.TargetReached.AddListener(OnEndPageTransition);
    }

    private void OnPageChange(int pageIndex)
    {
        var (previous, page) = (_mainMenuScrollPosition, (MainMenuScrollPosition)pageIndex);
        if (page == previous)
            return;
        if (page == MainMenuScrollPosition.Hero && !_gameManager.Tutorial.LoadoutUnlocked)
        {
            MainMenuScrollPosition =
                previous == MainMenuScrollPosition.Home
                    ? MainMenuScrollPosition.SkillTree
                    : MainMenuScrollPosition.Home;
            return;
        }
        _mainMenuScrollPosition = page;
        onScrollPositionChanged.Dispatch(previous, page);
        NavigationBar.MainMenuCurrentPage = pageIndex;
        NavigationBar.Refresh();
    }

    private void OnEndPageTransition(int pageIndex) =>
        onScrollTransitionEnd.Dispatch((MainMenuScrollPosition)pageIndex);

    private void UpdatePages()
    {
        HoldPageWhileSnapperOff();
        float pageHeight = MathF.Max(1f, _mainMenuScrollRect.RectTransform.Rect.Height);
        float scrolled = _mainMenuScrollRect.Content.AnchoredPosition.Y / pageHeight;
        MainMenuScrollPositionPercentage = scrolled / (PageCount - 1);
        NavigationBar.TargetBackgroundFade = _mainMenuScrollPosition switch
        {
            MainMenuScrollPosition.Hero => _heroPanelSwipe.FadePercentage,
            MainMenuScrollPosition.SkillTree => SkillTree.ScrollPosition,
            MainMenuScrollPosition.Shop => Math.Clamp(Shop.FocusX / ShopFadeDistance, 0f, 1f),
            _ => 0f,
        };

        // Only the pages within reach draw: two while scrolling, one at rest.
        float share = scrolled / PageCount;
        _homeCanvas.Enabled = share < 0.19f;
        _heroCanvas.Enabled = share is > 0.01f and < 0.39f;
        _skillTreeCanvas.Enabled = share is > 0.21f and < 0.59f;
        _shopCanvas.Enabled = share is > 0.41f and < 0.79f;
        _garageCanvas.Enabled = share > 0.61f;
    }

    // At rest the snapper holds its page where the window's size puts it, but not while it is off, as it is before the
    // first drive is over: a resized window would then show the space between two pages, without the controls of
    // either. The page that it was left on is put back in view.
    private void HoldPageWhileSnapperOff()
    {
        var size = _mainMenuScrollRect.Viewport.Size;
        if (size == _pagedViewportSize)
            return;
        _pagedViewportSize = size;
        if (!_scrollSnap.Enabled)
            _scrollSnap.JumpToPage(_scrollSnap.CurrentPage);
    }
}
