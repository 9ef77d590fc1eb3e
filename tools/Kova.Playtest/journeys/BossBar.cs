namespace Kova.Playtest;

/// <summary>
/// The first stage's boss in a real run: the bar under his name is full as he comes in, and then holds his health as
/// it runs down, with the pale trail at or above it.
/// </summary>
internal static class BossBar
{
    // The run is stored as it enters each room; the boss's is the last.
    private const int BossRoomIndex = RoomConsts.mainBossRoomNumber - 1;

    // The HUD may draw a frame behind the bar system, and a hit takes a few hundredths of his health.
    private const float Lag = 0.04f;

    private static SkillLooting Run => SkillLooting.Instance;
    private static HealthComponent Boss => BossComponent.instance!.healthComponent;

    [Journey("boss-bar")]
    private static void Tell(Story story) =>
        ToTheBoss(
            story,
            player =>
            {
                var bar = Bar();
                var fighter = new Fighter { TakesDoors = false };
                player.Expect(player.Sees("BossBar"), "the boss's bar on screen");
                Check(player, bar, "as he comes in", trail: false);
                player.Expect(
                    BossComponent.instance!.healthBarComponent?.enemyHealthBar is null,
                    "the boss's bar to be the HUD's alone, not a bar of one of his parts"
                );
                foreach (float share in (float[])[0.8f, 0.55f, 0.3f])
                {
                    player.Until(() => Boss.HealthPercentage < share || Boss.InDeath, seconds: 120, bot: fighter);
                    player.Wait(0.7f, bot: fighter);
                    Check(player, bar, $"below {share:P0} of his health");
                }
            }
        );

    /// <summary>
    /// A stage-one run is fought through its first room and left at the second's door, which stores it; the stored
    /// run is moved on to the boss's door, and the next start resumes it there. The fight then starts as a player sees
    /// it, with the HUD of a real run.
    /// </summary>
    public static void ToTheBoss(Story story, Action<Player> fight)
    {
        story.StartFrom(save => save.Stage(1).Hero(level: 20, weaponLevel: 20));
        story.Play(player =>
        {
            player.StartRun();
            player.Until(() => Run.CurrentRoomNumber == 2, seconds: 150, new Fighter());
            player.Until(() => LootingPauseState.roomReady, seconds: 20);
            player.Expect(Hub.PlayerState.LastPauseState.canResume, "the run stored at the door");
            player.Kill();
        });
        story.Prepare(() =>
        {
            var state = PlayerPersistentState.Load(EquipmentCatalogue.Collection);
            state.LastPauseState.roomIndex = BossRoomIndex;
            state.Save(SavingSlot.PauseState);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.ResumeStoredRun();
            player.WaitFor(MenuState.GameLooting);
            player.Until(() => LootingPauseState.showingBossIntroOrDeath, seconds: 30);
            player.Until(() => !LootingPauseState.showingBossIntroOrDeath, seconds: 20);
            player.WaitFrames(2);
            fight(player);
        });
    }

    private static (UISpriteFillBinding Health, UISpriteFillBinding Trail) Bar()
    {
        var fills = Sight
            .Matching("BossBar")
            .Single()
            .GetComponentsInChildren<UISpriteFillBinding>(includeInactive: true);
        UISpriteFillBinding Bound(string name) => fills.Single(fill => fill.bindingPath.EndsWith("." + name));
        return (Bound("HealthFill"), Bound("PreviousHealthFill"));
    }

    private static void Check(
        Player player,
        (UISpriteFillBinding Health, UISpriteFillBinding Trail) bar,
        string when,
        bool trail = true
    )
    {
        float health = Boss.HealthPercentage;
        player.Expect(
            MathF.Abs(bar.Health.FillAmount - health) <= Lag,
            $"the bar's fill {bar.Health.FillAmount:F3} to be his health {health:F3} {when}"
        );
        player.Expect(
            !trail || bar.Trail.FillAmount >= bar.Health.FillAmount - Lag,
            $"the pale trail {bar.Trail.FillAmount:F3} at or above the fill {when}"
        );
    }
}
