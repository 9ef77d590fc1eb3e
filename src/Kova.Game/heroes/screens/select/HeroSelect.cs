/*
 * Runs the hero roster screen, where the browsed hero (_selectedDefinition) may differ from the
 * current hero held by HeroManager. Show and the refresh methods first rebuild the roster through
 * RefreshHeroList, then pass a hero to SetSelected. Item buttons come back through
 * OnHeroButtonPressed and change only the browsed hero; OnSelectButtonPressed makes that hero
 * current. The highlighted item and the list items are reused between refreshes, and one delayed
 * tween may be pending for the highlighted icon.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The hero roster: pick a hero, level him, raise his stars, unlock or buy him, and make him current.</summary>
public sealed partial class HeroSelect : IContext, IHeroSelect
{
    public const int MaxShownLevel = HeroSaveData.MAX_LEVEL_NUMBER;

    // The active item's new icon waits until its swap animation hides the old one.
    private const float ActiveIconDelay = 0.683f;

    private const int LevelsTab = 0;
    private const int RatingsTab = 1;

    public static readonly int activateTrigger = Animator.Hash("Activate");
    private static readonly int HeroChangeTrigger = Animator.Hash("HeroChange");
    private static readonly int ItemTrigger = Animator.Hash("Trigger");

    private readonly GameManager _gameManager;
    private readonly HeroStats _attackHealth;
    /// <summary>
    /// The hero being browsed, which stays separate from the current hero until the select button
    /// is pressed.
    /// </summary>
    private HeroDefinition? _selectedDefinition;
    private Tween? _delayedSelection;

    public HeroSelect(GameManager gameManager)
    {
        _gameManager = gameManager;
        // HeroStats receives this screen's own bound values, so its count-up writes straight to
        // what the layout shows.
        _attackHealth = new HeroStats(_CurrentHeroAttackValue, _CurrentHeroHealthValue);
        ActiveHeroItem = new HeroSelectItem(gameManager, OnHeroButtonPressed);
        PostersExchangePopup = new HeroPostersExchangePopup(gameManager);
    }

    public HeroSelectItem ActiveHeroItem { get; }

    public StarRating StarRating { get; } = new();

    public HeroPostersExchangePopup PostersExchangePopup { get; }

    public HeroDefinition? SelectedDefinition => _selectedDefinition;

    private HeroManager Heroes => _gameManager.HeroManager;

    private PlayerPersistentState State => _gameManager.PlayerState;

    public void Show()
    {
        Visible = true;
        // The list comes first because it also returns the current hero to select, or null when
        // there is none.
        var current = RefreshHeroList(animateSelected: false);
        CurrentTab = LevelsTab;
        SetSelected(current, levelUp: false);
        _gameManager.UI.MenuBar.UpdateToState();
        _gameManager.Tutorial.TriggerAnyHeroSelectScreenTutorialsIfAvailable();
    }

    public void Close()
    {
        Visible = false;
        // A pending icon swap is dropped here; the next Show sets the icon at once because it
        // refreshes without animation.
        _delayedSelection?.Kill();
        _delayedSelection = null;
    }

    public void OnBackButtonPressed()
    {
        if (ActiveHeroItem.Animator is { } animator)
        {
            // Rebinding returns the animator to its default state, and the zero-length advance
            // applies that state now instead of on a later frame.
            animator.Rebind();
            animator.Advance(0f);
        }
        Close();
        var ui = _gameManager.UI;
        ui.MenuState = MenuState.MainMenu;
        ui.MenuBar.UpdateToState();
        ui.Hero.RefreshHeroButtonAlert();
        ui.NavigationBar.Refresh();
    }

    public void OnLevelTabPressed() => CurrentTab = LevelsTab;

    public void OnRatingTabPressed() => CurrentTab = RatingsTab;

    public void OnExchangePostersButtonPressed()
    {
        if (_selectedDefinition is { } hero)
            PostersExchangePopup.Show(hero.typeID);
    }

    public void OnHeroButtonPressed(HeroSelectItem item)
    {
        // Pressing the hero already browsed skips the reselection, but the tutorial still hears
        // about the press.
        if (item.definition != _selectedDefinition)
            SetSelected(item.definition, levelUp: false);
        _gameManager.Tutorial.HandleEvent(ExternalEventType.HeroSelectHeroItemButtonPressed, succeeded: true);
    }

    public void OnSelectButtonPressed()
    {
        // The manager must change first, because RefreshHeroList asks it who is current and would
        // otherwise highlight the previous hero.
        Heroes.SetCurrentHero(_selectedDefinition);
        _gameManager.UI.Hero.RefreshHeroSection();
        RefreshHeroList(animateSelected: true);
        SetSelected(_selectedDefinition, levelUp: false);
        ActiveHeroItem.Animator?.SetTrigger(ItemTrigger);
    }

    /// <summary>After a poster exchange.</summary>
    public void RefreshPanel()
    {
        // Run separately because RefreshHeroList returns before touching any badge when there is
        // no current hero.
        RefreshHeroAlerts();
        RefreshHeroList(animateSelected: false);
        SetSelected(_selectedDefinition, levelUp: false);
    }

    public void RefreshSelected(bool levelUp) => SetSelected(_selectedDefinition, levelUp);

    public void RefreshHeroAlerts()
    {
        ActiveHeroItem.RefreshAlert();
        foreach (var item in HeroList)
            item.RefreshAlert();
    }

    /// <summary>Puts the current hero in the highlighted item and every other hero in the list.</summary>
    public HeroDefinition? RefreshHeroList(bool animateSelected)
    {
        var definitions = Heroes.CollectionData.HeroDefinitions;
        if (!Heroes.TryGetCurrentHeroDefinition(out var current))
            return null;

        // Reuse needs one item per hero other than the current one, so the current hero must be
        // among the definitions exactly once. With six heroes and the third current, definitions
        // 0, 1, 3, 4 and 5 go to items 0 to 4.
        if (HeroList.Count == definitions.Length - 1)
        {
            int index = 0;
            foreach (var definition in definitions)
            {
                // Only the definition changes here; the loop at the end refreshes name, icon, lock
                // and badge for reused and new items alike.
                if (definition != current)
                    HeroList[index++].definition = definition;
            }
        }
        else
        {
            HeroList.Clear();
            foreach (var definition in definitions)
            {
                if (definition != current)
                    HeroList.Add(new HeroSelectItem(_gameManager, OnHeroButtonPressed) { definition = definition });
            }
        }

        // Set before RefreshAlert, which works out the badge from this definition.
        ActiveHeroItem.definition = current;
        ActiveHeroItem.Name = _gameManager.LocalizationManager.GetHeroName(current);
        ActiveHeroItem.Selected = true;
        ActiveHeroItem.Locked = false;
        ActiveHeroItem.RefreshAlert();
        // Without this, a swap still waiting from an earlier selection could later put that hero's
        // icon over the new one.
        _delayedSelection?.Kill();
        _delayedSelection = null;
        if (animateSelected)
            _delayedSelection = Tween.DelayedCall(ActiveIconDelay, () => ActiveHeroItem.Icon = current.icon);
        else
            ActiveHeroItem.Icon = current.icon;

        foreach (var item in HeroList)
            RefreshListItem(item, item.definition!);
        return current;
    }

    private void RefreshListItem(HeroSelectItem item, HeroDefinition hero)
    {
        // An unlocked hero returns early below, so the poster price and icon are written for
        // locked heroes only.
        bool unlocked = State.PlayerHeroSaveData.IsHeroUnlocked(hero.typeID);
        item.Name = _gameManager.LocalizationManager.GetHeroName(hero);
        item.Icon = hero.icon;
        item.Selected = false;
        item.Locked = !unlocked;
        item.RefreshAlert();
        if (unlocked)
            return;
        // The cost at 0 is shown as the price of a locked hero: a balance of 12 against a price of
        // 20 is formatted from 12 and 20. With no cost found, the text is empty.
        item.PosterBalance = HeroManager.TryGetUpgradeCost(hero.typeID, 0, out int price)
            ? FormatBalance(PosterBalance(hero), price, UISettings.BalanceFormat.BalanceOverRequired)
            : "";
        item.PosterIcon = hero.posterIcon;
    }

    /// <summary>
    /// A hero with no token save entry counts as having zero posters.
    /// </summary>
    private int PosterBalance(HeroDefinition hero) =>
        State.PlayerTokenSaveData.TryGetHeroTokenSaveData(hero.typeID, out var posters) ? posters.Balance : 0;

    private string FormatBalance(int balance, int required, UISettings.BalanceFormat format) =>
        _gameManager.UI.UISettings.FormatBalance(balance, required, format, _gameManager);
}
