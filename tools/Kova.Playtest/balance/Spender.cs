namespace Kova.Playtest;

/// <summary>
/// Spends what the runs earned as a careful player who never pays does: opens the crates that keys and earned gold
/// open, merges what merge-all would merge, wears the
/// strongest item of each slot, and then buys the cheapest thing that makes the hero stronger, again and again, until
/// nothing is affordable. It goes through the services that the hero page and the skill tree's buttons call, and
/// through the roster's own buttons for the hero's levels. Cars are upgraded the same way, part by part, with all
/// the scrap there is.
/// </summary>
internal static class Spender
{
    private const int SupplyCratePrice = 60;
    private const int MostCratesAtOnce = 40;

    private static GameManager Hub => GameManager.Instance;
    private static PlayerPersistentState State => Hub.PlayerState;
    private static AttachmentUpgradeManager Items => Hub.AttachmentUpgradeManager;

    /// <summary>What one purchase costs in cash; blueprints and food are only ever spent on their own.</summary>
    private readonly record struct Purchase(int Cash, Action<Player> Buy);

    extension(Player player)
    {
        /// <summary>From the home page, and back to it.</summary>
        public void SpendOnTheHero()
        {
            player.OpenCrates();
            Items.MergeAllEquipments(EquipmentCategory.HeroEquipment);
            WearTheBest();
            // A purchase that raised nothing has failed, and buying stops.
            for (int levels = -1; Levels() > levels && Cheapest() is { } purchase; )
            {
                levels = Levels();
                purchase.Buy(player);
            }
            if (Hub.UI.HeroSelect.Visible)
                player.Press(Key.Escape);
            player.SettleOnHomePage();
        }

        /// <summary>In the shop: every crate that a key opens, then supply crates for the gold that the runs paid.</summary>
        private void OpenCrates()
        {
            if (Hub.MetaSaveData.normalGachaKey <= 0 && State.Gold.Value < SupplyCratePrice)
                return;
            if (!player.CanClick("page_shop"))
                return;
            player.Click("page_shop");
            for (int opened = 0; opened < MostCratesAtOnce; opened++)
            {
                if (Hub.MetaSaveData.normalGachaKey > 0 && player.CanClick("crate_use_key"))
                    player.Click("crate_use_key");
                else if (State.Gold.Value >= SupplyCratePrice && player.CanClick("OpenWithGold"))
                    player.Click("OpenWithGold");
                else
                    break;
                player.See("crate_tap_to_open");
                player.Click("CrateReward/Backdrop");
                player.See("CrateReward/Close");
                player.Click("CrateReward/Close");
            }
            player.Click("page_home");
        }

        /// <summary>The cheapest next level of the car's parts, again and again, while the scrap lasts; false if none was bought.</summary>
        public bool SpendOnTheCar(int car)
        {
            var garage = Hub.CarUpgradeManager;
            int bought = 0;
            for (; ; bought++)
            {
                var parts = CarParts
                    .All.Select(part => part.Type)
                    .Where(part => garage.CanLevelUp(car, part))
                    .OrderBy(part => garage.GetUpgradePrice(car, part, garage.GetUpgradeLevel(car, part)));
                if (!parts.Any() || !garage.LevelUp(car, parts.First()))
                    break;
            }
            return bought > 0;
        }
    }

    /// <summary>Whether the scrap buys the car any level now.</summary>
    public static bool CanUpgrade(int car) =>
        CarParts.All.Any(part => Hub.CarUpgradeManager.CanLevelUp(car, part.Type));

    /// <summary>The share of the car's levels that it has bought.</summary>
    public static float UpgradedShare(int car) =>
        CarParts.All.Sum(part => Hub.CarUpgradeManager.GetUpgradeLevel(car, part.Type))
        / (float)CarParts.All.Sum(part => part.Levels);

    /// <summary>What is left unspent, and what the worn items are, for the balance's notes.</summary>
    public static string Holdings()
    {
        var owned = State.PlayerEquipmentSaveData;
        var worn = State
            .PlayerHeroSaveData.Loadout.EquipmentEnumerator()
            .Select(guid => owned.EquipmentSaveData.Find(item => item.guid == guid))
            .OfType<EquipmentSaveData>()
            .Select(item =>
                $"{item.EquipmentType} {item.EquipmentRarity} {AttachmentUpgradeManager.GetEquipmentLevel(owned, item.guid)}"
            );
        return $"cash {State.Cash.Value}, food {State.PlayerTokenSaveData.heroFood}, skill tier {Hub.SkillTree.BasicTierLevel}, wearing {string.Join(", ", worn)}";
    }

    /// <summary>Every level bought: the hero's, the skill tree's and the worn items'.</summary>
    private static int Levels() =>
        Hub.SkillTree.BasicTierLevel
        + (Hub.HeroManager.TryGetCurrentHeroSaveData(out var hero) ? hero.HeroLevel : 0)
        + State
            .PlayerHeroSaveData.Loadout.EquipmentEnumerator()
            .Sum(worn => AttachmentUpgradeManager.GetEquipmentLevel(State.PlayerEquipmentSaveData, worn));

    /// <summary>
    /// The item whose attack and health, as the hero page shows them, add up to most; the one worn stays on a tie.
    /// </summary>
    private static void WearTheBest()
    {
        var loadout = State.PlayerHeroSaveData.Loadout;
        var owned = State.PlayerEquipmentSaveData.EquipmentSaveData;
        var collection = Hub.EquipmentCollectionData;
        foreach (var slot in Enum.GetValues<EquipmentType>().SkipLast(1))
        {
            string worn = loadout.GetEquipped(slot);
            var best = owned
                .Where(item => item.EquipmentCategory == EquipmentCategory.HeroEquipment && item.EquipmentType == slot)
                .OrderByDescending(item =>
                    AttachmentUpgradeManager.GetAttackValue(collection, item)
                    + AttachmentUpgradeManager.GetHealthValue(collection, item)
                )
                .ThenByDescending(item => item.guid == worn)
                .FirstOrDefault();
            if (best is not null && best.guid != worn)
                Items.AssignHeroEquipment(loadout, best);
        }
    }

    private static Purchase? Cheapest()
    {
        var purchases = new List<Purchase>();
        var loadout = State.PlayerHeroSaveData.Loadout;
        foreach (string worn in loadout.EquipmentEnumerator())
        {
            if (Items.IsEquipmentUpgradeable(worn))
                purchases.Add(
                    new(Items.GetNextEquipmentUpgradePrice(worn).cash, _ => Items.LevelUpEquipmentUpgrade(worn))
                );
        }
        var skills = Hub.SkillTree;
        if (skills.HasEnoughCashForNextLevel && skills.TryGetBasicTierCashCost(out int skillCost))
            purchases.Add(new(skillCost, _ => skills.LevelUpBasicTier()));
        if (HeroLevelPrice() is { } heroCost)
            purchases.Add(new(heroCost, LevelUpTheHero));
        return purchases.Count == 0 ? null : purchases.MinBy(purchase => purchase.Cash);
    }

    /// <summary>The cash of the current hero's next level, once the roster is open and he can afford it.</summary>
    private static int? HeroLevelPrice()
    {
        string hero = State.PlayerProfile.currentHeroTypeID;
        if (
            !Hub.HeroManager.IsHeroSelectUnlocked
            || !Hub.HeroManager.CanHeroBeLeveledUp(hero)
            || !State.PlayerHeroSaveData.TryGetHeroSaveData(hero, out var saved)
        )
            return null;
        return HeroLevels.FindEntity(row => row.Level == saved.HeroLevel + 2)?.Cash;
    }

    private static void LevelUpTheHero(Player player)
    {
        if (!Hub.UI.HeroSelect.Visible)
        {
            player.Click("page_loadout");
            player.Click("HeroButton");
        }
        player.Click("LevelUp");
    }
}
