namespace Kova.Playtest;

/// <summary>
/// The game is killed at each step of each menu tutorial, and of a drive's cards, and started again: whatever the step
/// had locked, the player ends on a home page where Play can be pressed, or before the first drive is over, in the garage
/// with the drive button free.
/// </summary>
internal static class TutorialKill
{
    private static MainUIBinding UI => GameManager.Instance.UI;

    /// <summary>A save that brings a block on, and how many of its steps to kill it at.</summary>
    private static readonly (string Block, Action<PreparedSave> SetUp, int Steps)[] Blocks =
    [
        ("skill tree", save => save.Money(cash: 2_000).State.TutorialData.skillTreeComplete = false, 5),
        ("free gift", FreeGift, 4),
        ("daily specials", save => save.Stage(3).State.TutorialData.dailySpecialsComplete = false, 4),
        ("first crate", FirstCrate, 10),
        ("tech parts", TechParts, 12),
        ("wishlist", save => save.Stage(12).State.TutorialData.sGradeWishlistComplete = false, 3),
        ("heroes", Heroes, 6),
    ];

    [Journey("tutorial-kill")]
    private static void Tell(Story story)
    {
        // Before the first drive is over there is no home page: the garage's drive button is the way on. This comes
        // first, while the backend holds no save of a later player that the login could bring back.
        for (int step = 0; step < GarageSteps; step++)
        {
            int at = step;
            KillAt(story, BackFromFailedFirstDrive, at);
            story.Play(player =>
            {
                player.WaitForMenu();
                player.FollowTutorial();
                if (UI.UpgradeContext.UpgradePanelVisible)
                    player.Press(Key.Escape);
                player.Wait(0.6f);
                player.Expect(
                    player.CanClick("FirstDrive"),
                    $"the drive button usable after a kill at garage, step {at}"
                );
                player.Click("FirstDrive");
                player.WaitFor(MenuState.GameDriving);
            });
        }

        foreach (var (block, setUp, steps) in Blocks)
        {
            for (int step = 0; step < steps; step++)
            {
                int at = step;
                KillAt(story, setUp, at);
                story.Play(player => Recover(player, $"{block}, step {at}"));
            }
        }

        story.StartFrom(save => save.State.TutorialData.drivingIntroComplete = false);
        story.Play(player =>
        {
            player.StartDrive();
            player.Until(() => UI.Tutorial.VisibleDrivingInstruction, seconds: 10);
            player.Kill();
        });
        story.Play(player => Recover(player, "the driving card"));
    }

    /// <summary>Starts from the save and kills the game at the tutorial's so-manyth step.</summary>
    private static void KillAt(Story story, Action<PreparedSave> setUp, int step)
    {
        story.StartFrom(setUp);
        story.Play(player =>
        {
            player.WaitForMenu();
            player.FollowTutorialTo(step);
            player.Kill();
        });
    }

    private static void Recover(Player player, string after)
    {
        player.WaitForMenu();
        player.FollowTutorial();
        player.SettleOnHomePage();
        player.Expect(UI.ScrollEnabled, $"the pages free to scroll after a kill at {after}");
    }

    private const int GarageSteps = 3;

    /// <summary>A new player who failed the first drive and left the game.</summary>
    private static void BackFromFailedFirstDrive(PreparedSave save)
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
    }

    /// <summary>Heroes open, with the posters for a first hero's next star: the hero select screen, then his star.</summary>
    private static void Heroes(PreparedSave save)
    {
        save.Stage(7);
        var tutorial = save.State.TutorialData;
        tutorial.heroFTUEPart1Complete = tutorial.heroFTUEPart2Complete = false;
        save.State.PlayerTokenSaveData.AddHeroToken(save.State.PlayerProfile.currentHeroTypeID, 500);
    }

    private static void TechParts(PreparedSave save)
    {
        save.Stage(4);
        var tutorial = save.State.TutorialData;
        tutorial.receivedFirstTechPartsKey = true;
        tutorial.seenTechPartsUnlocked = tutorial.techPartsKeyFTUEComplete = tutorial.techPartsItemFTUEComplete = false;
        save.State.MetaSaveData.techPartsKey = 1;
    }
}
