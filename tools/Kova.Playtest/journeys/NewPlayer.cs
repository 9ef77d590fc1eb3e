namespace Kova.Playtest;

/// <summary>
/// A new player who does only what the screen points at, from the first start to the fourth stage: the fuel upgrade after
/// a failed first drive, the skill tree after the first game, the free gift after a second fall, the boss's crate and the first item equipped, the cards of the
/// first real car's drive, the daily specials when the fourth stage opens, and the tech parts with a first key.
/// </summary>
internal static class NewPlayer
{
    private static TutorialData Taught => Hub.TutorialData;

    [Journey("new-player")]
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
            player.Wait(1f); // the announcement's entrance
            player.Screenshot("skill-tree-opens");
            player.FollowTutorial(expected: true);
            player.Expect(Taught.skillTreeComplete && Hub.SkillTree.BasicTierLevel == 1, "the first skill bought");
            player.Expect(!Taught.freeGiftComplete && !Taught.dailySpecialsComplete);
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.FollowTutorial();
            player.StartRun();
            player.Until(() => UIState.current.ShowingEndGame, seconds: 900, new Reckless());
            player.See("Continue", seconds: 15);
            player.Click("Continue");
            player.WaitForMenu();
            player.CollectRewards();
            // A second fall opens the free gift.
            player.FollowTutorial(expected: true);
            player.Expect(Taught.freeGiftComplete && !Taught.dailySpecialsComplete, "the free gift claimed, alone");
            player.ExpectEqual(Hub.MetaSaveData.freeGiftRewardsClaimed, 1);
        });

        // The fights themselves are told elsewhere: here the first boss simply falls, and leaves the last piece of a car.
        story.Prepare(() =>
            Edit(state =>
            {
                Beat(state, stages: 1);
                state.PlayerCarSaveData.RewardVehicle(
                    Ids.Car(1),
                    CarCatalogue.Garage.GetNumberOfCarPieceNeededToUnlock(1)
                );
                state.PlayerLevelSaveData.UnlockDrivingLevel(Ids.DrivingLevel(1), 1);
                (state.PlayerProfile.currentCarSaveID, state.PlayerProfile.currentDrivingLevelID) = (
                    Ids.Car(1),
                    Ids.DrivingLevel(1)
                );
            })
        );
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Until(() => UI.FeatureUnlockedPopup.Visible, seconds: 10);
            player.Screenshot("boss-defeated");
            player.FollowTutorial(expected: true);
            player.Expect(Taught is { firstGachaComplete: true, heroLoadoutComplete: true });
            player.Expect(Hub.PlayerEquipmentSaveData.EquipmentSaveData.Count > 1, "the crate's equipment kept");
            player.SettleOnHomePage();
        });

        story.Play(player =>
        {
            // The first drive of the first real car explains itself, a card at a time.
            player.WaitForMenu();
            player.Click("page_garage");
            player.Until(() => Hub.Garage.CurrentCarIndex == 1, seconds: 5);
            player.Click("garage_drive");
            player.WaitFor(MenuState.GameDriving);
            player.Until(() => UI.Tutorial.VisibleDrivingInstruction, seconds: 10);
            player.Screenshot("driving-card");
            player.Click("popup_button_got_it");
            player.Until(() => UI.Tutorial.VisibleScrapMetalInstruction, seconds: 5);
            player.Click("popup_button_got_it");
            player.Until(() => !UI.Tutorial.VisibleScrapMetalInstruction, seconds: 5);
            player.Expect(Taught is { drivingIntroComplete: true, scrapMetalComplete: true });
            player.Kill();
        });

        // The tech parts' introduction comes only to a player who first arrives with the daily challenge open, which no
        // new player does; their tutorial begins with the first tech-parts key found, which is handed over here.
        story.Prepare(() =>
            Edit(state =>
            {
                Beat(state, stages: 3);
                state.TutorialData.receivedFirstTechPartsKey = true;
                state.MetaSaveData.techPartsKey = 1;
            })
        );
        story.Play(player =>
        {
            // The third stage opens the daily specials; then the key leads to the tech parts.
            player.WaitForMenu();
            player.FollowTutorial(expected: true);
            player.Expect(Taught.dailySpecialsComplete, "the daily specials shown");
            player.Expect(Taught is { seenTechPartsUnlocked: true, techPartsKeyFTUEComplete: true });
            player.Expect(Taught is { receivedFirstTechPart: true, techPartsItemFTUEComplete: true });
            player.SettleOnHomePage();
        });
    }

    private static void Edit(Action<PlayerPersistentState> change)
    {
        var state = PlayerPersistentState.Load(EquipmentCatalogue.Collection);
        change(state);
        state.Save(SavingSlot.All);
    }

    /// <summary>Every room of the first stages beaten, and the next one open.</summary>
    private static void Beat(PlayerPersistentState state, int stages)
    {
        var levels = state.PlayerLevelSaveData;
        for (int number = 1; number <= stages + 1; number++)
            levels.UnlockLootingLevel(Ids.Stage(number), number - 1);
        for (int number = 1; number <= stages; number++)
            levels.GetLootingLevelSaveData(Ids.Stage(number))!.OnRoomCleared(LevelUtils.ROOMS_PER_NORMAL_STAGE - 1);
        state.PlayerProfile.SetCurrentLootingLevelID(LootingGameMode.Standard, Ids.Stage(stages + 1));
    }
}
