namespace Kova.Playtest;

/// <summary>What a run's end tells the services of the rooms beaten in it: a run lost after its revive, and the next
/// run given up.</summary>
internal static class RoomsCleared
{
    private static SkillLooting Run => SkillLooting.Instance;
    private static LootingRevive Offer => GameManager.Instance.UI.LootingRevive;
    private static HealthComponent Health => PlayerComponents.instance.health;

    [Journey("rooms-cleared")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Hero(level: 4, weaponLevel: 6).Money(cash: 0, gold: 200));
        story.Play(player =>
        {
            player.StartRun();
            ReachRoom(player, 4);
            Fall(player, () => Offer.Visible);
            player.Click(nameof(ILootingRevive.OnGoldPressed));
            player.Press(Key.Enter);
            player.Until(() => !Health.InDeath && !Offer.Visible);
            Fall(player, () => UIState.current.ShowingEndGame);
            // Every room before the one lost in; the revive on the way changes nothing of it.
            int beaten = Run.CurrentRoomNumber - 1;
            player.Expect(beaten >= 3, "a loss past the third room");
            ExpectRoomsCleared(player, $"{beaten}", timeQuit: "4");
            player.See("Continue", seconds: 15);
            player.Screenshot("lost");
            player.Click("Continue");
            player.WaitForMenu();
            player.CollectRewards();

            player.StartRun();
            ReachRoom(player, 4);
            player.LeaveRun("pause_quit");
            // Only the run's end writes the count, and a quit is not one: a given-up run tells none, whatever the
            // run before it told.
            ExpectRoomsCleared(player, "0", timeQuit: "2");
        });
    }

    private static void ReachRoom(Player player, int room) =>
        player.Until(() => Run.CurrentRoomNumber == room && LootingTime.inGameplay, seconds: 300, new Fighter());

    /// <summary>On the last hit point, whatever heals him, and into the crowd.</summary>
    private static void Fall(Player player, Func<bool> until)
    {
        while (!until())
        {
            if (!Health.InDeath)
                Health.HealthValue = Math.Min(Health.HealthValue, 1f);
            player.Until(() => until() || !Health.InDeath && Health.HealthValue > 1f, seconds: 120, new Reckless());
        }
    }

    private static void ExpectRoomsCleared(Player player, string rooms, string timeQuit)
    {
        var finish = AnalyticsRun.Last(player, "RunFinished");
        player.ExpectEqual((finish["RoomsCleared"], finish["TimeQuit"]), (rooms, timeQuit));
        player.ExpectEqual(AnalyticsRun.Last(player, "FTUE_FinishRun")["RoomsCleared"], rooms);
    }
}
