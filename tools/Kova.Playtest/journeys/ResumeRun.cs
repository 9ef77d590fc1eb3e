/*
 * Checks over three launches that a killed run can be resumed and that its cash is paid once. The
 * first launch plays to StoredRoom, describes the run and is killed when that room's door opens.
 * The second resumes, compares the description, plays to the end and is killed on the end screen.
 * The third finds no popup and the same cash. The remembered values atTheDoor and cash carry the
 * expectations from one launch to the next.
 */
namespace Kova.Playtest;

/// <summary>A run that is cut short comes back as it stood at the door of its last room.</summary>
internal static class ResumeRun
{
    private const int StoredRoom = 7;

    private static SkillLooting Run => SkillLooting.Instance;
    private static PlayerComponents Hero => PlayerComponents.instance;

    [Journey("resume-run")]
    private static void Tell(Story story)
    {
        var atTheDoor = story.Remember("");
        var cash = story.Remember<int>();

        story.StartFrom(save => save.Hero(level: 4, weaponLevel: 6));
        story.Play(player =>
        {
            player.StartRun();
            cash.Value = Hub.PlayerState.Cash.Value;
            var fighter = new Fighter();
            player.Until(
                () => Run.CurrentRoomNumber == StoredRoom && LootingPauseState.roomReady,
                seconds: 400,
                fighter
            );
            // Without a level and some cash gained, the later comparison could pass on a run that
            // was simply started anew.
            player.Expect(Hero.level.Level > 0 && Run.RewardDrop.cash.Total > 0);
            // Taken before the room is fought, while the kill comes after, so the resumed run has
            // to match the room's start and not its end.
            atTheDoor.Value = Describe();
            player.Until(() => Run.CurrentRoomInstance!.RoomDoor!.DoorOpened, seconds: 120, fighter);
            player.Kill();
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.ResumeStoredRun();
            player.WaitFor(MenuState.GameLooting);
            player.Expect(LootingPauseState.showingCountdown);
            player.Screenshot("countdown");
            player.Until(() => !LootingPauseState.showingCountdown);
            player.ExpectEqual(Describe(), atTheDoor.Value);
            // The bar shows the experience that the hero kept before anything is killed.
            float kept = Hero.level.Experience / (float)Hero.level.GetExperienceNeededForLevel(Hero.level.Level);
            // Experience may exceed what the level needs, and the bar stops at full: 150 of 100
            // gives 1.5, compared as 1. Rounding to three places absorbs float error.
            player.ExpectEqual(
                MathF.Round(Hub.UI.GameLooting.PlayerExperienceBar.PlayerExperienceFill, 3),
                MathF.Round(Math.Min(kept, 1f), 3)
            );
            player.Expect(!LootingPauseState.isInPowerupSelection);
            // Still the balance from before the run, since cash found in the rooms is added only
            // at its end.
            player.ExpectEqual(Hub.PlayerState.Cash.Value, cash.Value);

            player.Until(() => Run.CurrentRoomNumber > StoredRoom, seconds: 120, new Fighter());
            player.Until(() => UIState.current.ShowingEndGame, seconds: 900, new Reckless());
            // With 100 at the start and 40 found, 140 is expected here and again after the next
            // launch, so a payment lost or repeated by the kill would show.
            cash.Value += Run.RewardDrop.cash.Total;
            player.ExpectEqual(Hub.PlayerState.Cash.Value, cash.Value);
            player.Kill();
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(!Hub.UI.Popup.Visible);
            player.ExpectEqual(Hub.PlayerState.Cash.Value, cash.Value);
        });
    }

    /// <summary>
    /// Puts the run's state into one text, so a single comparison covers it all; powerups are
    /// listed in their enabled order, which must therefore survive too.
    /// </summary>
    private static string Describe()
    {
        var powerups = Run.PlayerPowerup.EnabledPowerups.Select(powerup => $"{powerup.PowerupType} {powerup.Level}");
        return $"room {Run.CurrentRoomNumber}, level {Hero.level.Level}, "
            + $"experience {Hero.level.Experience}/{Hero.level.ExperienceNextLevel}, "
            + $"health {Hero.health.HealthValue}/{Hero.health.MaxHealthValue}, cash {Run.RewardDrop.cash}, "
            + string.Join(", ", powerups);
    }
}
