namespace Kova.Playtest;

/// <summary>A player with a few upgrades beats the first stage, and is paid once.</summary>
internal static class StageOne
{
    private static SkillLooting Run => SkillLooting.Instance;
    private static bool HasEnded => UIState.current.ShowingEndGame;

    [Journey("stage-one")]
    private static void Tell(Story story)
    {
        var cash = story.Remember<int>();

        story.StartFrom(save => save.Hero(level: 6, weaponLevel: 10));
        story.Play(player =>
        {
            player.StartRun();
            int before = Hub.PlayerState.Cash.Value;
            var fighter = new Fighter();
            for (int room = 2; room <= Run.RoomCount; room++)
            {
                player.Until(() => Run.CurrentRoomNumber == room || HasEnded, seconds: 150, fighter);
                player.Expect(!HasEnded, $"to survive room {room - 1}");
            }
            player.Until(() => LootingPauseState.showingBossIntroOrDeath);
            player.Wait(2f);
            player.Screenshot("boss");
            player.ExpectEqual(Hub.PlayerState.Cash.Value, before);
            player.Until(() => Hub.ScreenParticles.BossStarState.isMoving || HasEnded, seconds: 240, fighter);
            player.Expect(!HasEnded, "stars to fly from the felled boss to the hero");
            player.Wait(0.6f);
            player.Screenshot("boss-stars");
            player.Until(() => HasEnded, seconds: 240, fighter);
            player.Expect(LootingGameStats.instance.beatLootingRoom);

            RewardDrop reward = Run.RewardDrop;
            player.Expect(reward.cash.Total > 0);
            // Three items from the rooms, and one more when the spin wheel lands on equipment.
            player.ExpectEqual(reward.normalGachaKey, 1);
            player.Expect(reward.equipmentDrops.Count is 3 or 4);
            cash.Value = before + reward.cash.Total;
            player.See("Continue", seconds: 15);
            player.Screenshot("victory");
            player.Click("Continue");
            player.WaitForMenu();
            player.ExpectEqual(Hub.PlayerState.Cash.Value, cash.Value);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(!Hub.UI.Popup.Visible);
            player.ExpectEqual(Hub.PlayerState.Cash.Value, cash.Value);
            player.ExpectEqual(Hub.PlayerLevelSaveData.HighestLootingLevelNumber, 2);
        });
    }
}
