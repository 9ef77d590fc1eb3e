namespace com.quorvane.KOVA.ui;

/// <summary>The small popup beside a tapped node of the skill tree: what the node gives, its price and its state.</summary>
public sealed partial class SkillTreeUpgradePopup(GameManager gameManager) : IContext, ISkillTreeUpgradePopup
{
    public enum UpgradeStatus
    {
        Upgraded = 0,
        ReadyToUpgrade = 1,
        NotReadyToUpgrade = 2,
        NotAvailable = 3,
    }

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<Vector3> _Position = new();
    private readonly ContextGetter<Transform?> _PanelTransform = new();
    private readonly ContextSetter<bool> _CanAffordUpgrade = new();
    private readonly ContextSetter<bool> _IsUpgradeButtonInteractible = new();
    private readonly ContextSetterGetter<string> _Title = new();
    private readonly ContextSetterGetter<string> _Description = new();
    private readonly ContextSetterGetter<string> _ValueText = new();
    private readonly ContextSetter<int> _VisibleUpgradeStatus = new();
    private readonly ContextSetterGetter<string> _ReachStarLevelText = new();
    private readonly ContextSetter<bool> _VisibleBasicTier = new();
    private readonly ContextGetter<RectTransform?> _UpgradeButtonTutorialFocus = new();
    private readonly ContextSetter<string> _UpgradePriceText = new();

    private int _basicTierIndex = -1;
    private int _premiumTierIndex = -1;
    private bool _showingBasicTier;

    private SkillTreeSystem System => gameManager.SkillTree;
    private PlayerPersistentState State => gameManager.PlayerState;
    private LocalizationManager Texts => gameManager.LocalizationManager;
    private int Stars => State.MissionSaveData.lastStarReward;

    public void ShowBasicTier(int index, Transform parent)
    {
        Open(parent);
        _basicTierIndex = index;
        RefreshBasicPanel();
    }

    public void ShowPremiumTier(int index, Transform parent)
    {
        Open(parent);
        _premiumTierIndex = index;
        RefreshPremiumPanel();
    }

    public void RefreshBasicPanel()
    {
        _showingBasicTier = true;
        VisibleBasicTier = true;
        var row = SkillTreeBasicTier.GetEntity(_basicTierIndex);
        UpgradePriceText = GameManager.FormatNumber(row.Cost, "N0");
        CanAffordUpgrade = State.Cash.HasEnough(row.Cost);
        var info = System.GetSkillTreeTypeInfo(row.Type);
        Title = Texts.GetUILocalizedText(info.nameloc);
        Description = Texts.GetUILocalizedText(info.descriptionloc);
        ValueText = Texts.GetUILocalizedText(info.formatterloc, row.Value);
        ReachStarLevelText = Texts.GetUILocalizedText(UI_Text.require_star_level, row.Requirement);
        ShowStatus(GetBasicPanelUpgradeStatus(_basicTierIndex));
    }

    public void RefreshPremiumPanel()
    {
        _showingBasicTier = false;
        VisibleBasicTier = false;
        var row = SkillTreePermiumTier.GetEntity(_premiumTierIndex);
        int level = System.PremiumTierLevel;
        UpgradePriceText = GameManager.FormatNumber(row.Cost, "N0");
        CanAffordUpgrade = State.PlayerTokenSaveData.GetTotalSkillTokens(level) >= row.Cost;
        Title = Texts.GetUILocalizedText(UI_Text.multiplier_skilltree_title);
        Description = Texts.GetUILocalizedText(UI_Text.multiplier_skilltree_desc);
        ValueText = $"x {(int)row.Scale}";
        ReachStarLevelText = Texts.GetUILocalizedText(UI_Text.require_star_level, row.Requirement);
        ShowStatus(StatusOf(_premiumTierIndex, level, row.Requirement));
    }

    /// <summary>Whether a basic node is bought, next and open, next and gated by stars, or further on. Price aside.</summary>
    public UpgradeStatus GetBasicPanelUpgradeStatus(int index) =>
        StatusOf(index, System.BasicTierLevel, SkillTreeBasicTier.GetEntity(index).Requirement);

    /// <summary>The level-up buys the next node of the tier shown, which is the shown node when it is ready.</summary>
    public void OnUpgradeButtonPressed()
    {
        if (_showingBasicTier)
        {
            bool ok = System.HasEnoughCashForNextLevel;
            if (ok)
            {
                System.LevelUpBasicTier();
                AfterLevelUp(gameManager.UI.SkillTree.OnSkillTreeBasicTierLevelUp);
            }
            else
            {
                // It lies over the list's rows, and would cover the message.
                Close();
                if (System.TryGetBasicTierCashCost(out int cost))
                    Cash.onTrySpendCash.Dispatch(
                        new CashSpendParams(cost, CashSpendReason.SkillTreeFreeTierUpgrade, succeeded: false)
                    );
                gameManager.UI.ShowNotEnoughCash(OnReturnFromShop);
            }
            gameManager.Tutorial.HandleEvent(ExternalEventType.SkillUpgradePressed, ok);
        }
        else if (System.HasEnoughTokenForNextPremiumLevel)
        {
            System.LevelUpPremiumTier();
            AfterLevelUp(gameManager.UI.SkillTree.OnSkillTreePremiumTierLevelUp);
        }
        else
        {
            Close();
            gameManager.UI.Popup.ShowStandard("not_enough_skill_tree_tokens");
        }
    }

    public void OnClosePressed() => Close();

    /// <summary>Hides the popup; the page keeps the node it showed until it closes the submenu.</summary>
    public void Close() => Visible = false;

    /// <summary>Back from the shop: the same basic node again, with the new balance.</summary>
    public void OnReturnFromShop()
    {
        gameManager.UI.MainMenuScrollPosition = MainMenuScrollPosition.SkillTree;
        Visible = true;
        RefreshBasicPanel();
    }

    private static UpgradeStatus StatusOf(int index, int level, int requirement, int stars) =>
        index < level ? UpgradeStatus.Upgraded
        : index > level ? UpgradeStatus.NotReadyToUpgrade
        : stars < requirement - 1 ? UpgradeStatus.NotAvailable
        : UpgradeStatus.ReadyToUpgrade;

    private UpgradeStatus StatusOf(int index, int level, int requirement) => StatusOf(index, level, requirement, Stars);

    private void ShowStatus(UpgradeStatus status)
    {
        IsUpgradeButtonInteractible = status is UpgradeStatus.Upgraded or UpgradeStatus.ReadyToUpgrade;
        VisibleUpgradeStatus = (int)status;
    }

    // Beside the node, and over the rows that follow its own: it goes on the list's strip, after every row, where the
    // node stands. So it scrolls with them, and lies under whatever the screens' canvas draws over the menu.
    private void Open(Transform parent)
    {
        Visible = true;
        Position = Vector3.Zero;
        if (PanelTransform is not { } panel)
            return;
        panel.SetParent(parent, keepWorldPose: false);
        Position = Vector3.Zero;
        Layout.Flush();
        if (parent.GetComponentInParent<ScrollView>() is { } list)
            panel.SetParent(list.Content, keepWorldPose: true);
        panel.GameObject.GetComponent<FeedbackPlayer>()?.PlayFeedbacks();
    }

    private void AfterLevelUp(Action forwardToPage)
    {
        gameManager.UI.onResourceChanged.Dispatch();
        Visible = false;
        forwardToPage();
        gameManager.UI.Hero.RefreshHeroAttackHealthValues();
        gameManager.UI.NavigationBar.VisibleSkillTreeUpgrade = System.CanUpgrade;
    }
}
