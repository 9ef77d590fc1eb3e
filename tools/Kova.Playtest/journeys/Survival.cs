namespace Kova.Playtest;

/// <summary>
/// Survival from the home page: the rules at the first look, then the bot gathers scrap, fills both machines and wins
/// at the first and the second difficulty; each win pays its tokens. With the day's attempts used up, play offers more;
/// the next day they are back, the workshop sells a key for the tokens, and the event's weapon pack is bought.
/// </summary>
internal static class Survival
{
    private const string EventId = SurvivalPictures.RunningEventId;

    private static SurvivalModePanel Panel => Hub.UI.SurvivalModePanel;
    private static SurvivalModeSaveData.EventSaveData Record =>
        Hub.PlayerState.SurvivalModeSaveData.GetOrCreateEventData(EventId)!;
    internal static SurvivalModeLootingGameplay? Run =>
        GameObject.FindComponents<SurvivalModeLootingGameplay>().FirstOrDefault();
    private static bool HasEnded => UIState.current.ShowingEndGame;

    [Journey("survival", Seconds = 60)]
    private static void Tell(Story story)
    {
        var tokens = story.Remember<int>();

        story.Prepare(() =>
            PreparedSave.Write(save =>
            {
                save.Stage(5);
                // Two attempts are left today; the day resets after midnight.
                var record = save.State.SurvivalModeSaveData.GetOrCreateEventData(EventId)!;
                record.resetTime = TimeUtils.UtcToEpoch(new DateTime(2027, 3, 9, 3, 0, 0, DateTimeKind.Utc));
                record.dailyAttemptsRemaining = 2;
            })
        );

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(Hub.SurvivalModeManager.IsFeatureUnlocked, "survival opens once stage 4 is beaten");
            player.Click("home_survival");
            player.See("survival_info_1");
            player.Click(nameof(ISurvivalModeInfoPopup.OnNextPageButtonPressed));
            player.Click(nameof(ISurvivalModeInfoPopup.OnNextPageButtonPressed));
            player.Click("popup_button_got_it");
            player.ExpectEqual(Panel.CurrentEvent?.id, EventId);

            WinAt(player, ChallengeModeDifficulty.Normal, prize: 10);
            player.Click("home_survival");
            player.Click(nameof(ISurvivalModePanel.CycleDifficultyRight));
            WinAt(player, ChallengeModeDifficulty.Hard, prize: 20);
            player.ExpectEqual(Record.highestBeatenDifficulty, (byte)2);
            tokens.Value = Hub.MetaSaveData.survivalTokens;

            player.Click("home_survival");
            player.ExpectEqual(Record.dailyAttemptsRemaining, (byte)0);
            player.Click("survival_play");
            player.See("survival_no_attempts_title");
            player.Screenshot("no-attempts");
            player.Press(Key.Escape);
        });

        story.Pass(TimeSpan.FromDays(1));
        story.Play(player =>
        {
            player.WaitForMenu();
            // A new day opens the login calendar by itself: shut it.
            player.Until(() => Hub.UI.FreeGiftAndDailyLoginPopup.Visible, seconds: 5);
            player.Click("Gifts/Close");
            player.Click("home_survival");
            player.ExpectEqual(Record.dailyAttemptsRemaining, (byte)3, "the attempts are back the next day");
            player.ExpectEqual(Record.highestBeatenDifficulty, (byte)0);
            player.ExpectEqual(Hub.MetaSaveData.survivalTokens, tokens.Value);

            int keys = Hub.MetaSaveData.premiumGachaKey;
            player.Click("survival_exchange");
            player.See("survival_exchange_title");
            player.Screenshot("exchange");
            player.Click(Sight.Matching(nameof(ISurvivalExchangeItem.OnPressed))[0]);
            player.See("PurchaseConfirmation/Confirm");
            player.Click("PurchaseConfirmation/Confirm");
            player.Until(() => Hub.UI.YouReceivedPopup.Visible, seconds: 5);
            player.ExpectEqual(Hub.MetaSaveData.premiumGachaKey, keys + 1);
            player.ExpectEqual(Hub.MetaSaveData.survivalTokens, tokens.Value - 30);
            player.CollectRewards();
            player.Click("Back");
            player.Until(() => !Panel.SurvivalExchange.Visible, seconds: 5);
            BuyTheWeaponPack(player);
        });
    }

    /// <summary>From the panel: the event's weapon pack, looked at and bought through the checkout.</summary>
    private static void BuyTheWeaponPack(Player player)
    {
        var pack = Hub.SurvivalModeManager.EventLibrary.weaponBundleNormal;
        int gold = Hub.PlayerState.Gold.Value;
        int tokens = Hub.MetaSaveData.survivalTokens;
        player.Click(nameof(ISurvivalWeaponPack.OnInfoButtonPressed));
        player.Until(() => Panel.WeaponBundlePopup.Visible, seconds: 5);
        player.Click("SurvivalWeaponPackPopup/Buy");
        player.See("PaymentSheet/Confirm", seconds: 10);
        player.Click("PaymentSheet/Confirm");
        player.Until(() => Record.purchasedWeaponPack, seconds: 10);
        player.Until(() => Hub.UI.YouReceivedPopup.Visible, seconds: 5);
        player.Wait(2f); // the drop's cards come in one by one
        player.Screenshot("weapon-pack-received");
        player.CollectRewards();
        player.Expect(!Panel.WeaponBundlePopup.Visible, "the pack's popup closes once it is bought");
        player.See("survival_pack_owned");
        player.ExpectEqual(Hub.MetaSaveData.survivalTokens, tokens + pack.survivalTokens);
        player.ExpectEqual(Hub.PlayerState.Gold.Value, gold + pack.gold);
        player.Screenshot("weapon-pack-owned");
    }

    /// <summary>From the panel: plays the chosen difficulty to a win, and back to the panel.</summary>
    private static void WinAt(Player player, ChallengeModeDifficulty difficulty, int prize)
    {
        player.ExpectEqual(Panel.SelectedDifficulty, difficulty);
        int before = Hub.MetaSaveData.survivalTokens;
        player.Click("survival_play");
        player.WaitFor(MenuState.GameLooting);
        var fighter = new Fighter { TakesDoors = false };
        // The dialogue and the starting powerups; the batch ends on the offer of one more set, which it declines.
        var choice = Hub.UI.GameLooting.SurvivalModePowerupSelection;
        player.Until(() => choice.Visible && choice.VisibleOpenAnother, seconds: 60, fighter);
        player.Screenshot($"powerups-{difficulty}");
        player.Click("survival_continue");
        player.Until(() => Run is { RunTime: > 8f }, seconds: 30, fighter);
        player.See("Carried");
        player.Screenshot($"horde-{difficulty}");
        var bot = new Fighter { TakesDoors = false, Goal = Scavenge };
        player.Until(() => HasEnded || Run is { GameOver: true }, seconds: 420, bot);
        player.Expect(!LootingPauseState.heroDead, $"to hold out at {difficulty}");
        player.Until(() => HasEnded, seconds: 30);
        player.Expect(LootingGameStats.instance.beatLootingRoom);
        player.See("survival_victory");
        player.Screenshot($"won-{difficulty}");
        player.Click("survival_continue");
        player.WaitForMenu();
        player.CollectRewards();
        player.ExpectEqual(Hub.MetaSaveData.survivalTokens, before + prize);
        player.Expect(Panel.Visible, "the panel opens again after the run");
        player.Press(Key.Escape);
        player.WaitForMenu();
    }

    /// <summary>Scrap lying near, then the machine that still has room once the bag holds enough.</summary>
    internal static Vector2? Scavenge()
    {
        if (Run is not { } run || !PlayerComponents.instance.IsValid)
            return null;
        Vector2 hero = PlayerComponents.instance.transform.Position2D;
        var open = run.ScrapMachines.Where(machine => !machine.Completed).ToList();
        if (open.Count == 0)
            return null;
        var machine = open.MinBy(entry => Vector2.Distance(entry.machine.Transform.Position2D, hero));
        var scrap = LootingCollectableItem
            .instances.Where(item =>
                !item.IsCollected
                && item.GameObject.Tag == SurvivalModeLootingGameplay.COLLECTIBLE_MACHINE_PARTS_GAMEOBJECT_TAG
            )
            .Select(item => item.Transform.Position2D)
            .ToList();
        int wanted = Math.Min(6, machine.Remaining - machine.scrapAnimating);
        if (run.ScrapCarried > 0 && (run.ScrapCarried >= wanted || scrap.Count == 0))
            return machine.machine.Transform.Position2D;
        return scrap.Count > 0 ? scrap.MinBy(at => Vector2.Distance(at, hero)) : null;
    }
}
