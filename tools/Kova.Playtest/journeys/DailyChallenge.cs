namespace Kova.Playtest;

/// <summary>
/// The daily challenge from the home page. A Hard run is cut short by a crash: the attempt stays counted, and the run
/// resumes with the day's modifiers. The next day brings other modifiers and a new day's attempts; Normal's enemies are
/// weaker than Hard's, and a win at Normal makes its crate claimable, which pays merchant tokens.
/// </summary>
internal static class DailyChallenge
{
    private static SkillLooting Run => SkillLooting.Instance;
    private static DailyChallengeSaveData Challenge => Hub.PlayerState.DailyChallengeSaveData;
    private static ChallengeModePanel Panel => Hub.UI.ChallengeModePanel;

    [Journey("daily-challenge")]
    private static void Tell(Story story)
    {
        var today = story.Remember("");
        var seed = story.Remember<int>();
        var hardHealth = story.Remember<float>();

        // A whole loadout of uncommon items, so that Normal's run is won with room to spare whatever the stage's
        // enemies and the day's modifiers: a hero with a gun alone had only just won it, and one in common items fell
        // twice once the early stages' enemies hit harder.
        story.Prepare(() =>
            PreparedSave.Write(save =>
                save.Stage(4)
                    .Loadout(EquipmentRarity.Uncommon)
                    .Hero(level: 60, weaponLevel: 60)
                    .Money(cash: 0, gold: 100)
            )
        );

        story.Play(player =>
        {
            player.WaitForMenu();
            player.CollectRewards();
            player.Click("home_daily");
            // The first visit explains the challenge, and can only be paged forward until its last page.
            player.See("daily_info_title");
            player.Expect(!Sight.Matching("PreviousPage").Any(), "the introduction starts on its first page");
            player.Click("NextPage");
            player.Click("NextPage");
            player.Press(Key.Escape);
            player.Until(() => !Hub.UI.ChallengeModePanel.ChallengeModeInfoPopup.Visible, seconds: 2);
            player.Screenshot("panel");
            today.Value = Describe();
            seed.Value = Challenge.dailyRandomSeed;
            player.ExpectEqual(Panel.SelectedDifficulty, ChallengeModeDifficulty.Normal);

            player.Press(Key.Right);
            player.ExpectEqual(Panel.SelectedDifficulty, ChallengeModeDifficulty.Hard);
            player.Click("daily_play");
            player.WaitFor(MenuState.GameLooting);
            player.ExpectEqual(RunModifiers(), Modifiers(ChallengeModeDifficulty.Hard));
            player.ExpectEqual(Challenge.attempts, 1);
            hardHealth.Value = SkillLooting.context.statScales.enemyHealth;
            player.Until(() => Run.CurrentRoomNumber == 2 && LootingPauseState.roomReady, seconds: 120, new Fighter());
            player.Kill();
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.ExpectEqual(Challenge.attempts, 1);
            player.ExpectEqual(Describe(), today.Value);
            player.ResumeStoredRun();
            player.WaitFor(MenuState.GameLooting);
            player.ExpectEqual(LootingGameStats.instance.resumeSupportedStats.gameMode, LootingGameMode.DailyChallenge);
            player.ExpectEqual(RunModifiers(), Modifiers(ChallengeModeDifficulty.Hard));
            player.Until(() => LootingPauseState.roomReady && !LootingPauseState.showingCountdown, seconds: 30);
            player.Press(Key.Escape);
            player.Click("pause_quit");
            player.Click("Confirm");
            player.WaitForMenu();
        });

        story.Pass(TimeSpan.FromDays(1));
        story.Play(player =>
        {
            player.WaitForMenu();
            player.CollectRewards();
            // A new day opens the gift calendar by itself.
            player.Wait(1f);
            if (Hub.UI.FreeGiftAndDailyLoginPopup.Visible)
                player.Click("Gifts/Close");
            player.Click("home_daily");
            player.See("daily_play");
            player.Expect(Challenge.dailyRandomSeed != seed.Value, "a new day draws a new seed");
            player.Expect(Describe() != today.Value, "a new day brings other modifiers");
            player.ExpectEqual(Challenge.attempts, 0);
            player.ExpectEqual(Panel.SelectedDifficulty, ChallengeModeDifficulty.Normal);
            player.Click("daily_play");
            player.WaitFor(MenuState.GameLooting);
            player.Expect(
                SkillLooting.context.statScales.enemyHealth < hardHealth.Value,
                "Normal's enemies are weaker than Hard's"
            );

            WinTheRun(player);
            player.Expect(LootingGameStats.instance.beatLootingRoom, "the challenge is won");
            player.ExpectEqual(Challenge.crate1State, ChallengeModeCrateClaimState.Claimable);
            player.ExpectEqual(Challenge.crate2State, ChallengeModeCrateClaimState.Unclaimed);
            player.See("Continue", seconds: 15);
            player.Click("Continue");

            // Back from the run, the panel opens again with the crate that was won.
            player.Until(() => Panel.Visible, seconds: 60);
            player.CollectRewards();
            player.Screenshot("crate-won");
            int tokens = Hub.MetaSaveData.merchantTokens;
            player.Click(Sight.Matching("CrateSectionNormal")[0]);
            player.CollectRewards();
            player.ExpectEqual(Challenge.crate1State, ChallengeModeCrateClaimState.Claimed);
            player.ExpectEqual(Hub.MetaSaveData.merchantTokens, tokens + 15);
        });
    }

    /// <summary>To the boss and past it; a fall is paid for once with gold, as a player who has some would.</summary>
    private static void WinTheRun(Player player)
    {
        var fighter = new Fighter();
        var offer = Hub.UI.LootingRevive;
        for (int room = 2; room <= Run.RoomCount + 1; room++)
        {
            bool reached() => room <= Run.RoomCount ? Run.CurrentRoomNumber == room : UIState.current.ShowingEndGame;
            player.Until(() => reached() || offer.Visible, seconds: 300, fighter);
            if (offer.Visible)
            {
                player.Click(nameof(ILootingRevive.OnGoldPressed));
                player.Until(() => !offer.Visible, seconds: 10);
                player.Until(() => reached() || offer.Visible, seconds: 300, fighter);
            }
            player.Expect(!offer.Visible, $"to survive room {room - 1} with {RunModifiers()}");
        }
    }

    private static string Modifiers(ChallengeModeDifficulty difficulty)
    {
        var modifiers = new StageModCollection();
        Hub.DailyChallengeManager.GetTodaysModifiers(difficulty, modifiers);
        return string.Join(", ", modifiers.Select(modifier => modifier.ModifierType));
    }

    private static string RunModifiers() =>
        string.Join(", ", SkillLooting.context.activeStageModifiers.Select(modifier => modifier.ModifierType));

    private static string Describe() => string.Join(" | ", Enum.GetValues<ChallengeModeDifficulty>().Select(Modifiers));
}
