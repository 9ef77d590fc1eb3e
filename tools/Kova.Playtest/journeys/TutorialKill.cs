namespace Kova.Playtest;

/// <summary>
/// The game is killed at each step of each menu tutorial, of the tutorials that a screen starts, and of a drive's cards,
/// and started again: whatever the step had locked, the player ends on a home page where Play can be pressed, or before
/// the first drive is over, in the garage with the drive button free. The blocks are played in parts at once. Each
/// block and card is also followed whole, once, from the save that brings it on: the tutorials that a new player meets
/// only after the fourth stage, or never, are shown there.
/// </summary>
internal static class TutorialKill
{
    private const string Sofia = "hero_002";
    private const int PostersToUnlockSofia = 20;

    private static MainUIBinding UI => GameManager.Instance.UI;

    private static TutorialData Taught => Hub.TutorialData;

    /// <summary>
    /// A save that brings a tutorial on, whether it has done its work, the steps to kill it at (from
    /// <paramref name="From"/>, up to <paramref name="Steps"/>), and what the player does to start it when the arrival in
    /// the menu does not.
    /// </summary>
    private sealed record Block(
        string Name,
        Action<PreparedSave> SetUp,
        Func<bool> Done,
        int Steps,
        Action<Player>? BringOn = null,
        int From = 0
    );

    private static readonly Block[] Blocks =
    [
        new(
            "skill tree",
            save => save.Money(cash: 2_000).State.TutorialData.skillTreeComplete = false,
            () => Hub.SkillTree.BasicTierLevel > 0,
            5
        ),
        new("free gift", FreeGift, () => Taught.freeGiftComplete, 3),
        new(
            "daily specials",
            save => save.Stage(3).State.TutorialData.dailySpecialsComplete = false,
            () => Taught.dailySpecialsComplete,
            3
        ),
        new(
            "tech-parts introduction",
            TechPartsIntroduction,
            () => Taught is { seenTechPartsIntroductionPopup: true, receivedFirstTechPartsKey: true },
            1
        ),
        // The line over the crate's reveal comes only while the loadout is still shut, which it is not once an earlier
        // kill of the story has equipped a first item: the crate reward's block is killed at it.
        new("first crate", FirstCrate, () => Taught is { firstGachaComplete: true, heroLoadoutComplete: true }, 10),
        new(
            "tech parts",
            TechParts,
            () => Taught is { techPartsKeyFTUEComplete: true, techPartsItemFTUEComplete: true },
            18
        ),
        new("hero history award", HistoryAward, () => Hub.PlayerHeroSaveData.HistoryAwardClaimed, 1),
        new(
            "wishlist",
            save => save.Stage(12).State.TutorialData.sGradeWishlistComplete = false,
            () => Taught.sGradeWishlistComplete,
            3
        ),
        new("heroes", Heroes, () => Taught is { heroFTUEPart1Complete: true, heroFTUEPart2Complete: true }, 15),
        // The hero select screen's steps come first, as in the heroes' block; the unlocking follows them.
        new("hero unlock", HeroUnlock, () => Taught.heroFTUEPart3Complete, 12, From: 8),
        // Its line, the merge button, the merge screen opening, the items, the screen's merge button, the merge's
        // result and the closing line.
        new(
            "equipment merge",
            MergeTutorial.ThreeGunsToMerge,
            () => Taught.equipMergeComplete,
            7,
            player => player.Click("page_loadout")
        ),
        new("crate reward", CrateReward, () => Taught.heroLoadoutComplete, 6, OpenACrate),
    ];

    /// <summary>A save whose next drive shows a card, whether the card is up, and whether it has been shown.</summary>
    private static readonly (string Card, Action<TutorialData> SetUp, Func<bool> Shown, Func<bool> Done)[] Cards =
    [
        (
            "driving",
            tutorial => tutorial.drivingIntroComplete = false,
            () => UI.Tutorial.VisibleDrivingInstruction,
            () => Taught.drivingIntroComplete
        ),
        (
            "scrap metal",
            tutorial => tutorial.scrapMetalComplete = false,
            () => UI.Tutorial.VisibleScrapMetalInstruction,
            () => Taught.scrapMetalComplete
        ),
        (
            "boost",
            tutorial => tutorial.vehicleBoost = TutorialData.TutorialState.Available,
            () => UI.Tutorial.VisibleBoostInstruction,
            () => Taught.vehicleBoost == TutorialData.TutorialState.Complete
        ),
        (
            "weapon",
            tutorial => tutorial.vehicleWeapon = TutorialData.TutorialState.Available,
            () => UI.Tutorial.VisibleWeaponInstruction,
            () => Taught.vehicleWeapon == TutorialData.TutorialState.Complete
        ),
    ];

    /// <summary>Each block and card followed whole, with a picture of its first step.</summary>
    [Journey("tutorial-blocks", Seconds = 135)]
    private static void Follow(Story story)
    {
        foreach (var block in Blocks)
        {
            story.StartFrom(block.SetUp);
            story.Play(player =>
            {
                player.WaitForMenu();
                BringOn(player, block);
                player.Until(() => TutorialSteps.Guiding, seconds: 20);
                player.Wait(1f); // an announcement's entrance
                player.Screenshot(block.Name.Replace(' ', '-'));
                player.FollowTutorial();
                player.Expect(block.Done(), $"the {block.Name} tutorial to do its work");
                player.SettleOnHomePage();
            });
        }
        foreach (var (card, setUp, shown, done) in Cards)
        {
            story.StartFrom(save => setUp(save.State.TutorialData));
            story.Play(player =>
            {
                player.StartDrive();
                player.Until(shown, seconds: 10);
                player.Wait(0.6f); // the card's entrance
                player.Screenshot($"{card.Replace(' ', '-')}-card");
                player.Click("popup_button_got_it");
                player.Until(() => !shown(), seconds: 5);
                player.Expect(done(), $"the {card} card shown once");
                player.Kill();
            });
        }
    }

    private static void BringOn(Player player, Block block)
    {
        if (block.BringOn is not { } bringOn)
            return;
        player.CloseOffers();
        bringOn(player);
    }

    [Journey("tutorial-kill", Parts = 6, Seconds = 1000)]
    private static void Tell(Story story)
    {
        // Before the first drive is over there is no home page: the garage's drive button is the way on. This comes
        // first, while the backend holds no save of a later player that the login could bring back.
        List<Action<Story>> kills = [story => KillInTheGarage(story, 0)];
        for (int step = 1; step < GarageSteps; step++)
        {
            int at = step;
            kills.Add(story => KillInTheGarage(story, at));
        }
        foreach (var block in Blocks)
        {
            for (int step = block.From; step < block.Steps; step++)
            {
                int at = step;
                kills.Add(story =>
                {
                    KillAt(story, block, at);
                    story.Play(player => Recover(player, $"{block.Name}, step {at}"));
                });
            }
        }
        foreach (var (card, setUp, shown, _) in Cards)
            kills.Add(story => KillAtCard(story, card, setUp, shown));
        foreach (var kill in story.Share(kills))
            kill(story);
    }

    private static void KillInTheGarage(Story story, int step)
    {
        KillAt(story, new Block("garage", BackFromFailedFirstDrive, () => Taught.garageComplete, GarageSteps), step);
        story.Play(player =>
        {
            player.WaitForMenu();
            player.FollowTutorial();
            if (UI.UpgradeContext.UpgradePanelVisible)
                player.Press(Key.Escape);
            player.Wait(0.6f);
            player.Expect(
                player.CanClick("FirstDrive"),
                $"the drive button usable after a kill at garage, step {step}"
            );
            player.Click("FirstDrive");
            player.WaitFor(MenuState.GameDriving);
        });
    }

    /// <summary>Starts from the save and kills the game at the tutorial's so-manyth step.</summary>
    private static void KillAt(Story story, Block block, int step)
    {
        story.StartFrom(block.SetUp);
        story.Play(player =>
        {
            player.WaitForMenu();
            BringOn(player, block);
            player.FollowTutorialTo(step);
            player.Kill();
        });
    }

    /// <summary>The game is killed while a drive's card is up.</summary>
    private static void KillAtCard(Story story, string card, Action<TutorialData> setUp, Func<bool> shown)
    {
        story.StartFrom(save => setUp(save.State.TutorialData));
        story.Play(player =>
        {
            player.StartDrive();
            player.Until(shown, seconds: 10);
            player.Kill();
        });
        story.Play(player => Recover(player, $"the {card} card"));
    }

    private static void Recover(Player player, string after)
    {
        player.WaitForMenu();
        player.FollowTutorial();
        player.SettleOnHomePage();
        player.Expect(UI.ScrollEnabled, $"the pages free to scroll after a kill at {after}");
    }

    private const int GarageSteps = 2;

    /// <summary>A new player who failed the first drive and left the game.</summary>
    internal static void BackFromFailedFirstDrive(PreparedSave save)
    {
        var (tutorial, meta, profile) = (save.State.TutorialData, save.State.MetaSaveData, save.State.PlayerProfile);
        tutorial.firstGameFinished = tutorial.lootingRoomComplete = tutorial.garageComplete = false;
        (meta.initialDrivingSequenceFinished, meta.ftueDrivingFailCount) = (false, 1);
        (profile.currentCarSaveID, profile.currentDrivingLevelID) = (Ids.Car(0), Ids.DrivingLevel(0));
    }

    private static void FreeGift(PreparedSave save)
    {
        save.State.TutorialData.freeGiftComplete = false;
        save.State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(1))!.numberOfLootGamePlayed = 2;
    }

    private static void FirstCrate(PreparedSave save)
    {
        save.Stage(2);
        var tutorial = save.State.TutorialData;
        (tutorial.firstGachaComplete, tutorial.heroLoadoutComplete) = (false, false);
        OnlyTheGun(save.State);
    }

    /// <summary>Heroes open, with the posters for a first hero's next star: the hero select screen, then his star.</summary>
    private static void Heroes(PreparedSave save)
    {
        save.Stage(7);
        var tutorial = save.State.TutorialData;
        tutorial.heroFTUEPart1Complete = tutorial.heroFTUEPart2Complete = false;
        save.State.PlayerTokenSaveData.AddHeroToken(save.State.PlayerProfile.currentHeroTypeID, 500);
    }

    /// <summary>A player who arrives with the daily challenge open and has never been shown the tech parts.</summary>
    private static void TechPartsIntroduction(PreparedSave save) =>
        save.Stage(5).State.TutorialData.seenTechPartsIntroductionPopup = false;

    /// <summary>Heroes have just opened, and the rewards claimed so far have paid no hero food.</summary>
    private static void HistoryAward(PreparedSave save) =>
        save.Stage(7).State.TutorialData.receivedFirstHeroFood = false;

    /// <summary>
    /// The heroes' introduction, with the posters to unlock a second hero: the hero select screen, then his unlocking. A
    /// second hero that an earlier kill of the story saw unlocked is taken away again, as the unlocking waits for a
    /// player who has only one.
    /// </summary>
    private static void HeroUnlock(PreparedSave save)
    {
        save.Stage(7);
        save.State.PlayerHeroSaveData.HeroSaveData.RemoveAll(hero => hero.heroTypeID == Sofia);
        var tutorial = save.State.TutorialData;
        tutorial.heroFTUEPart1Complete = tutorial.heroFTUEPart3Complete = false;
        save.State.PlayerTokenSaveData.AddHeroToken(Sofia, PostersToUnlockSofia);
    }

    /// <summary>
    /// A crate's key, and nothing owned but the gun worn: the crate's reveal of a first piece of equipment starts the
    /// loadout tutorial.
    /// </summary>
    internal static void CrateReward(PreparedSave save)
    {
        save.Stage(3).State.TutorialData.heroLoadoutComplete = false;
        save.State.MetaSaveData.normalGachaKey = 1;
        OnlyTheGun(save.State);
    }

    /// <summary>Takes away what earlier kills of the story left in the inventory and the loadout, but the gun worn.</summary>
    private static void OnlyTheGun(PlayerPersistentState state)
    {
        var loadout = state.PlayerHeroSaveData.Loadout;
        foreach (var slot in EquipmentCollectionData.EQUIPMENT_TYPE_ORDER.Where(slot => slot != EquipmentType.Weapon))
            loadout.SetEquipped(slot, "");
        state.PlayerEquipmentSaveData.EquipmentSaveData.RemoveAll(item => item.guid != loadout.weapon);
    }

    private static void OpenACrate(Player player)
    {
        player.Click("page_shop");
        player.Click("crate_use_key");
        player.See("crate_click_to_open");
        player.Click("CrateReward/Backdrop");
    }

    /// <summary>
    /// The first tech-parts key, and no part yet: the tech parts' feature popup, the key's crate and the first part fitted.
    /// The parts that earlier kills of the story left are taken away again.
    /// </summary>
    private static void TechParts(PreparedSave save)
    {
        save.Stage(4);
        var tutorial = save.State.TutorialData;
        tutorial.receivedFirstTechPartsKey = true;
        tutorial.seenTechPartsUnlocked = tutorial.techPartsKeyFTUEComplete = tutorial.techPartsItemFTUEComplete = false;
        tutorial.receivedFirstTechPart = false;
        save.State.MetaSaveData.techPartsKey = 1;
        var loadout = save.State.PlayerHeroSaveData.Loadout;
        foreach (var row in (TechPartsType[])[TechPartsType.Attack, TechPartsType.Defence])
        foreach (var slot in Enumerable.Range(0, (int)TechPartsSlotIndex.Total))
            loadout.SetEquipped(row, (TechPartsSlotIndex)slot, "");
        save.State.PlayerEquipmentSaveData.EquipmentSaveData.RemoveAll(item =>
            item.EquipmentCategory == EquipmentCategory.TechParts
        );
    }
}
