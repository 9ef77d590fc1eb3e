/*
 * Builds the heat stage list afresh at each Show, picks the first row with something left to beat,
 * and moves the snapping view to its page. The view counts rows while the arrows count pages, so
 * numbers are multiplied by RowsPerPage on the way in and divided on the way out. The panel closes
 * itself when the menu scrolls or the main menu is left.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The heat stage select: a row for each stage with its three difficulties, two rows to a page, opening on the page of
/// the first stage that is not beaten at every difficulty.
/// </summary>
public sealed partial class HeatModeStageSelect : IContext, IHeatModeStageSelect
{
    public const int RowsPerPage = 2;

    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetterGetter<bool> _VisibleLeftButton = new(false);
    private readonly ContextSetterGetter<bool> _VisibleRightButton = new(false);
    private readonly ContextListContainer<HeatModeStageRow> _StageRows = new();
    private readonly ContextGetter<GameObject> _ScrollViewGO = new();
    private readonly GameManager _gameManager;
    /// <summary>
    /// Null until the first Show; until then CurrentPage is 0 and GoToPage does nothing.
    /// </summary>
    private PageSnap? _snap;

    public HeatModeStageSelect(GameManager gameManager)
    {
        _gameManager = gameManager;
        gameManager.UI.onScrollPositionChanged.AddListener((_, _) => HideIfVisible());
        gameManager.UI.onStateChanged.AddListener(
            (previous, _) =>
            {
                if (previous == MenuState.MainMenu)
                    HideIfVisible();
            }
        );
    }

    /// <summary>The page that a row lies on, as the snapping view counts rows.</summary>
    public int CurrentPage => (_snap?.CurrentPage ?? 0) / RowsPerPage;

    public void Show()
    {
        Visible = true;
        StageRows.Clear();
        // Stays at -1 until a row turns up that is not beaten at every difficulty.
        int target = -1;
        foreach (LootingLevelConfig level in _gameManager.SceneLoader.SceneCollection.LootingLevelConfigs)
        {
            var row = new HeatModeStageRow(_gameManager);
            StageRows.Add(row);
            if (!row.SetStage(level) && target < 0)
                target = StageRows.Count - 1;
            // The check comes after the row is added, so the first level that does not exist still
            // gets a row, and the list ends there.
            if (!LevelUtils.Exists(_gameManager, level))
                break;
        }
        // With everything beaten the last row is the target; Max keeps an empty list at 0.
        if (target < 0)
            target = Math.Max(0, StageRows.Count - 1);
        int page = target / RowsPerPage;
        // The listener is added only on the first Show, so later ones do not stack handlers. That
        // first move also waits a frame, while later ones are made at once.
        if (_snap is null)
        {
            _snap = _ScrollViewGO.Value.GetComponent<PageSnap>()!;
            _snap.PageChanged.AddListener(row => OnScrollSelectionChanged(row / RowsPerPage));
            CoroutineRunner.Start(DelayGoToScreen(page));
        }
        else
            GoToPage(page);
        // Sets the arrows for the new row count without waiting for the view to report a page.
        OnScrollSelectionChanged(page);
        _gameManager.UI.MenuBar.UpdateToState();
    }

    public void Hide()
    {
        Visible = false;
        _gameManager.UI.MenuBar.UpdateToState();
    }

    public void OnBackButtonPressed()
    {
        Hide();
        _gameManager.UI.EnterMenuSequence.OnCloseHeatModePanel();
    }

    public void OnLeftButtonPressed() => GoToPage(CurrentPage - 1);

    public void OnRightButtonPressed() => GoToPage(CurrentPage + 1);

    /// <summary>The right arrow shows up to the last page, a half-filled one included.</summary>
    public void OnScrollSelectionChanged(int page)
    {
        // Rounds up: 5 rows make (5 + 1) / 2 = 3 pages, so the right arrow shows on pages 0 and 1.
        int pages = (StageRows.Count + RowsPerPage - 1) / RowsPerPage;
        _VisibleLeftButton.Value = page > 0;
        _VisibleRightButton.Value = page < pages - 1;
    }

    private void GoToPage(int page)
    {
        int pages = (StageRows.Count + RowsPerPage - 1) / RowsPerPage;
        // With 5 rows, page 3 is clamped to 2 and sent as row 4. The inner Max matters for an
        // empty list, as Math.Clamp throws when its upper bound is below its lower one.
        _snap?.GoToPage(Math.Clamp(page, 0, Math.Max(0, pages - 1)) * RowsPerPage);
    }

    private IEnumerator DelayGoToScreen(int page)
    {
        yield return null;
        GoToPage(page);
    }

    private void HideIfVisible()
    {
        // Keeps scrolling from refreshing the menu bar while the panel is already closed.
        if (Visible)
            Hide();
    }
}
