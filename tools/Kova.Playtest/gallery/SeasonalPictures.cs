namespace Kova.Playtest;

/// <summary>
/// The spring event from the home page: its missions with one to claim, its exchange, its pass, its bundles, and a
/// closer look at a bundle's and a bonus's piece of equipment.
/// </summary>
internal static class SeasonalPictures
{
    private const string Spring = "season_spring_2027";

    [Picture("seasonal-event")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(5);
            var record = save.State.SeasonalEventSaveData.GetOrCreateEventData(Spring)!;
            record.TokensBalance = 900;
            record.TokensBalance -= 180; // spent at the exchange: the pass's first level is reached
            record.IncrementMissionProgress(100 + (int)SeasonalEventMissionType.CompleteRooms, 14);
            record.IncrementMissionProgress(100 + (int)SeasonalEventMissionType.DestroyEnemies, 20);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.CollectRewards();
            player.Until(() => GameManager.Instance.SeasonalEventManager.IsEventActive, seconds: 20);
            Shoot(player, "season-home");
            player.Click("SeasonalEventButton");
            player.See("SeasonalEvent");
            Shoot(player, "season-missions");
            player.Click("Merchant");
            Shoot(player, "season-exchange");
            player.Click(Sight.Matching("Offer")[1]);
            player.See("MerchantEquipmentInfoPanel");
            Shoot(player, "season-equipment-preview");
            player.Press(Key.Escape);
            player.Click("BonusPass");
            Shoot(player, "season-pass");
            player.Click("Bundles");
            Shoot(player, "season-bundles");
            player.Click("Bundle2");
            player.See("MerchantEquipmentInfoPanel");
            Shoot(player, "season-bundle-preview");
            player.Press(Key.Escape);
            player.Click("BundleBonus3");
            player.See("MerchantEquipmentInfoPanel");
            Shoot(player, "season-bonus-preview");
        });
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(1.0f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
