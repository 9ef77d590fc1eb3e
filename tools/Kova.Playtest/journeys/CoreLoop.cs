/*
 * Plays four sittings in a row on one save, each leaving the progress that the next one needs: a
 * lost first game, a run given up in its second room, a won stage followed by the garage, and a
 * last look after the restart. Between the second and the third, a Prepare step strengthens the
 * hero in the save itself. Values that must outlive a restart travel in the boxes from
 * story.Remember, filled in the third sitting and compared in the fourth. Drive and
 * ExpectAFreshStart hold the steps used more than once.
 */
namespace Kova.Playtest;

/// <summary>
/// An evening of play: the first game, a second run that starts afresh, the first stage beaten so that the second
/// stage and a car open, scrap spent on that car, a drive in it, and a restart that keeps all of it.
/// </summary>
internal static class CoreLoop
{
    /// <summary>
    /// The index by which the unlock check, the garage, the current car and the upgrade calls all
    /// know this car.
    /// </summary>
    private const int NewCar = 1;

    private static SkillLooting Run => SkillLooting.Instance;
    /// <summary>
    /// True after a win and a loss alike, so the waits on it are followed by a look at
    /// beatLootingRoom, or by an Expect that the run has not ended.
    /// </summary>
    private static bool HasEnded => UIState.current.ShowingEndGame;
    /// <summary>
    /// Counted under the global car ID and not under NewCar, so this is the shared stock and not
    /// one car's own.
    /// </summary>
    private static int Scrap => Hub.PlayerTokenSaveData.GetCarTokenCount(GarageData.GlobalCarID);

    [Journey("core-loop", Seconds = 60)]
    private static void Tell(Story story)
    {
        var cash = story.Remember<int>();
        var level = story.Remember<int>();

        story.Play(player =>
        {
            FirstGame.DriveToTheWorm(player);
            player.WaitFor(MenuState.GameLooting);
            var fighter = new Fighter();
            player.Until(() => LootingPauseState.showingCarPartUnlock, seconds: 180, fighter);
            player.Click("Continue");
            player.Until(() => Run.TutorialFinished, seconds: 30, fighter);
            // Reckless takes over from the fighter here because this run has to be lost, which the
            // next line confirms.
            player.Until(() => HasEnded, seconds: 900, new Reckless());
            player.Expect(!LootingGameStats.instance.beatLootingRoom, "a new player to fall in the first stage");
            player.See("Continue", seconds: 15);
            player.Click("Continue");
            player.WaitForMenu();
            player.CollectRewards();
            player.Screenshot("after-first-game");
            player.Expect(Hub.TutorialData.firstGameFinished);
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.FollowTutorial();
            player.StartRun();
            ExpectAFreshStart(player);
            // And binds before or: either room 2 is in play, or the run is over. Without the
            // second half, a death in room 1 would sit out the 150 seconds before the next line
            // could report it.
            player.Until(
                () => Run.CurrentRoomNumber == 2 && LootingTime.inGameplay || HasEnded,
                seconds: 150,
                new Fighter()
            );
            player.Expect(!HasEnded, "to get through the first room");
            player.Expect(!player.Sees("Carried"), "survival's scrap badge to stay out of an ordinary run");
            player.Screenshot("second-run");
            player.Press(Key.Escape);
            player.See("pause_quit");
            player.Click("pause_quit");
            player.Click("Confirm");
            player.WaitForMenu();
        });

        // The loadout and the skill tree open in later versions; until then, the hero is trained here.
        story.Prepare(() =>
        {
            // Loads the save, changes it and writes every slot back. Without the Save, the next
            // play would start with the untrained hero.
            var state = PlayerPersistentState.Load(EquipmentCatalogue.Collection);
            PreparedSave.Train(state, level: 14, weaponLevel: 22);
            state.Save(SavingSlot.All);
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.FollowTutorial();
            player.StartRun();
            ExpectAFreshStart(player);
            var fighter = new Fighter();
            // The run starts in room 1, so reaching a room proves the one before it was survived.
            // With five rooms the loop waits for 2, 3, 4 and 5, and the wait after it covers the
            // last room itself.
            for (int room = 2; room <= Run.RoomCount; room++)
            {
                player.Until(() => Run.CurrentRoomNumber == room || HasEnded, seconds: 150, fighter);
                player.Expect(!HasEnded, $"to survive room {room - 1}");
            }
            player.Until(() => HasEnded, seconds: 300, fighter);
            // The end screen alone would also fit a death in the last room.
            player.Expect(LootingGameStats.instance.beatLootingRoom);
            player.See("Continue", seconds: 15);
            player.Click("Continue");
            player.WaitForMenu();
            player.CollectRewards();
            player.FollowTutorial();
            player.CollectRewards();
            // The second stage also opens the monthly card, which is announced before the stage.
            player.See("feature_continue", seconds: 10);
            player.Click("feature_continue");
            player.See("StageUnlocked/Continue", seconds: 10);
            player.Wait(1f);
            player.Screenshot("stage-unlocked");
            player.Click("StageUnlocked/Continue");
            player.ExpectEqual(Hub.PlayerLevelSaveData.HighestLootingLevelNumber, 2);
            player.Expect(Hub.IsVehicleUnlocked(NewCar), "the second stage to bring the first real car");

            player.Click("page_garage");
            // No click picks the car, so the garage has to turn to it by itself. The drive that
            // follows relies on this.
            player.Until(() => Hub.Garage.CurrentCarIndex == NewCar);
            player.Wait(1f);
            player.Screenshot("new-car");
            Drive(player);

            // Back from the road, the garage is where the drive began, and the scrap found on it buys a level.
            player.ExpectEqual(Hub.UI.MainMenuScrollPosition, MainMenuScrollPosition.Garage);
            player.See("ScrapMetal/ok", seconds: 5);
            player.Click("ScrapMetal/ok");
            // Read after the scrap popup is dismissed and before buying, so that what was found on
            // the road cannot hide the price.
            int before = Scrap;
            player.Click("garage_upgrade");
            player.Click("UpgradePart");
            player.Expect(Hub.UI.UpgradeContext.UpgradePanelVisible);
            player.Wait(0.5f);
            player.Screenshot("upgrade");
            player.Click("Buy");
            // Read back from the manager and not assumed: one purchase must leave Fuel at exactly
            // 1. The box then carries that level over the restart.
            level.Value = Hub.CarUpgradeManager.GetUpgradeLevel(NewCar, CarUpgradeType.Fuel);
            player.ExpectEqual(level.Value, 1);
            player.Expect(Scrap < before, "the upgrade to cost scrap");
            player.Press(Key.Escape);
            player.Click("Back");
            // Drives again with the upgrade bought, which also shows that the way back from the
            // upgrade panel leads to a working garage.
            Drive(player);
            // Taken last, since cash earned on the second drive belongs in the figure that the
            // next sitting compares. Anything added to this play that changes cash must come
            // before it.
            cash.Value = Hub.PlayerState.Cash.Value;
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Screenshot("restarted");
            // From here on, the saved progress must match what the third sitting left behind:
            // cash, stage, car, upgrade level and chosen car.
            player.ExpectEqual(Hub.PlayerState.Cash.Value, cash.Value);
            player.ExpectEqual(Hub.PlayerLevelSaveData.HighestLootingLevelNumber, 2);
            player.Expect(Hub.IsVehicleUnlocked(NewCar));
            player.ExpectEqual(Hub.CarUpgradeManager.GetUpgradeLevel(NewCar, CarUpgradeType.Fuel), level.Value);
            player.ExpectEqual(Hub.CurrentCar.Index, NewCar);
            // The scroll position is the exception: it was Garage after the drive, but a restart
            // opens on Home.
            player.ExpectEqual(Hub.UI.MainMenuScrollPosition, MainMenuScrollPosition.Home);
        });
    }

    /// <summary>
    /// Needs the garage open with NewCar chosen, and ends back at the menu. Rewards are left
    /// uncollected, so the caller deals with any popup that follows.
    /// </summary>
    private static void Drive(Player player)
    {
        player.Click("garage_drive");
        player.WaitFor(MenuState.GameDriving);
        player.ExpectEqual(Hub.CurrentCar.Index, NewCar);
        // Waiting for GameDriving comes first because currentLevel is read here without a null
        // check. The drive may end in any way, as the result is not looked at.
        player.Until(() => !DrivingLevelState.currentLevel!.InDriving, seconds: 200, new Driver());
        player.See("Continue", seconds: 15);
        player.Click("Continue");
        player.WaitForMenu();
    }

    /// <summary>Nothing of an earlier run carries over into a new one.</summary>
    private static void ExpectAFreshStart(Player player)
    {
        // Call this straight after StartRun: once the hero has fought, the room number, powerups
        // and rewards may rightly differ from these values.
        player.ExpectEqual(Run.CurrentRoomNumber, 1);
        player.ExpectEqual(Run.PlayerPowerup.TotalPowerupEnabled, 0);
        player.Expect(Run.RewardDrop.IsEmpty(), "the run to start with nothing won");
        player.Expect(!LootingGameStats.instance.beatLootingRoom);
        // A pause or slow motion left over from an earlier run would show here as a scale other
        // than 1.
        player.ExpectEqual(Time.Scale, 1f);
        player.Expect(!LootingPauseState.showingCarPartUnlock && !HasEnded);
    }
}
