namespace Kova.Playtest;

/// <summary>The third stage from the van to the last door, where the inventor introduces herself.</summary>
internal static class StageThree
{
    [Journey("stage-three")]
    private static void Tell(Story story)
    {
        // Uncommon items, as a player who has come this far wears them.
        story.StartFrom(save => save.Stage(3).Hero(level: 40, weaponLevel: 40).Loadout(EquipmentRarity.Uncommon));
        story.Play(player =>
        {
            var fighter = new Fighter();
            player.StartRun();
            player.Until(() => Hub.PlayerState.DailyChallengeSaveData.hasIntroducedInventor, seconds: 1500, fighter);
            player.Expect(SkillLooting.Instance.CurrentRoomInstance!.Stats.isBossRoom);
            player.Wait(1.2f);
            player.Screenshot("greeting");
            player.Until(() => player.IsTalking, seconds: 5);
            player.Until(
                () => SkillLooting.Instance.CurrentRoomIndex == RoomConsts.mainBossRoomNumber,
                seconds: 60,
                fighter
            );
        });
    }
}
