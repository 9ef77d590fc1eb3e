/*
 * Leads the player through three hero lessons by moving the pointer, the blocker and the numbered
 * text cards, and by waiting for a tap, a page or a reported press between steps. HeroesUnlocked
 * runs from the menu sequence. TriggerHerosUpgradeFTUES picks the upgrade and unlock lessons; it
 * follows HeroesUnlocked there, and is also started when the select screen shows while
 * _isTutorialActive is down. Each lesson saves its own flag at its end, so one that is broken off
 * can be offered again.
 */
namespace com.quorvane.KOVA;

// The hero select screen: what it shows, levelling a hero up, and unlocking a second one.
public sealed partial class Tutorial
{
    private const int RatingsTab = 1;

    public IEnumerator HeroesUnlocked()
    {
        Log.Info("FTUE Heroes Part 1");
        ScrollLocked = true;
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Home);
        yield return FeaturePopup(FeatureManager.Feature.HeroSelect);
        yield return Dialogue("ftue_survivors_1_1");

        PointAt(UI.NavigationBar.LoadoutButtonTutorialFocus);
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Hero);
        ClearPointer();

        var select = UI.HeroSelect;
        PointAt(UI.Hero.HeroButtonTutorialFocus);
        yield return Wait.Until(() => select.Visible);
        ClearPointer();
        // The blocker stays up while the four sections are explained; each of them moves on with a
        // tap.
        BlockerOn = true;
        yield return YieldConsts.waitSecond;

        yield return ExplainSection(select.RationsSectionTutorialFocus, 1);
        yield return ExplainSection(select.LevelAndStarsSectionTutorialFocus, 2);
        yield return ExplainSection(select.HPAndAttackSectionTutorialFocus, 3);
        yield return ExplainSection(select.LevelPerksTutorialFocus, 4);

        BlockerOn = false;
        yield return Dialogue("ftue_survivors_1_2");
        Data.heroFTUEPart1Complete = true;
        Save();
        ScrollLocked = false;
    }

    /// <summary>Started each time the hero select screen shows; the flag covers only its first step.</summary>
    public void TriggerAnyHeroSelectScreenTutorialsIfAvailable()
    {
        // The menu sequence runs the upgrade lessons itself, so they must not be started a second
        // time while it is active.
        if (_isTutorialActive)
            return;
        _isTutorialActive = true;
        StartScreenTutorial(TriggerHerosUpgradeFTUES());
        _isTutorialActive = false;
    }

    public IEnumerator TriggerHerosUpgradeFTUES()
    {
        // The lessons point into the select screen, so a hidden one leaves nothing to do. Both can
        // run in one pass, the upgrade first.
        if (!UI.HeroSelect.Visible)
            yield break;
        var heroes = _gameManager.HeroManager;
        if (!Data.heroFTUEPart2Complete && heroes.CanAnyHeroBeUpgraded(out string? upgradable))
            yield return HeroesPosterUpgradeTutorial(upgradable);
        // Taught only while the player owns a single hero; someone who already has a second one is
        // not shown it.
        if (
            !Data.heroFTUEPart3Complete
            && _gameManager.PlayerHeroSaveData.HeroSaveData.Count == 1
            && heroes.CanAnyHeroBeUnlocked(out string? unlockable)
        )
            yield return UnlockNewHeroTutorial(unlockable);
    }

    public IEnumerator HeroesPosterUpgradeTutorial(string heroID)
    {
        var select = UI.HeroSelect;
        var active = select.ActiveHeroItem;
        // The active hero is tried first, because the step of selecting him can then be left out.
        // Without a matching item the lesson ends unmarked and can come up again.
        var item = active.definition?.typeID == heroID ? active : FindHeroItem(heroID);
        if (item is null)
            yield break;
        Log.Info("FTUE Heroes Part 2");
        yield return Dialogue("ftue_survivors_2_1");

        if (item != active)
        {
            PointAt(item.TutorialFocus);
            yield return WaitForEvent(ExternalEventType.HeroSelectHeroItemButtonPressed);
            ClearPointer();
            yield return YieldConsts.waitTenthSecond;
        }
        PointAt(select.StarRatingTabTutorialFocus);
        // Waits on the tab itself and not on a press, so it passes at once when the ratings are
        // already showing.
        yield return Wait.Until(() => select.CurrentTab == RatingsTab);
        ClearPointer();
        yield return YieldConsts.waitTenthSecond;

        // The blocker covers the half second in which the text and the pointer come up. It has to
        // be off before the wait below, as the player must reach the button.
        BlockerOn = true;
        select.VisibleTutorialText = 5;
        PointAt(select.LevelUpButtonTutorialFocus);
        yield return YieldConsts.waitHalfSecond;
        BlockerOn = false;

        yield return WaitForEvent(ExternalEventType.HeroSelectLevelUpButtonPressed);
        ClearPointer();
        select.VisibleTutorialText = 0;
        yield return YieldConsts.waitTenthSecond;

        // If the HeroUnlocked screen has come up, the explanation waits until it is gone.
        yield return Wait.While(() => UI.HeroUnlocked.Visible);
        select.VisibleTutorialText = 5;
        PointAt(select.LevelAndStarsSectionTutorialFocus);
        yield return YieldConsts.waitHalfSecond;
        BlockerOn = true;

        yield return Tap();
        ClearPointer();
        select.VisibleTutorialText = 6;
        PointAt(select.StarRatingsListTutorialFocus);
        yield return YieldConsts.waitHalfSecond;

        yield return Tap();
        ClearPointer();
        select.VisibleTutorialText = 0;
        BlockerOn = false;
        Data.heroFTUEPart2Complete = true;
        Save();
    }

    public IEnumerator UnlockNewHeroTutorial(string heroID)
    {
        if (FindHeroItem(heroID) is not { } item)
            yield break;
        Log.Info("FTUE Heroes Part 3");
        UI.DialogPopup.ShowDialog("ftue_survivors_3_1");
        yield return Wait.While(() => UI.DialogPopup.Visible);
        yield return null;

        // A press made before this step must not count for it.
        _lastExternalEvent = ExternalEventType.None;
        PointAt(item.TutorialFocus);
        yield return WaitForEvent(ExternalEventType.HeroSelectHeroItemButtonPressed);
        ClearPointer();
        BlockerOn = true;
        yield return YieldConsts.waitTenthSecond;

        PointAt(UI.HeroSelect.UnlockButtonTutorialFocus);
        yield return YieldConsts.waitHalfSecond;
        BlockerOn = false;

        yield return WaitForEvent(ExternalEventType.UnlockHeroButtonPressed);
        ClearPointer();
        Data.heroFTUEPart3Complete = true;
        Save();
    }

    /// <summary>
    /// Null when no listed item has a definition with this id; both callers then give up their
    /// lesson.
    /// </summary>
    private ui.HeroSelectItem? FindHeroItem(string heroID) =>
        UI.HeroSelect.HeroList.FirstOrDefault(item => item.definition?.typeID == heroID);

    private IEnumerator ExplainSection(RectTransform? section, int card)
    {
        var select = UI.HeroSelect;
        PointAt(section);
        select.VisibleTutorialText = card;
        yield return YieldConsts.waitHalfSecond;
        yield return Tap();
        ClearPointer();
        // Cards 1 to 3 are replaced by the next one, so only the last has to blank the text.
        if (card == 4)
            select.VisibleTutorialText = 0;
        yield return YieldConsts.waitTenthSecond;
    }
}
