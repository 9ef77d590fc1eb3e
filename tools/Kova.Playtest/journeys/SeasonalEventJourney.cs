using Kind = com.quorvane.KOVA.SeasonalEventMissionType;

namespace Kova.Playtest;

/// <summary>
/// The winter event, which runs across New Year. Rooms cleared in December and a login in January advance its
/// missions; their currency buys at its exchange, the spending reaches a level of the pass, whose reward pays; two
/// bundles bought pay their rewards, and then the bonus for two.
/// </summary>
internal static class SeasonalEventJourney
{
    private const string Winter = "season_winter_2026";

    private static SkillLooting Run => SkillLooting.Instance;
    private static SeasonalEventManager Seasons => Hub.SeasonalEventManager;
    private static SeasonalEventsSaveData.EventSaveData Record =>
        Hub.PlayerState.SeasonalEventSaveData.GetOrCreateEventData(Winter)!;

    [Journey("seasonal-event")]
    private static void Tell(Story story)
    {
        // Dressed as a player who has come this far: bare, one blow of stage 5 (a roller's, 428) fells him.
        story.Prepare(() =>
            PreparedSave.Write(save => save.Stage(5).Hero(level: 60, weaponLevel: 60).Loadout(EquipmentRarity.Rare))
        );

        story.SetDate(new DateTime(2026, 12, 30, 12, 0, 0, DateTimeKind.Utc));
        story.Play(player =>
        {
            EnterTheMenu(player);
            player.ExpectEqual(Seasons.ActiveEvent?.EventId, Winter);
            player.StartRun();
            player.Until(() => Run.CurrentRoomNumber == 7 && LootingPauseState.roomReady, seconds: 400, new Fighter());
            player.Press(Key.Escape);
            player.Click("pause_quit");
            player.Click("Confirm");
            player.WaitForMenu();
            player.Expect(Progress(Kind.CompleteRooms) >= 5, "rooms cleared on the highest stage count");
        });

        story.SetDate(new DateTime(2027, 1, 2, 12, 0, 0, DateTimeKind.Utc));
        story.Play(player =>
        {
            EnterTheMenu(player);
            player.ExpectEqual(Seasons.ActiveEvent?.EventId, Winter);
            player.ExpectEqual(Progress(Kind.TotalLoginDays), 2);
            player.Click("SeasonalEventButton");
            player.See("SeasonalEvent");
            player.Screenshot("missions");

            // Claimable missions come first; each claim pays and the list is rebuilt a second later.
            while (Hub.UI.SeasonalEventPanel.MissionsList.Any(row => row.canClaim))
            {
                player.Click(Sight.Matching("Mission")[0]);
                player.Wait(1.5f);
            }
            player.Expect(Record.TokensBalance >= 50, "the missions pay the event's currency");

            player.Click("Merchant");
            player.Wait(0.5f);
            int keys = Hub.MetaSaveData.normalGachaKey;
            player.Click(Sight.Matching("Offer")[4]);
            player.See("PurchaseConfirmation/Confirm");
            player.Click("PurchaseConfirmation/Confirm");
            player.CollectRewards();
            player.ExpectEqual(Record.TotalTokensSpent, 40);
            player.ExpectEqual(Hub.MetaSaveData.normalGachaKey, keys + 1);
            player.Screenshot("exchange");

            player.Click("BonusPass");
            player.Wait(0.5f);
            int cash = Hub.PlayerState.Cash.Value;
            player.Click(Sight.Matching("PassReward")[0]);
            player.CollectRewards();
            player.Expect(
                Record.HasClaimedBonusPassLevel(SeasonalEventBonusPass.Tier.Free, 0),
                "the pass's first level is claimed"
            );
            player.Expect(Hub.PlayerState.Cash.Value > cash, "the pass's reward is paid");

            player.Click("Bundles");
            player.Wait(1.5f);
            for (int bundle = 0; bundle < 2; bundle++)
            {
                int tokens = Record.TokensBalance;
                player.Click($"Bundle{bundle + 1}/BuyBundle");
                Pay(player);
                player.Until(() => Record.bundlesPurchaseHistory.Count == bundle + 1, seconds: 10);
                player.CollectRewards();
                player.Expect(Record.TokensBalance > tokens, "a bundle pays its rewards");
            }
            player.Screenshot("bundles");
            int premiumKeys = Hub.MetaSaveData.premiumGachaKey;
            player.Click("BundleBonus2");
            player.CollectRewards();
            player.ExpectEqual(Hub.MetaSaveData.premiumGachaKey, premiumKeys + 3);
            player.Click("CloseEvent");
            player.WaitForMenu();
        });
    }

    private static void EnterTheMenu(Player player)
    {
        player.WaitForMenu();
        player.CollectRewards();
        player.Wait(1f);
        if (Hub.UI.FreeGiftAndDailyLoginPopup.Visible)
            player.Click("Gifts/Close");
        // The event's switch comes with the remote settings, which the service checks every ten seconds.
        player.Until(() => Seasons.IsEventActive, seconds: 25);
    }

    /// <summary>The player says yes on the checkout.</summary>
    private static void Pay(Player player)
    {
        player.See("PaymentSheet/Confirm", seconds: 10);
        player.Click("PaymentSheet/Confirm");
    }

    private static int Progress(Kind kind) =>
        Record.TryGetMissionProgress(100 + (int)kind, out var mission) ? mission.progress : 0;
}
