/*
 * Takes a new player from the first boot to a second run, with bots in place of a person. The
 * first play drives to the worm, fights through the tutorial until a card is chosen and the next
 * room is entered, then loses on purpose and returns to the menu. The second play starts at the
 * menu with the progress of the first, follows the tutorial there and begins a run, which must
 * open in the merchant's room. Other journeys can call DriveToTheWorm to get past the opening.
 */
namespace Kova.Playtest;

/// <summary>A new player's whole first game: the drive, the tutorial's rooms, a first card, a death, and the menu.</summary>
internal static class FirstGame
{
    private static SkillLooting Run => SkillLooting.Instance;

    [Journey("first-game")]
    private static void Tell(Story story)
    {
        story.Play(player =>
        {
            DriveToTheWorm(player);
            player.WaitFor(MenuState.GameLooting);
            player.Expect(Run.CurrentRoomInstance!.Stats.isTutorial);
            player.Screenshot("tutorial");

            // One fighter serves all the tutorial's waits, up to the room after the first card.
            var fighter = new Fighter();
            player.Until(() => LootingPauseState.showingCarPartUnlock, seconds: 180, fighter);
            player.See("Continue", seconds: 5);
            player.Wait(0.5f);
            player.Screenshot("car-piece");
            player.Until(() => Run.TutorialFinished, seconds: 30, fighter);
            player.Until(() => LootingPauseState.selectLevelUpPowerupVisible, seconds: 120, fighter);
            player.Expect(Run.CurrentRoomNumber <= 2);
            player.Until(() => Run.PlayerPowerup.TotalPowerupEnabled > 0, seconds: 10, fighter);
            // The number is taken once, before the wait. Worked out inside the condition it would
            // move along with the room and never be reached.
            int nextRoom = Run.CurrentRoomNumber + 1;
            player.Until(() => Run.CurrentRoomNumber == nextRoom, seconds: 30, fighter);
            player.Expect(!Hub.PlayerState.LastPauseState.canResume);

            // The run has to end in defeat, so another bot takes over from the fighter. The check
            // below makes sure that the room was not beaten.
            player.Until(() => UIState.current.ShowingEndGame, seconds: 900, new Reckless());
            player.Expect(!LootingGameStats.instance.beatLootingRoom);
            player.See("Continue", seconds: 15);
            player.Screenshot("defeat");
            player.Click("Continue");
            player.WaitForMenu();
            player.Expect(Hub.PlayerState.Cash.Value > 0);
        });
        // These flags are read after a fresh start at the menu, so they show that the finished
        // first game was kept.
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(Hub.TutorialData is { firstGameFinished: true, lootingRoomComplete: true });
            player.FollowTutorial();
            player.StartRun();
            player.ExpectEqual(Run.CurrentRoomInstance!.RoomType, RoomType.Merchant);
        });
    }

    /// <summary>
    /// Needs a save in which the film has not been seen, since it waits for Skip. It reads one talk
    /// before the drive and two after it, and returns without checking how the drive ended.
    /// </summary>
    public static void DriveToTheWorm(Player player)
    {
        player.WaitForBoot();
        player.See("Skip", seconds: 25);
        player.Click("Skip");
        player.ReadDialogue();
        player.Until(() => !DrivingLevelState.currentLevel!.InDriving, seconds: 90, new Driver { UsesBoost = false });
        player.ReadDialogue();
        player.ReadDialogue();
    }
}
