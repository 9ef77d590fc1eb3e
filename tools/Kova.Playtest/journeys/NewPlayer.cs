namespace Kova.Playtest;

/// <summary>
/// A new player who does only what the screen points at, on one profile from the first start to the fourth stage: the
/// fuel upgrade after a failed first drive, the skill tree after the first game, then the first three stages fought by
/// the balance's fighter, spending between runs as it does: the first item equipped, the boss's crate, the cards of the
/// first real car's drive, and the free gift and the daily specials once enough stages were played.
/// The tech parts' first key comes only with the fifth stage's milestone crate or the third road's reward, the heroes
/// after the sixth stage and the wishlist later still: their tutorials are followed by the journeys of those features.
/// </summary>
internal static class NewPlayer
{
    private static TutorialData Taught => Hub.TutorialData;

    [Journey("new-player", Seconds = 180)]
    private static void Tell(Story story)
    {
        // The first drive fails, and the player leaves: back in the game, the garage shows them the fuel upgrade.
        story.Play(player =>
        {
            player.WaitForBoot();
            player.FailTheFirstDriveAndLeave();
        });
        story.Play(player =>
        {
            player.WaitForBoot(); // the policy was accepted in a life that was cut short, and is asked again
            player.WaitForMenu();
            player.ExpectEqual(UI.MainMenuScrollPosition, MainMenuScrollPosition.Garage);
            player.Until(() => UI.Tutorial.PointedAt is not null, seconds: 20);
            player.Wait(0.5f);
            player.Screenshot("garage-fuel");
            player.FollowTutorial(expected: true);
            var fuel = Hub.CarUpgradeManager.GetUpgradeLevel(0, CarUpgradeType.Fuel);
            player.Expect(Taught.garageComplete && fuel == 1, "the first fuel upgrade bought in the garage");
            player.Expect(UI.GarageContext.VisibleDriveButtonArrows, "the drive button pointed at");
            player.Press(Key.Escape); // the upgrade's panel is closed, and the arrows show the way on
            player.Until(() => !UI.UpgradeContext.UpgradePanelVisible, seconds: 3);
            player.Wait(0.6f);
            player.Screenshot("garage-drive");
            player.Click("FirstDrive");
            player.WaitFor(MenuState.GameDriving);
            player.Until(
                () => !DrivingLevelState.currentLevel!.InDriving,
                seconds: 90,
                new Driver { UsesBoost = false }
            );
            player.ExpectEqual(DrivingGameStats.instance.failReason, FailReason.NotFail);
            player.ReadDialogue();
            player.ReadDialogue();
            player.WaitFor(MenuState.GameLooting);
            var fighter = new Fighter();
            player.Until(() => LootingPauseState.showingCarPartUnlock, seconds: 180, fighter);
            player.See("Continue", seconds: 5);
            player.Click("Continue");
            player.Until(() => SkillLooting.Instance.TutorialFinished, seconds: 30, fighter);
            // A few rooms fought as a player would, for the cash of the first skill, and then a fall.
            player.Until(
                () => SkillLooting.Instance.CurrentRoomNumber >= 4 || UIState.current.ShowingEndGame,
                seconds: 300,
                fighter
            );
            player.Until(() => UIState.current.ShowingEndGame, seconds: 900, new Reckless());
            player.See("Continue", seconds: 15);
            player.Click("Continue");
            player.WaitForMenu();
            player.CollectRewards();
            player.Until(() => UI.FeatureUnlockedPopup.Visible, seconds: 10);
            ShootOpening(player, "skill-tree-opens");
            player.FollowTutorial(expected: true);
            player.Expect(Taught.skillTreeComplete && Hub.SkillTree.BasicTierLevel == 1, "the first skill bought");
            player.Expect(!Taught.freeGiftComplete && !Taught.dailySpecialsComplete);
        });

        // Each stage is fought until its boss falls; at each return to the menu the player follows what the tutorial shows.
        story.Play(player =>
        {
            PlayStage(player, 1);
            player.Expect(Taught is { firstGachaComplete: true, heroLoadoutComplete: true }, "the boss's crate opened");
            player.Expect(Hub.PlayerEquipmentSaveData.EquipmentSaveData.Count > 1, "the crate's equipment kept");
            player.Expect(!Taught.dailySpecialsComplete);
        });

        story.Play(player =>
        {
            // The first boss left the last piece of the first real car, whose first drive explains itself a card at a time.
            player.WaitForMenu();
            player.Expect(Hub.PlayerCarSaveData.OwnsCar(Ids.Car(1)), "the first real car built");
            // Nothing announces the car, which the stage's reward hands over on the way home; what leads to the garage
            // is the mark on its tab, that some car there can be upgraded.
            player.Expect(player.Sees("CanUpgrade"), "the garage's tab marked");
            player.Screenshot("new-car-waits");
            player.Click("page_garage");
            player.Until(() => Hub.Garage.CurrentCarIndex == 1, seconds: 5);
            player.Click("garage_drive");
            player.WaitFor(MenuState.GameDriving);
            player.Until(() => UI.Tutorial.VisibleDrivingInstruction, seconds: 10);
            player.Screenshot("driving-card");
            player.Click("popup_button_got_it");
            player.Until(() => UI.Tutorial.VisibleScrapMetalInstruction, seconds: 5);
            player.Wait(0.6f); // the card's entrance
            player.Screenshot("scrap-metal-card");
            player.Click("popup_button_got_it");
            player.Until(() => !UI.Tutorial.VisibleScrapMetalInstruction, seconds: 5);
            player.Expect(Taught is { drivingIntroComplete: true, scrapMetalComplete: true });
            player.Until(() => !DrivingLevelState.currentLevel!.InDriving, seconds: 240, new Driver());
            Console.WriteLine(
                $"note: the first real car's drive: {(DrivingGameStats.instance.reachedLootingStation ? "arrived" : DrivingGameStats.instance.failReason)}"
            );
            player.See("Continue", seconds: 15);
            player.Click("Continue");
            Balance.GoHome(player, Arrival("road-1"));
        });

        story.Play(player => PlayStage(player, 2));
        story.Play(player =>
        {
            PlayStage(player, 3);
            // The tech parts' introduction was passed over at the first
            // arrival, while the daily challenge was shut, and gave no key.
            player.Expect(Taught.dailySpecialsComplete, "the daily specials shown");
            // The free gift and the daily specials open after a few stages played, however the runs went.
            player.Expect(Taught.freeGiftComplete, "the free gift shown");
            player.Expect(Hub.MetaSaveData.freeGiftRewardsClaimed >= 1, "the free gift claimed");
            player.Expect(Taught.seenTechPartsIntroductionPopup && !Taught.receivedFirstTechPartsKey);
            player.ExpectEqual(Hub.MetaSaveData.techPartsKey, 0);
            player.SettleOnHomePage();
        });
    }

    /// <summary>The balance's fighter plays the stage until it falls, following the tutorial at each arrival.</summary>
    private static void PlayStage(Player player, int stage)
    {
        var attempt = Balance.PlayStage(player, stage, Arrival($"stage-{stage}"));
        player.Expect(attempt.Finished, $"stage {stage} beaten in {attempt.Runs} runs");
    }

    /// <summary>
    /// A picture of what the tutorial starts with. An announcement is taken once it has made its entrance, and none of
    /// its words may lie under the line said beside it.
    /// </summary>
    private static void ShootOpening(Player player, string name)
    {
        player.Wait(1f);
        if (UI.FeatureUnlockedPopup.Visible)
        {
            player.WaitForAnnouncementToSettle();
            if (player.IsTalking)
                player.ExpectAnnouncementClearOfDialogue();
        }
        player.Screenshot(name);
    }

    /// <summary>The tutorial's blocks, by the flag that each leaves set.</summary>
    private static readonly (string Block, Func<TutorialData, bool> Done)[] Blocks =
    [
        ("garage", tutorial => tutorial.garageComplete),
        ("skill tree", tutorial => tutorial.skillTreeComplete),
        ("free gift", tutorial => tutorial.freeGiftComplete),
        ("daily specials", tutorial => tutorial.dailySpecialsComplete),
        ("tech-parts introduction", tutorial => tutorial.seenTechPartsIntroductionPopup),
        ("tech parts", tutorial => tutorial.seenTechPartsUnlocked),
        ("heroes", tutorial => tutorial.heroFTUEPart1Complete),
        ("wishlist", tutorial => tutorial.sGradeWishlistComplete),
        ("first crate", tutorial => tutorial.firstGachaComplete),
        ("loadout", tutorial => tutorial.heroLoadoutComplete),
        ("merge", tutorial => tutorial.equipMergeComplete),
    ];

    /// <summary>
    /// On each arrival in the menu: when the tutorial shows something, a picture of it, and then what it points at is
    /// followed; the blocks that it finished are noted.
    /// </summary>
    private static Action<Player> Arrival(string where)
    {
        int arrival = 0;
        bool[]? last = null;
        return player =>
        {
            arrival++;
            // A block may set its flag as it starts, while the run's rewards are still being collected: what the last
            // arrival left is compared.
            var before = last ?? Blocks.Select(block => block.Done(Taught)).ToArray();
            // The arrival's tutorial starts once the menu has settled, after a start's own popups.
            for (int wait = 0; wait < 16 && !TutorialSteps.Guiding; wait++)
                player.Wait(0.5f);
            if (!TutorialSteps.Guiding)
            {
                last = [.. Blocks.Select(block => block.Done(Taught))];
                return;
            }
            ShootOpening(player, $"{where}-arrival-{arrival}");
            player.FollowTutorial();
            last = [.. Blocks.Select(block => block.Done(Taught))];
            var finished = Blocks.Where((block, index) => !before[index] && block.Done(Taught)).Select(b => b.Block);
            Console.WriteLine(
                $"note: {where}, arrival {arrival}: {string.Join(", ", finished.DefaultIfEmpty("nothing new"))}"
            );
        };
    }
}
