using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// The skill tree page: a sideways list of rows, each a premium node with the three basic nodes it multiplies, and a
/// small popup beside the tapped node. Purchases go through <see cref="SkillTreeSystem"/>.
/// </summary>
public sealed partial class SkillTree : IContext, ISkillTree
{
    private const float GlideSeconds = 0.5f;
    private const float NodePivotStep = 0.33f;
    private const float PopupMargin = 80f;

    /// <summary>The share of the list's last stretch over which the navigation bar fades in.</summary>
    private const float FadeStretch = 0.05f;

    private readonly ContextGetter<GameObject?> _SkillTreeAdapterGO = new();
    private readonly GameManager _gameManager;
    private readonly SkillTreeUpgradePopup _skillTreeUpgradePopup;
    private SkillTreeAdapter? _skillTreeAdapter;
    private bool _initialised;

    public SkillTree(GameManager gameManager)
    {
        _gameManager = gameManager;
        SkillTreeSubMenuShowingBasicTierIndex = SkillTreeSubMenuShowingPremiumTierIndex = -1;
        _skillTreeUpgradePopup = new SkillTreeUpgradePopup(gameManager);
        gameManager.UI.onScrollPositionChanged.AddListener(OnScrollPositionChanged);
    }

    public SkillTreeUpgradePopup SkillTreeUpgradePopup => _skillTreeUpgradePopup;

    public int SkillTreeSubMenuShowingBasicTierIndex { get; set; }

    public int SkillTreeSubMenuShowingPremiumTierIndex { get; set; }

    /// <summary>The tutorial holds the list still with this.</summary>
    public bool ScrollEnabled
    {
        get
        {
            Initialise();
            return _skillTreeAdapter?.Enabled ?? false;
        }
        set
        {
            Initialise();
            _skillTreeAdapter?.Enabled = value;
        }
    }

    /// <summary>0 while the list is away from its end, rising to 1 over its last stretch.</summary>
    public float ScrollPosition =>
        _skillTreeAdapter is null
            ? 0f
            : Math.Clamp((1f - _skillTreeAdapter.HorizontalNormalizedPosition) / FadeStretch, 0f, 1f);

    private SkillTreeSystem System => _gameManager.SkillTree;

    public void OnClickedSafeArea()
    {
        if (ScrollEnabled)
            CloseSubMenu();
    }

    /// <summary>On entering the menu, and whenever a balance changes.</summary>
    public void RefreshPanel()
    {
        if (!Initialise())
            return;
        _skillTreeAdapter!.RefreshItemModels();
        _skillTreeAdapter.RefreshVisibleRows();
    }

    /// <summary>After the cloud replaced the save.</summary>
    public void FullRefresh()
    {
        if (!_initialised)
            return;
        _skillTreeAdapter!.FullRefreshAllModels();
        _skillTreeAdapter.RefreshVisibleRows();
    }

    public void OnSkillTreeBasicTierLevelUp()
    {
        if (Initialise())
            _skillTreeAdapter!.OnSkillTreeBasicTierLevelUp();
    }

    public void OnSkillTreePremiumTierLevelUp()
    {
        if (Initialise())
            _skillTreeAdapter!.OnSkillTreePremiumTierLevelUp();
    }

    /// <summary>After the mission star level rose.</summary>
    public void OnMissionLevelUp()
    {
        if (Initialise())
            _skillTreeAdapter!.OnMissionLevelUp();
    }

    public void ShowSubMenuBasicTier(int basicIndex, Transform pivot)
    {
        Initialise();
        SkillTreeSubMenuShowingBasicTierIndex = basicIndex;
        _skillTreeUpgradePopup.ShowBasicTier(basicIndex, pivot);
        FitPopup(basicIndex / SkillTreeItemModel.BasicNodesPerRow, pivot);
        _gameManager.Tutorial.HandleEvent(ExternalEventType.SkillPressed, succeeded: true);
    }

    public void ShowSubMenuPremiumTier(int premiumIndex, Transform pivot)
    {
        Initialise();
        SkillTreeSubMenuShowingPremiumTierIndex = premiumIndex;
        _skillTreeUpgradePopup.ShowPremiumTier(premiumIndex, pivot);
        FitPopup(premiumIndex, pivot);
        _gameManager.Tutorial.HandleEvent(ExternalEventType.SkillPressed, succeeded: true);
    }

    public void CloseSubMenu()
    {
        SkillTreeSubMenuShowingBasicTierIndex = SkillTreeSubMenuShowingPremiumTierIndex = -1;
        _skillTreeUpgradePopup.Visible = false;
    }

    public bool TryGetFirstSkillTutorialFocus([NotNullWhen(true)] out RectTransform? focus)
    {
        focus = _skillTreeAdapter?.CellAt(0)?.tutorialClickGuide;
        return focus is not null;
    }

    /// <summary>Takes the list the first time its object is active; until then every call tries again.</summary>
    private bool Initialise()
    {
        if (_initialised)
            return true;
        if (SkillTreeAdapterGO is not { ActiveInHierarchy: true } listObject)
            return false;
        _skillTreeAdapter = listObject.GetComponent<SkillTreeAdapter>()!;
        _skillTreeAdapter.GameManager = _gameManager;
        _skillTreeAdapter.AddAllSkillTreeItems();
        _initialised = true;
        return true;
    }

    private void OnScrollPositionChanged(MainMenuScrollPosition previous, MainMenuScrollPosition page)
    {
        if (page != MainMenuScrollPosition.SkillTree)
        {
            if (ScrollEnabled)
                CloseSubMenu();
            return;
        }
        if (!Initialise())
            return;
        int level = System.BasicTierLevel;
        int rows = _skillTreeAdapter!.Data.Count;
        _skillTreeAdapter.RefreshVisibleRows();
        if (rows == 0)
            return;
        int nextNode = level % SkillTreeItemModel.BasicNodesPerRow;
        _skillTreeAdapter.SmoothScrollTo(
            Math.Min(level / SkillTreeItemModel.BasicNodesPerRow, rows - 1),
            viewportAnchor: 0.5f,
            itemPivot: (nextNode + 1) * NodePivotStep,
            GlideSeconds
        );
    }

    /// <summary>Scrolls the row along when the popup beside its node would reach past the list's right edge.</summary>
    private void FitPopup(int row, Transform pivot)
    {
        if (_skillTreeAdapter?.CellAt(row) is null)
            return;
        Layout.Flush();
        var viewport = _skillTreeAdapter.Viewport;
        float width = ((RectTransform)_skillTreeUpgradePopup.PanelTransform!).Size.X;
        float inset = _skillTreeAdapter.InsetOf(row);
        float anchored = pivot.Parent is RectTransform node ? node.AnchoredPosition.X : 0f;
        float needed = width + inset + anchored + PopupMargin;
        // The list is its own viewport, with no inset on its right.
        float available = viewport.Size.X;
        if (available < needed)
            _skillTreeAdapter.SmoothScrollTo(
                row,
                viewportAnchor: (inset - (needed - available)) / viewport.Size.X,
                itemPivot: 0f,
                GlideSeconds
            );
    }
}
