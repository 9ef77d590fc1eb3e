/*
 * Runs two lessons, each built as an outer routine that handles flags, locks and pointer around an
 * inner one that teaches. TeachLoadout and TeachMerge may stop at a failed step, and the outer
 * code after them still tidies up. The loadout lesson starts from a crate, a daily special or the
 * menu sequence; the merge lesson starts from OnScrollTransitionEnd on the hero page. Both are
 * marked done in Data, loadout at its start and merge at its end.
 */
namespace com.quorvane.KOVA;

// Equipping a first item, and merging a first three.
public sealed partial class Tutorial
{
    /// <summary>
    /// Twelve items still get the lesson; with 13 it is logged and dropped.
    /// </summary>
    private const int MostItemsForLoadoutTutorial = 12;

    /// <summary>A crate gave equipment: a new player is shown what to do with it.</summary>
    public void OnCrateRewardEquipment()
    {
        // During the menu sequence the active flag is up, and the first crate lesson there
        // explains the equipment itself, so a second copy must not start here.
        if (!_isTutorialActive && !Data.heroLoadoutComplete)
            StartScreenTutorial(CrateRewardTutorial());
    }

    /// <summary>A daily special gave equipment. No screen offers equipment there yet.</summary>
    public void OnDailySpecialReward()
    {
        if (!_isTutorialActive && !Data.heroLoadoutComplete)
            StartScreenTutorial(DailySpecialTutorial());
    }

    /// <summary>Its callers hold the tutorial active. It counts as done once it begins.</summary>
    public IEnumerator LoadoutTutorial()
    {
        if (Data.heroLoadoutComplete)
            yield break;
        // Marked before teaching, so a lesson cut short is not offered again. LoadoutUnlocked is
        // true from here on as well.
        Data.heroLoadoutComplete = true;
        Save();
        CountShown();
        ScrollLocked = true;
        PointAt(UI.NavigationBar.LoadoutButtonTutorialFocus);
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Hero);
        yield return TeachLoadout();
        ScrollLocked = false;
        ClearPointer();
    }

    public IEnumerator CrateRewardTutorial()
    {
        // Both flags rise together. ExplainCrateEquipment drops the second once the item has been
        // explained; the first stays up for the loadout lesson.
        _isTutorialActive = _inCrateRewardTutorial = true;
        yield return ExplainCrateEquipment();
        yield return LoadoutTutorial();
        _isTutorialActive = false;
    }

    public IEnumerator DailySpecialTutorial()
    {
        _isTutorialActive = true;
        yield return LoadoutTutorial();
        _isTutorialActive = false;
    }

    /// <summary>Every way through it marks it done, so that it is offered once.</summary>
    public IEnumerator MergeRoutine()
    {
        _isTutorialActive = true;
        yield return Dialogue("ftue_merge_intro");
        ScrollLocked = true;
        PointAt(UI.Hero.MergeButtonTutorialFocus);
        bool merged = false;
        // An iterator can't have ref or out parameters, so TeachMerge reports success through a
        // callback. On its early exits merged stays false.
        yield return TeachMerge(done => merged = done);

        var merge = UI.EquipmentMerge;
        ScrollLocked = false;
        merge.ScrollEnabled = true;
        Data.equipMergeComplete = true;
        Save();
        ClearPointer();
        _mergeRoutine = null;
        _isTutorialActive = false;
        // The closing words come only after a completed merge, with the flags already down, and
        // nothing waits for them.
        if (merged)
            UI.DialogPopup.ShowDialog("ftue_merge_complete");
    }

    // While the crate's reveal waits, the character says where the item goes; then the reveal goes on.
    private IEnumerator ExplainCrateEquipment()
    {
        var reward = UI.CrateReward;
        yield return Wait.While(() => reward.Animating);
        yield return Dialogue("ftue_got_item_loadout");
        // Dropped before the click is passed on, so that its handler already sees
        // InCrateRewardTutorial as false.
        _inCrateRewardTutorial = false;
        reward.OnCrateRewardClick();
    }

    private IEnumerator TeachLoadout()
    {
        _gameManager.Analytics.LogEvent("FTUE_LoadoutMenuClick");
        ClearPointer();
        var item = UI.Hero.HeroCandidateAttachmentItemTutorialFocus;
        if (_gameManager.PlayerEquipmentSaveData.EquipmentSaveData.Count > MostItemsForLoadoutTutorial || item is null)
        {
            Log.Error("No available equipment or too many found in hero screen, cannot continue tutorial");
            yield break;
        }
        PointAt(item, HasEarntFirstLootingLevelReward ? null : "ftue_loadout_1");

        yield return WaitForEvent(ExternalEventType.LoadoutButton1Pressed);
        if (!_lastExternalEventSucceeded)
        {
            Log.Error(string.Format("{0} failed", "LoadoutButton1Pressed"));
            yield break;
        }
        var panel = UI.AttachmentUpgradePanel;
        if (!panel.VisibleEquipButton)
        {
            Log.Error("Attachment upgrade cannot be equipped, skipping final loadout step");
            yield break;
        }
        ClearPointer();
        // The blocker is up for 0.3 seconds between the two presses and must be down again before
        // the equip button is awaited.
        BlockerOn = true;
        yield return Wait.Seconds(0.3f);

        BlockerOn = false;
        PointAt(panel.EquipButtonTutorialFocus);
        _gameManager.Analytics.LogEvent("FTUE_LoadoutPopUp");

        yield return WaitForEvent(ExternalEventType.LoadoutButton2Pressed);
        if (!_lastExternalEventSucceeded)
        {
            Log.Error(string.Format("{0} failed", "LoadoutButton2Pressed"));
            yield break;
        }
        PointAt(UI.Hero.HeroStatsTutorialFocus, "ftue_loadout_2", clickAnywhere: true);
        _gameManager.Analytics.TrackFTUE(Analytics.FtueEvent.FTUEEquippedWeapon);

        yield return WaitForEvent(ExternalEventType.TutorialWindowPressed);
        ClearPointer();
    }

    private IEnumerator TeachMerge(Action<bool> onMerged)
    {
        yield return WaitForEvent(ExternalEventType.OpenEquipmentMergePressed);
        if (!_lastExternalEventSucceeded)
            yield break;
        var merge = UI.EquipmentMerge;
        var grid = merge.AttachmentGridContents;
        // Three items are needed, and the first must merge with both others. A grid of two, or one
        // whose third item does not match, ends the lesson here.
        if (
            grid.Count <= 2
            || !grid[0].equipmentSaveData.CanMerge(grid[1].equipmentSaveData)
            || !grid[0].equipmentSaveData.CanMerge(grid[2].equipmentSaveData)
        )
            yield break;
        // Input stays locked until the pointer is in place; no exit lies between the lock and its
        // release.
        InputLocked = true;
        ClearPointer();
        yield return YieldConsts.waitHalfSecond;

        merge.ScrollEnabled = false;
        PointAt(merge.EquipmentSelectTutorialFocus);
        InputLocked = false;

        yield return WaitForEvent(ExternalEventType.EquipmentCandidatesReadyToMerge);
        if (!_lastExternalEventSucceeded)
            yield break;
        PointAt(merge.MergeButtonTutorialFocus);

        yield return WaitForEvent(ExternalEventType.EquipmentMergePressed);
        ClearPointer();
        if (!_lastExternalEventSucceeded)
            yield break;
        // Success is reported after the merge animation, so that the closing dialogue does not cut
        // into it.
        yield return Wait.While(() => merge.InMergeAnimation);
        onMerged(true);
    }

    // A page reached with a panel over it (an item's panel, back from the shop) waits for the next arrival: the
    // keyhole would frame a button that no press can reach, and hold the whole menu.
    private void OnScrollTransitionEnd(MainMenuScrollPosition page)
    {
        // The reach test comes last, on a button already known to exist. MergeRoutine raises
        // _isTutorialActive, which keeps another arrival from starting a second one.
        if (
            page == MainMenuScrollPosition.Hero
            && !_isTutorialActive
            && !UI.EnterMenuSequence.SequenceInProgress
            && !Data.equipMergeComplete
            && _gameManager.AttachmentUpgradeManager.CanMergeAnyEquipments(EquipmentCategory.HeroEquipment)
            && UI.Hero.MergeButtonTutorialFocus is { } mergeButton
            && EventSystem.CanReach(mergeButton)
        )
            _mergeRoutine = _gameManager.StartRoutine(MergeRoutine());
    }
}
