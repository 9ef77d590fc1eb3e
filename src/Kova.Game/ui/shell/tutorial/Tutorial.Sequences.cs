/*
 * Runs the lessons for one arrival in the menu, one block after another, with _isTutorialActive up
 * from the first to the last. A block's condition is read when its turn comes, so it sees what
 * earlier blocks changed. The skill tree and first crate blocks leave the teaching to a separate
 * routine with several exits and release locks and pointer after it. Where a block saves its flag
 * decides what an interruption does: saved first, the lesson is not repeated; saved last, it is
 * offered again.
 */
using static com.quorvane.KOVA.FeatureManager;

namespace com.quorvane.KOVA;

// The tutorial that runs on each arrival in the menu: each block teaches one feature, once, when it has opened.
public sealed partial class Tutorial
{
    /// <summary>
    /// Compared with the answer of GetUpgradePrice. Without that check a part with no next level
    /// would bring in 2,147,483,647 scrap metal.
    /// </summary>
    private const int NoNextLevelPrice = int.MaxValue;
    private const string FirstCarTokenID = "car_00";

    /// <summary>
    /// One flag is enough: the crate and tech parts flags are kept apart from _isTutorialActive and
    /// may be up without it.
    /// </summary>
    public bool IsTutorialActive => _isTutorialActive || _inCrateRewardTutorial || _inTechPartsTutorial;
    public bool InCrateRewardTutorial => _inCrateRewardTutorial;
    public bool InTechPartsTutorial => _inTechPartsTutorial;

    public IEnumerator EnterMenuTutorialSequence()
    {
        // A required update shuts out the whole sequence, and it leaves before the active flag is
        // raised, so there is nothing to reset.
        if (IsUpdateRequired)
        {
            UI.ForcedUpdatePopup.Show();
            CountShown();
            yield break;
        }
        _isTutorialActive = true;
        var meta = _gameManager.MetaSaveData;
        // The garage is taught before the first driving sequence is finished, the skill tree only
        // after it.
        if (!meta.initialDrivingSequenceFinished && !Data.garageComplete)
            yield return GarageBlock();
        // The lesson ends in buying the first skill: a player who can't pay for it yet (a first run quit before
        // it paid anything) is taught on a later arrival, rather than sent to a purchase that must fail.
        if (
            meta.initialDrivingSequenceFinished
            && !Data.skillTreeComplete
            && _gameManager.SkillTree.HasEnoughCashForNextLevel
        )
            yield return SkillTreeBlock();
        if (FreeGiftUnlocked && !Data.freeGiftComplete)
            yield return FreeGiftBlock();
        if (DailySpecialsUnlocked && !Data.dailySpecialsComplete)
            yield return DailySpecialsBlock();
        if (!Data.seenTechPartsIntroductionPopup)
            yield return TechPartsIntroductionBlock();
        if (TechPartsUnlocked)
            yield return TechPartsBlock();
        // The order matters: the award needs receivedFirstHeroFood to be false, while the heroes
        // block needs it true and is tested only after the award has been paid.
        if (CanGiveHeroHistoryAward)
            yield return HeroHistoryAward();
        if (_gameManager.HeroManager.IsHeroSelectUnlocked && Data.receivedFirstHeroFood && !Data.heroFTUEPart1Complete)
            yield return HeroesBlock();
        if (!Data.sGradeWishlistComplete && _gameManager.SGradeWishlistUnlocked)
            yield return SGradeWishlistBlock();
        // Called without a condition, because the block sorts out for itself whether the crate
        // lesson, the loadout lesson or neither is due.
        yield return FirstGachaBlock();
        _isTutorialActive = false;
    }

    /// <summary>Hands a new player the scrap metal for the upgrade that the garage teaches, when they lack it.</summary>
    public void AddScrapMetalIfRequired(UpgradeItem item)
    {
        int car = _gameManager.Garage.CurrentCarIndex;
        var upgrades = _gameManager.CarUpgradeManager;
        // The price of the part's own next level: that is what the panel asks for.
        int price = upgrades.GetUpgradePrice(car, item.Data.type, upgrades.GetUpgradeLevel(car, item.Data.type));
        var tokens = _gameManager.PlayerState.PlayerTokenSaveData;
        // Nothing is given when there is no next level or the player can already pay. Otherwise
        // the whole price is added and not the shortfall: at a price of 100 with 40 held, 100 goes
        // in.
        if (price == NoNextLevelPrice || tokens.GetCarTokenCount(FirstCarTokenID) >= price)
            return;
        if (tokens.AddCarToken(FirstCarTokenID, price, isFromMissionSystem: false))
            UI.onResourceChanged.Dispatch();
    }

    private IEnumerator GarageBlock()
    {
        // Saved before anything is shown, so a player who leaves midway is not taught the garage
        // again.
        Data.garageComplete = true;
        Save();
        var garage = UI.GarageContext;
        var row = garage.CarUpgradeItemList.LastOrDefault(static item => item.Data.type == CarUpgradeType.Fuel);
        if (row is null)
        {
            Log.Error(string.Format("{0} {1} not found", "Fuel", "UpgradeItem"));
            InputLocked = false;
            ClearPointer();
            yield break;
        }
        // Has to come before the pointer leads to the panel, so that the player can pay once the
        // buy button is reached.
        AddScrapMetalIfRequired(row);
        PointAt(row.TutorialFocus);

        yield return Wait.Until(() => UI.UpgradeContext.UpgradePanelVisible);
        // The lock bridges the quarter second after the panel opens, so that no press lands before
        // the pointer is on the buy button.
        InputLocked = true;
        ClearPointer();
        yield return YieldConsts.waitQuarterSecond;
        InputLocked = false;
        PointAt(UI.UpgradeContext.BuyButtonTutorialFocus);

        yield return WaitForEvent(ExternalEventType.CarUpgradeButtonPressed);
        ClearPointer();
        // Success brings up the arrows on the drive button and a failure is only logged; both go
        // through the release below.
        if (_lastExternalEventSucceeded)
            garage.VisibleDriveButtonArrows = true;
        else
            Log.Error(string.Format("{0} event failed", "CarUpgradeButtonPressed"));
        InputLocked = false;
        ClearPointer();
    }

    private IEnumerator SkillTreeBlock()
    {
        Data.skillTreeComplete = true;
        Save();
        // TeachSkillTree can stop with the page or the skill list still locked; the lines after it
        // undo that on each way out.
        yield return TeachSkillTree();
        ScrollLocked = false;
        UI.SkillTree.ScrollEnabled = true;
        ClearPointer();
        InputLocked = false;
    }

    private IEnumerator TeachSkillTree()
    {
        var popup = UI.SkillTree.SkillTreeUpgradePopup;
        // Checked before anything is shown, so a first upgrade that is not ready ends the lesson
        // without a popup.
        var status = popup.GetBasicPanelUpgradeStatus(0);
        if (status != SkillTreeUpgradePopup.UpgradeStatus.ReadyToUpgrade)
        {
            Log.Error(string.Format("First Skill Tree upgrade is {0}, cannot show tutorial", status));
            yield break;
        }
        CountShown();
        yield return FeaturePopup(Feature.SkillTree);

        ScrollLocked = true;
        PointAt(UI.NavigationBar.SkillTreeButtonTutorialFocus, "ftue_check_skilltree");
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.SkillTree);

        ClearPointer();
        if (!UI.SkillTree.TryGetFirstSkillTutorialFocus(out var skill))
        {
            Log.Error(string.Format("{0} failed, skipping tutorial", "TryGetFirstSkillTutorialFocus"));
            yield break;
        }
        UI.SkillTree.ScrollEnabled = false;
        PointAt(skill, "ftue_upgrade_firepower");

        yield return WaitForEvent(ExternalEventType.SkillPressed);
        // Input is held for half a second after the skill press and comes back only when the
        // pointer is on the upgrade button.
        InputLocked = true;
        yield return YieldConsts.waitHalfSecond;
        PointAt(popup.UpgradeButtonTutorialFocus);
        InputLocked = false;
        yield return WaitForEvent(ExternalEventType.SkillUpgradePressed);
        if (_lastExternalEventSucceeded)
        {
            ClearPointer();
            yield return Dialogue("ftue_feeling_stronger");
        }
        else
            Log.Error(string.Format("{0} failed.", "SkillUpgradePressed"));
    }

    private IEnumerator FreeGiftBlock()
    {
        ScrollLocked = true;
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Home);
        CountShown();
        yield return FeaturePopup(Feature.FreeGift);

        var gift = UI.FreeGiftAndDailyLoginPopup;
        PointAt(UI.MainMenu.FreeGiftButtonTutorialFocus);
        yield return Wait.Until(() => gift.Visible);
        ClearPointer();
        yield return Wait.While(() => gift.Visible);

        ScrollLocked = false;
        // Saved only after the popup has been opened and closed, so a player who leaves earlier
        // gets the lesson again.
        Data.freeGiftComplete = true;
        Save();
    }

    private IEnumerator DailySpecialsBlock()
    {
        ScrollLocked = true;
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Home);
        // Saved as soon as Home is reached and before the popup, so unlike the free gift this
        // lesson is not repeated when cut short.
        Data.dailySpecialsComplete = true;
        Save();
        CountShown();
        yield return FeaturePopup(Feature.DailySpecials);

        var bar = UI.NavigationBar;
        bar.VisibleShopAlert = true;
        PointAt(bar.ShopButtonTutorialFocus);
        yield return Dialogue("ftue_daily_specials");

        var shop = UI.Shop;
        // The code turns the page itself; the wait below does not depend on the player pressing
        // the shop button.
        UI.MainMenuScrollPosition = MainMenuScrollPosition.Shop;
        shop.Refresh();
        shop.DailySpecials.Visible = shop.DailySpecials.VisibleNewBubble = true;
        bar.VisibleShopAlert = false;
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Shop);

        ClearPointer();
        shop.SnapToGroup(Shop.Group.DailySpecials, null, animate: true);
        // Unlocked before the wait, because the player now has to go back Home himself. Until he
        // does, the new bubble stays and the later blocks are held up.
        ScrollLocked = false;
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Home);
        shop.DailySpecials.VisibleNewBubble = false;
    }

    private IEnumerator TechPartsIntroductionBlock()
    {
        if (!_gameManager.DailyChallengeManager.IsUnlocked)
        {
            Data.seenTechPartsIntroductionPopup = true;
            Save();
            yield break;
        }
        var introduction = UI.TechPartsIntroductionPopup;
        introduction.Show();
        yield return Wait.While(() => introduction.Visible);
        // The key is given after the popup closes and before the flag is saved, so a player who
        // leaves while it is open sees it again and loses nothing.
        var key = new RewardDrop(RewardSource.Progress) { techPartsKeys = 1 };
        _gameManager.PlayerState.AddReward(key, rewardImmediately: true);
        Data.seenTechPartsIntroductionPopup = true;
        Save();
    }

    private IEnumerator TechPartsBlock()
    {
        yield return TechPartsFeatureUnlocked();
        // Key first, then item. Both lessons can run in one arrival, as the second condition is
        // read after the first lesson has ended.
        if (CanTriggerTechPartsKeyFTUE)
        {
            CountShown();
            yield return TechPartsKeyFTUESequence();
        }
        if (CanTriggerTechPartsItemFTUE)
        {
            CountShown();
            yield return TechPartsItemFTUESequence();
        }
        // Reached whether or not a lesson ran, so the blocks that follow begin from Home.
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Home);
    }

    private IEnumerator HeroesBlock()
    {
        CountShown();
        yield return HeroesUnlocked();
        // Called directly, because TriggerAnyHeroSelectScreenTutorialsIfAvailable returns at once
        // while the sequence holds _isTutorialActive. The wait after it keeps later blocks from
        // starting behind the select screen.
        yield return TriggerHerosUpgradeFTUES();
        yield return Wait.While(() => UI.HeroSelect.Visible);
    }

    private IEnumerator SGradeWishlistBlock()
    {
        yield return FeaturePopup(Feature.SGradeWishlist);
        ScrollLocked = true;
        PointAt(UI.NavigationBar.ShopButtonTutorialFocus);
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Shop);
        ClearPointer();
        yield return YieldConsts.waitTenthSecond;

        // The S-grade crate comes last in its row, past the window's edge: the shop is brought round to it.
        var shop = UI.Shop;
        var wishlist = shop.CratePacks.Count > 0 ? shop.CratePacks[^1].SGradeWishlistTutorialFocus : null;
        shop.SnapToPosition(wishlist, animate: false);
        // Scrolling is off while the pointer stands on the wishlist, or the target could slide out
        // of its frame; it comes back after the tap.
        shop.ScrollRectEnabled = false;
        yield return null;
        PointAt(wishlist, "ftue_sgrade_wishlist", true);
        yield return Tap();
        UI.DialogPopup.HideDialog();
        ClearPointer();
        shop.ScrollRectEnabled = true;
        ScrollLocked = false;
        Data.sGradeWishlistComplete = true;
        Save();
    }

    private IEnumerator FirstGachaBlock()
    {
        // Without the first level's reward there is no crate to teach, and only the loadout lesson
        // may follow.
        if (!HasEarntFirstLootingLevelReward)
        {
            if (LoadoutUnlocked)
                yield return LoadoutTutorial();
            yield break;
        }
        if (!Data.firstGachaComplete && _gameManager.LootingRewardManager.TryGetFirstLootingUnclaimedReward(out _))
            yield return TeachFirstGacha();

        // TeachFirstGacha can stop with input, page or shop locked, or with the crate flag up, so
        // all of it is reset here. This also runs when the lesson was not needed, and marks it
        // done then too.
        _inCrateRewardTutorial = false;
        InputLocked = false;
        ScrollLocked = false;
        UI.Shop.ScrollRectEnabled = true;
        ClearPointer();
        Data.firstGachaComplete = true;
        Save();
        // Read only now, since the crate just opened may have brought the second item that unlocks
        // the loadout.
        if (LoadoutUnlocked)
            yield return LoadoutTutorial();
    }

    private IEnumerator TeachFirstGacha()
    {
        ScrollLocked = true;
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Home);
        Data.firstGachaComplete = true;
        Save();
        CountShown();

        // The boss's words close the popup that announces him.
        UI.FeatureUnlockedPopup.Show(_gameManager.FeatureManager[Feature.FirstBossDefeated]);
        yield return Dialogue("ftue_defeated_boss");
        UI.FeatureUnlockedPopup.OnClosePressed();

        PointAt(UI.MainMenu.LootingLevelRewardButton.TutorialFocus, "ftue_boss_reward");
        yield return WaitForEvent(ExternalEventType.LootingLevelRewardPressed);
        if (!_lastExternalEventSucceeded)
        {
            Log.Error(string.Format("{0} failed", "LootingLevelRewardPressed"));
            yield break;
        }
        ClearPointer();
        // The reward just claimed must be off the screen before the shop button is pointed out.
        yield return Wait.While(() => UI.CrateReward.Visible);
        PointAt(UI.NavigationBar.ShopButtonTutorialFocus, "ftue_shop_crate");
        yield return WaitUntilAtScrollPos(MainMenuScrollPosition.Shop);

        InputLocked = true;
        var shop = UI.Shop;
        shop.InitialiseItems();
        if (shop.CratePacks.Count == 0)
        {
            Log.Error("No crate packs found in shop, cannot continue tutorial");
            yield break;
        }
        var crate = shop.CratePacks[0];
        var meta = _gameManager.MetaSaveData;
        int required = crate.Pack.requiredKeyCount;
        // Keys are raised to what the crate asks and never lowered: if it needs 1, a player with 0
        // gets 1 and a player with 3 keeps 3.
        if (meta.normalGachaKey < required)
        {
            Log.Info(
                string.Format(
                    "Setting {0} count from {1} to {2} for tutorial step",
                    "normalGachaKey",
                    meta.normalGachaKey,
                    required
                )
            );
            meta.normalGachaKey = required;
        }
        // Refreshed after the keys were changed, so that the crate goes by the new count before
        // its button is pointed out.
        crate.Refresh();
        crate.Update(UnbiasedTime.Instance.UtcNow);
        shop.SnapToOrigin();
        shop.ScrollRectEnabled = false;
        PointAt(crate.UseKeyButtonTutorialFocus, "ftue_shop");
        InputLocked = false;
        // Raised before the purchase, so that it is already up when the crate opens. A player
        // whose loadout is unlocked goes without the explanation.
        if (!LoadoutUnlocked)
            _inCrateRewardTutorial = true;

        yield return WaitForEvent(ExternalEventType.PurchaseShopCratePressed);
        // The crate flag may still be up on this exit; FirstGachaBlock lowers it.
        if (!_lastExternalEventSucceeded)
            yield break;
        ClearPointer();
        // ExplainCrateEquipment ends by sending the reward screen on itself; otherwise this only
        // waits until that screen is gone.
        if (_inCrateRewardTutorial)
            yield return ExplainCrateEquipment();
        else
            yield return Wait.While(() => UI.CrateReward.Visible);
    }
}
