namespace Kova.Playtest;

/// <summary>
/// A given-up run plays on under the loading screen, and its stage goes one frame before the run: a room whose last
/// foes burn to death just then clears with no stage left. It must end nothing more, and the menu must come up free.
/// The first give-up counts the frames from the confirmation to the stage's leaving; each next one sets the foes
/// alight a little later or sooner by them, as its room cleared too soon or not at all, until one clears just then.
/// </summary>
internal static class ClearedAsStageUnloads
{
    private const int Tries = 8;

    private static SkillLooting? Run => SkillLooting.Instance.OrNull();

    private static bool StageHeld => Run is { stageConfig.roomConfig: not null };

    [Journey("room-cleared-after-its-stage-unloaded", Seconds = 120)]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Hero(level: 4, weaponLevel: 6));
        story.Play(player =>
        {
            FightThenGiveUp(player);
            int frames = 0;
            while (StageHeld)
            {
                player.WaitFrames();
                frames++;
            }
            player.WaitForMenu();

            bool? stageHeldAtClear = null;
            Room.onRoomCleared.AddListener((_, forced) => stageHeldAtClear ??= forced ? null : StageHeld);
            // A burn's tick kills in the next frame, and the dead leave the room's count a frame or two later.
            int burnAt = frames - 3;
            for (int tries = 0; stageHeldAtClear != false; tries++)
            {
                player.Expect(tries < Tries && burnAt > 0, $"a room cleared as its stage left, by frame {burnAt}");
                FightThenGiveUp(player);
                stageHeldAtClear = null;
                player.WaitFrames(burnAt);
                foreach (var foe in LootingEnemy.instances.ToArray())
                    if (foe.GetComponent<PowerupBehaviourComponent>() is { } receiver)
                        new FireDamageEffect
                        {
                            active = true,
                            damagePerTick = 1e6f,
                            damageTime = 1f,
                        }.Apply(receiver, Time.Now, isCritical: false);
                player.WaitForMenu();
                burnAt += stageHeldAtClear switch
                {
                    true => 1,
                    null => -1,
                    false => 0,
                };
            }
            player.Wait(1f);
            player.Expect(player.CanClick("Play"), "the menu ready to play again");
        });
    }

    private static void FightThenGiveUp(Player player)
    {
        player.CloseOffers();
        player.StartRun();
        player.Until(
            () =>
                Run is { CurrentRoomInstance: { Cleared: false } room } run
                && run.CameraSystem.State == LootingCameraSystem.ZoomState.InCombatZoom
                && LootingTime.inGameplay
                && room.CurrentWaveIndex == room.TotalWaves - 1
                && run.HealthSystem.AliveEnemyHealthComponents.Count > 0,
            seconds: 60,
            new Fighter()
        );
        player.Press(Key.Escape);
        player.Click("pause_quit");
        player.Click("Confirm");
    }
}
