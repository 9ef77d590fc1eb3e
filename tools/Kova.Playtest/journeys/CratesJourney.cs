namespace Kova.Playtest;

/// <summary>
/// A crate opened with a key and one with gold, each revealing what the inventory gained; too little gold is refused;
/// and a crate whose reveal is cut short by closing the game is still granted once.
/// </summary>
internal static class CratesJourney
{
    private const int SupplyCratePrice = 60;
    private const int StartingGold = 160;

    private static List<EquipmentSaveData> Inventory => Hub.PlayerEquipmentSaveData.EquipmentSaveData;
    private static int Gold => Hub.PlayerState.Gold.Value;

    [Journey("crates")]
    private static void Tell(Story story)
    {
        var items = story.Remember<int>();
        story.StartFrom(save =>
        {
            save.Stage(3).Money(cash: 1_000, gold: StartingGold).Hero(level: 3);
            save.State.TutorialData.heroLoadoutComplete = true;
            save.State.MetaSaveData.normalGachaKey = 1;
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("page_shop");
            int before = Inventory.Count;

            player.Click("crate_use_key");
            Reveal(player);
            player.ExpectEqual(Inventory.Count, before + 1);
            player.ExpectEqual(Hub.MetaSaveData.normalGachaKey, 0);
            player.See(Hub.LocalizationManager.GetEquipmentName(Inventory[^1].equipmentTypeID));
            player.Click("CrateReward/Close");

            player.Click("OpenWithGold");
            Reveal(player);
            player.ExpectEqual((Inventory.Count, Gold), (before + 2, StartingGold - SupplyCratePrice));
            player.See(Hub.LocalizationManager.GetEquipmentName(Inventory[^1].equipmentTypeID));
            player.Click("CrateReward/Close");

            // Ten crates cost 540, more than is left: the shop offers gold, and nothing is charged or given.
            player.Click("OpenManyWithGold");
            player.See("NOT ENOUGH GOLD");
            player.Click("NOT NOW");
            player.ExpectEqual((Inventory.Count, Gold), (before + 2, StartingGold - SupplyCratePrice));

            // The reveal has only begun when the game is closed: the crate was paid for and granted already.
            player.Click("OpenWithGold");
            player.See("CrateReward/Backdrop");
            items.Value = Inventory.Count;
            player.ExpectEqual(Gold, StartingGold - 2 * SupplyCratePrice);
            player.Kill();
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.ExpectEqual((Inventory.Count, Gold), (items.Value, StartingGold - 2 * SupplyCratePrice));
            player.Expect(!Hub.UI.CrateReward.Visible, "a restart does not show the reveal again");
        });
    }

    /// <summary>Taps the crate open and waits for what came out of it.</summary>
    private static void Reveal(Player player)
    {
        player.See("crate_click_to_open");
        player.Click("CrateReward/Backdrop");
        player.See("CrateReward/Close");
    }
}
