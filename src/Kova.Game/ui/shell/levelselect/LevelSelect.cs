/*
 * Lets the player page through the stages and choose one. LevelSelectEntered prepares the items
 * and snaps the carousel to the selected page; from then on each page change arrives in
 * OnLevelSelectionChanged, which moves SelectedIndex and redraws what belongs to that stage.
 * OnSelectButtonPressed stores the choice in the player's profile and goes back to the main menu,
 * while the back button returns to the stage selected on entering.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The carousel in which the player picks the stage that the play button starts.</summary>
public sealed partial class LevelSelect(GameManager gameManager) : IContext, ILevelSelect
{
    private readonly ContextSetterGetter<bool> _LevelSelectVisible = new(false);
    private readonly ContextListContainer<LevelPanelItem> _ListPanelItemList = new();
    private readonly ContextSetterGetter<string> _WorldText = new();
    private readonly ContextSetter<Sprite?> _LevelIcon = new();
    private readonly ContextSetter<int> _LevelLockedEffect = new();
    private readonly ContextSetter<bool> _VisibleSelectButton = new();
    private readonly ContextSetter<bool> _VisibleUnlockInstructions = new();
    private readonly ContextSetterGetter<bool> _BackButtonInteractive = new(true);
    private readonly ContextSetter<bool> _VisibleCar = new();
    private readonly ContextSetter<bool> _LeftButtonVisible = new();
    private readonly ContextSetter<bool> _RightButtonVisible = new();
    /// <summary>
    /// Set on entering and used by the back button, which undoes any paging done since.
    /// </summary>
    private int _enterSelectedIndex;

    /// <summary>The chosen stage's place in the list of stages.</summary>
    public int SelectedIndex { get; set; }

    private ContextList<LevelPanelItem> Items => _ListPanelItemList.List;
    private SceneCollection Levels => gameManager.SceneLoader.SceneCollection;
    /// <summary>
    /// Looked up afresh at each use, so it follows SelectedIndex, and it can be null.
    /// </summary>
    private LootingLevelConfig? Selected => Levels.GetLevelConfigAt(SelectedIndex);

    public void LevelSelectEntered()
    {
        StopDownloadWait();
        _enterSelectedIndex = SelectedIndex;
        HideDownload();
        RefreshSelectButton();
        // The items are built on the first visit and kept; later visits just bring them up to
        // date.
        if (Items.Count == 0)
            CreateItems();
        else
            RefreshItems();
        _VisibleCar.Value = false;
        // Comes after the items exist, because the page change it leads to counts them to decide
        // on the right arrow.
        SnapToSelected();
    }

    public void OnLevelSelectionChanged(int pageIndex)
    {
        // The wait belongs to the stage being left. It is stopped before the index moves, and the
        // block it may have set is lifted further down.
        StopDownloadWait();
        SelectedIndex = pageIndex;
        if (Selected is not { } level)
            return;
        RefreshSelectButton();
        _LevelIcon.Value = level.uiData.levelIcon;
        _WorldText.Value = LevelUtils.GetLevelTitle(gameManager, level);
        SetBlocked(false);
        HideDownload();
        _LeftButtonVisible.Value = pageIndex > 0;
        // With four items, page 3 is the last and hides the right arrow.
        _RightButtonVisible.Value = pageIndex < Items.Count - 1;

        bool exists = !LevelUtils.IsComingSoon(level);
        // The first stage counts as unlocked without asking the save data, so there is always one
        // to play.
        bool unlocked = pageIndex == 0 || gameManager.PlayerLevelSaveData.IsLootingLevelUnlocked(level.id);
        _VisibleUnlockInstructions.Value = exists && !unlocked;
        // A locked stage gets the lock effect and no download offer. A stage still to come gets no
        // offer either, even when unlocked.
        if (!unlocked)
            _LevelLockedEffect.Value = 0;
        else if (exists)
            OfferDownload(level);
    }

    public void OnSelectButtonPressed()
    {
        StopDownloadWait();
        LevelAccess access = LevelUtils.GetAccess(gameManager, Selected);
        switch (access)
        {
            // CarLocked can be chosen too. The select button is hidden for it, but a press on the
            // carousel item also leads here.
            case LevelAccess.Accessible or LevelAccess.CarLocked:
                gameManager.PlayerProfile.SetCurrentLootingLevelID(LootingGameMode.Standard, Selected!.id);
                gameManager.UI.MenuState = MenuState.MainMenu;
                AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
                break;
            case LevelAccess.NotDownloaded:
                gameManager.UI.Popup.ShowStandard("level_downloading");
                break;
            case LevelAccess.LevelLocked or LevelAccess.DoesNotExistLocked or LevelAccess.DoesNotExistUnlocked:
                break;
            default:
                Log.Warning($"Cannot select level: {access}");
                break;
        }
    }

    /// <summary>The list ends with the first stage that is still to come.</summary>
    private void CreateItems()
    {
        foreach (LootingLevelConfig level in Levels.LootingLevelConfigs)
        {
            var item = new LevelPanelItem(gameManager);
            Items.Add(item);
            item.SetLevel(level);
            // Tested after the item has been added, so the first stage that does not exist still
            // closes the list and the ones behind it are left out.
            if (!LevelUtils.Exists(gameManager, level))
                break;
        }
    }

    private void RefreshItems()
    {
        foreach (LevelPanelItem item in Items)
            item.Refresh();
    }

    private void RefreshSelectButton()
    {
        LevelAccess access = LevelUtils.GetAccess(gameManager, Selected);
        // A value outside the enum is logged and then treated like any access other than
        // Accessible: the button is hidden.
        if (!Enum.IsDefined(access))
            Log.Error($"Unrecognised {nameof(LevelAccess)} {access}");
        _VisibleSelectButton.Value = access == LevelAccess.Accessible;
    }
}
