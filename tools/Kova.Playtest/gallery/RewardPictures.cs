/*
 * Walks through the menu in English or Spanish and photographs its bars, flying rewards and reward
 * popups. Some popups are reached by clicks and others shown directly with rewards made by Loot.
 * Each is closed or replaced before the next, except the purchasing popup, which is last and stays
 * open.
 */
namespace Kova.Playtest;

/// <summary>The menu's bars, the rewards that fly to them, and the popups about rewards.</summary>
internal static class RewardPictures
{
    [Picture("rewards")]
    private static void English(Story story) => Tell(story, spanish: false);

    [Picture("rewards-spanish")]
    private static void Spanish(Story story) => Tell(story, spanish: true);

    private static void Tell(Story story, bool spanish)
    {
        story.StartFrom(save => save.Car(1).Stage(2).Money(cash: 124850, gold: 320));
        story.Play(player =>
        {
            player.WaitForMenu();
            if (spanish)
                player.PickSpanish();
            player.Click("page_loadout");
            Shoot("locked-tab");
            player.Click("page_skills");
            player.Wait(1f);
            UI.ShowLastReward(Loot(few: true));
            // The shorter wait catches the rewards on their way to the bars; the 1.5 seconds after
            // it let them land before the page changes.
            Shoot("flying", after: 0.75f);
            player.Wait(1.5f);
            player.Click("page_garage");
            player.Click(nameof(IMenuBar.OnPressCarTokenInfo));
            Shoot("scrap");
            player.Click("ScrapMetal/ok");

            UI.YouReceivedPopup.Show(Loot(few: true), groupBlueprints: false, onClosed: null, animate: true);
            Shoot("received", after: 2f);
            // The fuller drop is shown without closing the first popup, and without animation, so
            // one second is enough where the animated one takes two.
            UI.YouReceivedPopup.Show(Loot(few: false), groupBlueprints: false, onClosed: null, animate: false);
            Shoot("received-many");
            UI.YouReceivedPopup.Close();
            UI.StageUnlockedPopup.Show(Hub.SceneLoader.SceneCollection.GetLevelConfigAt(1)!);
            Shoot("stage-unlocked");
            player.Click("StageUnlocked/Continue");
            UI.PurchasingPopup.Visible = true;
            Shoot("purchasing");

            // A local function, so that it can use the captured player and the calls above need
            // only a name.
            void Shoot(string name, float after = 1f)
            {
                player.Wait(after);
                player.Screenshot(name);
                player.ExpectTidyLayout();
            }
        });
    }

    /// <summary>
    /// Builds a new drop on each call. Both sizes hold cash, gold, weapon tokens, one rare piece of
    /// equipment and car tokens; the full one goes on to add to the same drop.
    /// </summary>
    private static RewardDrop Loot(bool few)
    {
        var loot = new RewardDrop(RewardSource.Progress)
        {
            cash = new() { debug = 12480 },
            gold = new() { debug = 60 },
        };
        loot.GetOrAddEquipmentDropToken(TokenType.Weapon).tokenValue = 5;
        loot.equipmentDrops.Add(
            new() { config = Hub.EquipmentCollectionData.AllEquipmentConfigs[0], rarity = EquipmentRarity.Rare }
        );
        loot.GetOrAddCarDropToken(GarageData.GlobalCarID).tokenValue = 20;
        if (few)
            return loot;
        // GetOrAdd returns the token entry already there, so the amounts add up: Weapon goes from
        // 5 to 7, while slots without an entry get their first 2. None is no real slot and is left
        // out.
        foreach (var slot in Enum.GetValues<TokenType>().Where(slot => slot != TokenType.None))
            loot.GetOrAddEquipmentDropToken(slot).tokenValue += 2;
        (loot.normalGachaKey, loot.premiumGachaKey, loot.sGradeGachaKey, loot.techPartsKeys) = (3, 2, 1, 1);
        (loot.revives, loot.skillTokens, loot.heroFood, loot.survivalTokens, loot.merchantTokens) = (1, 4, 40, 25, 10);
        return loot;
    }
}
