/*
 * Chooses which balances and alerts stand above the main menu. A change of menu state or page
 * calls UpdateToState, which hides the bar in a level or in level select, and on the main menu
 * picks the panels, writes the balances and then sets the mission alert. The choice is worked out
 * afresh from the visible panels, the page and the save, with no memory of the previous one.
 * Nothing here listens to the panels themselves, so opening or closing one shows in the bar only
 * at the next UpdateToState.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The bar of balances above the main menu. Which ones it shows depends on the page or panel beneath it.</summary>
public sealed partial class MenuBar : IContext, IMenuBar
{
    private readonly ContextSetter<bool> _MenuBarVisible = new(false);
    private readonly ContextSetter<bool> _VisibleCashPanel = new();
    private readonly ContextSetter<bool> _VisibleGoldPanel = new();
    private readonly ContextSetter<bool> _VisibleCarTokenPanel = new();
    private readonly ContextSetter<bool> _VisibleSkillTreeTokenPanel = new();
    private readonly ContextSetter<bool> _VisibleMerchantTokenPanel = new();
    private readonly ContextSetter<bool> _VisibleFoodPanel = new();
    private readonly ContextSetterGetter<bool> _VisibleSurvivalTokenPanel = new();
    private readonly ContextSetter<bool> _VisibleCarTokenInfoButton = new();
    private readonly ContextSetter<bool> _VisibleInDrivingFTUE = new();
    private readonly ContextSetter<bool> _VisibleMissionBarAlert = new();
    private readonly ContextSetterGetter<Vector3> _GoldPanelPosition = new();
    private readonly ContextSetterGetter<Vector3> _CashPanelPosition = new();
    private readonly ContextSetterGetter<Vector3> _PrestigePanelPosition = new();
    private readonly ContextSetterGetter<Vector3> _CarTokenPanelPosition = new();
    private readonly GameManager _gameManager;
    private readonly MissionsProgressBar _missionsProgressBar;
    private readonly float _coinItemWidth = 170;

    public MenuBar(GameManager gameManager)
    {
        _gameManager = gameManager;
        _missionsProgressBar = new(gameManager, MissionsProgressBar.Context.MenuBar);
        // The bar subscribes for good: nothing in this class removes these listeners, so one bar
        // should be made for each UI.
        UI.onStateChanged.AddListener(OnStateChanged);
        UI.onScrollPositionChanged.AddListener(OnScrollPositionChanged);
    }

    public MissionsProgressBar MissionsProgressBar => _missionsProgressBar;
    public float CoinItemWidth => _coinItemWidth;

    private MainUIBinding UI => _gameManager.UI;

    /// <summary>
    /// These views hide the whole bar, unlike IsMissionBarCovered, which takes away only the
    /// mission progress. The salvage screen counts only while it shows its result.
    /// </summary>
    private bool IsCovered =>
        UI.YouReceivedPopup.Visible
        || UI.EquipmentMerge.InMergeAnimation
        || (UI.EquipmentSalvage.Visible && UI.EquipmentSalvage.VisibleResult)
        || UI.TechPartsLoadoutScreen.Visible;

    /// <summary>
    /// The shop counts only while it is the current page and shows its back button.
    /// </summary>
    private bool IsMissionBarCovered =>
        UI.HeatModeStageSelect.Visible
        || UI.ChallengeModePanel.Visible
        || UI.SurvivalModePanel.Visible
        || UI.MonthlyCardPanel.Visible
        || UI.DiscountLab.Visible
        || (UI.MainMenuScrollPosition == MainMenuScrollPosition.Shop && UI.Shop.VisibleBackButton);

    public void UpdateToState()
    {
        // A state without a case, such as Loading, leaves the bar as it was, and so does the main
        // menu while reward particles show.
        switch (UI.MenuState)
        {
            case MenuState.LevelSelect or MenuState.GameDriving or MenuState.GameLooting:
                MenuBarVisible = false;
                _VisibleMissionBarAlert.Value = false;
                break;
            // While rewards fly, their animation writes the balances.
            case MenuState.MainMenu when !UIState.current.ShowingRewardParticles:
                // The panels come first, because the alert depends on the progress bar's
                // visibility, which ChoosePanels sets.
                ChoosePanels();
                UpdateBalances();
                RefreshXPBarAlert();
                break;
        }
    }

    /// <summary>
    /// The alert needs all three: the main menu, a visible progress bar and a crate to claim. It
    /// can be called alone when only the crates have changed.
    /// </summary>
    public void RefreshXPBarAlert() =>
        _VisibleMissionBarAlert.Value =
            UI.MenuState == MenuState.MainMenu
            && _missionsProgressBar.Visible
            && UI.MissionsPanel.HasAnyCratesAvailableToClaim;

    public void OnGoldItemClick() => UI.JumpToGoldShop(StoreManager.IAPSource.currencyBar);

    public void OnCashItemClick() => UI.JumpToCashShop(StoreManager.IAPSource.currencyBar);

    public void OnPressCarTokenInfo() => UI.ScrapMetalPopup.Show(ScrapMetalPopup.Context.MenuBar);

    public void OnPressSkillTreeTokenInfo() => UI.Popup.ShowStandard("skill_tree_token_info");

    public void OnPressMerchantTokenInfo() => UI.Popup.ShowStandard("challenge_token_info");

    public void OnPressFoodInfo() => UI.Popup.ShowStandard("rations_info");

    public void OnPressSurvivalTokenInfo() => UI.Popup.ShowStandard("survival_token_info");

    /// <summary>
    /// Both handlers ignore their arguments, as UpdateToState reads the current state and page from
    /// the UI.
    /// </summary>
    private void OnStateChanged(MenuState previous, MenuState state) => UpdateToState();

    private void OnScrollPositionChanged(MainMenuScrollPosition previous, MainMenuScrollPosition page) =>
        UpdateToState();

    private void ChoosePanels()
    {
        bool pastFirstDrive = _gameManager.MetaSaveData.initialDrivingSequenceFinished;
        // Before the first drive is finished, or while the garage is in upgrade mode, cash, gold
        // and mission progress all stay hidden.
        bool ready = pastFirstDrive && !UI.GarageContext.InUpgradeMode;
        var page = UI.MainMenuScrollPosition;

        MenuBarVisible = !IsCovered;
        // The monthly card panel takes away cash but leaves gold. On the garage page, with the
        // first drive done and nothing open on top, the bar shows cash, gold, car tokens and
        // mission progress.
        VisibleCashPanel = ready && !UI.MonthlyCardPanel.Visible;
        VisibleGoldPanel = ready;
        _VisibleCarTokenPanel.Value = page == MainMenuScrollPosition.Garage;
        // Skill tokens show on their own page and also over the heat mode stage select, whichever
        // page lies beneath.
        _VisibleSkillTreeTokenPanel.Value = page == MainMenuScrollPosition.SkillTree || UI.HeatModeStageSelect.Visible;
        _VisibleMerchantTokenPanel.Value = UI.ChallengeModePanel.Visible;
        _VisibleSurvivalTokenPanel.Value = UI.SurvivalModePanel.Visible;
        _VisibleFoodPanel.Value = UI.HeroSelect.Visible;
        // The info button and the first-drive look are opposites, so exactly one of the two is on.
        _VisibleCarTokenInfoButton.Value = pastFirstDrive;
        _VisibleInDrivingFTUE.Value = !pastFirstDrive;
        _missionsProgressBar.Visible = ready && !IsMissionBarCovered;
    }
}
