/*
 * Coroutines that walk the player through two linked lessons, each step pointing at a control and
 * then waiting for the screen to change. The key sequence leads to the shop's crate and, if the
 * conditions hold, runs straight on into the item sequence, which leads to the loadout screen.
 * Both first run the unlock popup, which the save lets through once. Both hold the scroll lock and
 * _inTechPartsTutorial while they run; when the player leaves the menu midway, Abandon clears
 * these instead.
 */
namespace com.quorvane.KOVA;

// Tech parts: the key that opens their crate, and the first part fitted.
public sealed partial class Tutorial
{
    private const int InventoryTab = 1;
    private const string ModsStatsDialogue = "ftue_mods_3";

    public IEnumerator TechPartsFeatureUnlocked()
    {
        if (Data.seenTechPartsUnlocked)
            yield break;
        yield return FeaturePopup(FeatureManager.Feature.TechParts);
        // Set only after the popup closes, so a run stopped while it is open shows it again next
        // time.
        Data.seenTechPartsUnlocked = true;
        Save();
    }

    /// <summary>Counts as done once its popup has been seen.</summary>
    public IEnumerator TechPartsKeyFTUESequence()
    {
        ScrollLocked = true;
        _inTechPartsTutorial = true;
        yield return TechPartsFeatureUnlocked();

        // Saved before the guided steps, so a run cut short in the shop is not owed again.
        Data.techPartsKeyFTUEComplete = true;
        Save();
        var meta = _gameManager.MetaSaveData;
        // Only an empty stock is topped up: 0 becomes 1, while 3 stays 3.
        if (meta.techPartsKey == 0)
            meta.techPartsKey = 1;
        var shop = UI.Shop;
        shop.RefreshCratePacks();
        yield return Dialogue("ftue_mods_1");

        if (UI.MainMenuScrollPosition == MainMenuScrollPosition.Shop)
            shop.SnapToGroup(ui.Shop.Group.TechPartsCrates, null, animate: false);
        else
        {
            PointAt(UI.NavigationBar.ShopButtonTutorialFocus);
            yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Shop);
            ClearPointer();
        }

        if (shop.TechPartsCratePacks.Count > 0)
        {
            var reward = UI.CrateReward;
            shop.ScrollRectEnabled = false;
            PointAt(shop.TechPartsCratePacks[0].UseKeyButtonTutorialFocus);
            // Two waits are needed: the reward is not visible yet when the pointer appears, so
            // waiting only for it to close would end at once.
            yield return Wait.Until(() => reward.Visible);
            ClearPointer();
            yield return Wait.While(() => reward.Visible);
        }

        // Released before the item sequence, which takes the lock and the flag again for itself.
        shop.ScrollRectEnabled = true;
        ScrollLocked = false;
        _inTechPartsTutorial = false;
        _gameManager.PlayfabManager.SyncRemoteData(needSaveCloud: true);
        if (CanTriggerTechPartsItemFTUE)
            yield return TechPartsItemFTUESequence();
    }

    public IEnumerator TechPartsItemFTUESequence()
    {
        ScrollLocked = true;
        _inTechPartsTutorial = true;
        yield return TechPartsFeatureUnlocked();
        yield return Dialogue("ftue_mods_2");

        if (UI.MainMenuScrollPosition != MainMenuScrollPosition.Hero)
        {
            PointAt(UI.NavigationBar.LoadoutButtonTutorialFocus);
            yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Hero);
            ClearPointer();
        }

        var screen = UI.TechPartsLoadoutScreen;
        if (!screen.Visible)
        {
            PointAt(UI.Hero.ModsButtonTutorialFocus);
            yield return Wait.Until(() => screen.Visible);
            ClearPointer();
            BlockerOn = true;
            yield return Wait.Seconds(0.7f);
            BlockerOn = false;
        }

        var dialog = UI.DialogPopup;
        dialog.ShowDialog(ModsStatsDialogue);
        dialog.onDialogue += HighlightStatsOnPage;
        yield return Wait.While(() => dialog.Visible);
        // The handler must outlast the whole dialogue, since it reacts to page changes.
        dialog.onDialogue -= HighlightStatsOnPage;

        if (screen.SelectedTab != InventoryTab)
        {
            PointAt(screen.InventoryTabTutorialFocus);
            yield return WaitForEvent(ExternalEventType.TechPartsLoadoutInventoryButtonPressed);
            ClearPointer();
        }

        yield return FitFirstPart(screen);

        PointAt(screen.SlotsSectionTutorialFocus);
        // The blocker stays on through both explanations, so a press only moves the text along.
        // WaitForMouseClick lets one more frame pass after a press, so a single press can't answer
        // both waits.
        BlockerOn = true;
        screen.VisibleFTUEText = 1;
        yield return WaitForMouseClick();

        ClearPointer();
        PointAt(screen.MergeButtonTutorialFocus);
        screen.VisibleFTUEText = 2;
        yield return WaitForMouseClick();

        ClearPointer();
        BlockerOn = false;
        screen.VisibleFTUEText = 0;
        yield return Dialogue("ftue_mods_5");

        ScrollLocked = false;
        _inTechPartsTutorial = false;
        // Unlike the key sequence, this one records completion at its end.
        Data.techPartsItemFTUEComplete = true;
        Save();
        _gameManager.PlayfabManager.SyncRemoteData(needSaveCloud: true);
        dialog.onDialogue -= HighlightStatsOnPage;
    }

    /// <summary>
    /// Returns early when there is no grid or no first cell, and the caller carries on with the
    /// slots. It finishes when the panel closes, without checking that a part was fitted.
    /// </summary>
    private IEnumerator FitFirstPart(ui.TechPartsLoadoutScreen screen)
    {
        if (screen.InventoryGrid is not { } grid)
            yield break;
        // Scrolls to the top so that cell 0 is inside the window; the keyhole doesn't frame a
        // control whose centre is outside it.
        grid.VerticalNormalizedPosition = 1f;
        if (grid.CellAt(0) is not { } cell)
            yield break;
        var panel = UI.AttachmentUpgradePanel;
        PointAt(cell.TutorialFocus);
        yield return Wait.Until(() => panel.Visible);
        ClearPointer();
        yield return Wait.Seconds(0.3f);
        yield return null;
        ClearPointer();
        PointAt(panel.EquipButtonTutorialFocus);
        yield return Wait.While(() => panel.Visible);
        ClearPointer();
    }

    // The second page of the talk about stats points at them, and the third lets go.
    private void HighlightStatsOnPage(string dialogID, int page)
    {
        if (dialogID != ModsStatsDialogue)
            return;
        // Sets the keyhole directly because PointAt without a line, and ClearPointer, both hide
        // the dialogue, which would cut this talk short.
        if (page == 1)
            Overlay.KeyholeTarget = UI.TechPartsLoadoutScreen.StatsSectionTutorialFocus;
        else if (page == 2)
            Overlay.KeyholeTarget = null;
    }
}
