namespace Kova.Playtest;

/// <summary>
/// Spends what the runs earned as a careful player who never pays does: claims the home page's crates for the rooms
/// that a stage's runs have reached, opens the crates that keys and earned gold open, merges what merge-all would
/// merge and then, as on the merge screen, every other whole group, wears the strongest item of each slot, and then
/// buys the cheapest thing that makes the hero stronger, again and again, until nothing is affordable. It goes through
/// the services that the hero page and the skill tree's buttons call, and through the roster's own buttons for the
/// hero's levels. Cars are upgraded the same way, part by part, with all the scrap there is.
/// </summary>
internal static class Spender
{
    private const int SupplyCratePrice = 60;
    private const int MostCratesAtOnce = 40;
    private const int MostStageCrates = 9; // a stage has three: this only guards against a button that stays ready
    private const float CrateButtonsSettle = 3f;
    private const float SettleStep = 0.25f;

    private static PlayerPersistentState State => Hub.PlayerState;
    private static AttachmentUpgradeManager Items => Hub.AttachmentUpgradeManager;

    /// <summary>What one purchase costs in cash; blueprints and food are only ever spent on their own.</summary>
    private readonly record struct Purchase(int Cash, Action<Player> Buy);

    extension(Player player)
    {
        /// <summary>From the home page, and back to it.</summary>
        public void SpendOnTheHero()
        {
            player.ClaimStageCrates();
            player.OpenCrates();
            Items.MergeAllEquipments(EquipmentCategory.HeroEquipment);
            MergeTheRarer();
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

        /// <summary>
        /// The home page's crates for the rooms that a stage's runs have reached, while its button says one is ready,
        /// as a player does whom its badge calls.
        /// </summary>
        private void ClaimStageCrates()
        {
            for (int claimed = 0; claimed < MostStageCrates && player.CanClick("crate_claim"); claimed++)
            {
                player.Click("crate_claim");
                player.CollectRewards();
            }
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
                // The page slides in, and the crate's card settles again after each reveal.
                if (!player.CrateCardSettles())
                    break;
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

        /// <summary>Whether the crate's card has a button to press, once it has come to rest.</summary>
        private bool CrateCardSettles()
        {
            for (float waited = 0f; ; waited += SettleStep)
            {
                if (player.CanClick("crate_use_key") || player.CanClick("OpenWithGold"))
                    return true;
                if (waited >= CrateButtonsSettle)
                    return false;
                player.Wait(SettleStep);
            }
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

    /// <summary>
    /// The whole groups above the rarities that merge-all takes, each merged as the merge screen would: the group's
    /// best level goes to the new item, and what the others cost comes back.
    /// </summary>
    private static void MergeTheRarer()
    {
        while (
            MergeableAbove(EquipmentRarity.Rare) is [var group, ..]
            && Items.MergeEquipments(group.equipmentSaveDatas, EquipmentCategory.HeroEquipment, sortByLevel: true)
                is not null
        ) { }
    }

    private static List<AttachmentUpgradeManager.EquipmentMergeItem> MergeableAbove(EquipmentRarity rarity) =>
        AttachmentUpgradeManager
            .GetAllMergeableEquipments(
                State.PlayerEquipmentSaveData,
                EquipmentCategory.HeroEquipment,
                Items.EquipmentMergeRule,
                returnWhenOneExists: false,
                EquipmentRarity.TotalRarityLevel
            )
            .Where(group => group.equipmentRarity > rarity)
            .ToList();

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
    /// Once the worn item has reached its top level, items are weighed at that level, as far as each can go: a rarer
    /// item is worth raising past it, and the cash that the worn one can no longer take pays for that. A worn item is
    /// never given up for a less rare one, which would leave the levels bought for it unused.
    /// </summary>
    private static void WearTheBest()
    {
        var loadout = State.PlayerHeroSaveData.Loadout;
        var owned = State.PlayerEquipmentSaveData.EquipmentSaveData;
        foreach (var slot in Enum.GetValues<EquipmentType>().SkipLast(1))
        {
            string worn = loadout.GetEquipped(slot);
            var wearing = owned.Find(item => item.guid == worn);
            int level = wearing is not null && wearing.Level >= TopLevel(wearing) ? wearing.Level : 0;
            var best = owned
                .Where(item => item.EquipmentCategory == EquipmentCategory.HeroEquipment && item.EquipmentType == slot)
                .Where(item => wearing is null || item.EquipmentRarity >= wearing.EquipmentRarity)
                .OrderByDescending(item => Worth(item, Math.Min(Math.Max(item.Level, level), TopLevel(item))))
                .ThenByDescending(item => item.guid == worn)
                .FirstOrDefault();
            if (best is not null && best.guid != worn)
                Items.AssignHeroEquipment(loadout, best);
        }
    }

    private static float Worth(EquipmentSaveData item, int level) =>
        AttachmentUpgradeManager.GetEquipmentAttackValue(
            Hub.EquipmentCollectionData,
            item.equipmentTypeID,
            item.EquipmentRarity,
            level
        )
        + AttachmentUpgradeManager.GetEquipmentHealthValue(
            Hub.EquipmentCollectionData,
            item.equipmentTypeID,
            item.EquipmentRarity,
            level
        );

    /// <summary>The level at which the item's upgrades stop.</summary>
    private static int TopLevel(EquipmentSaveData item) =>
        AttachmentUpgradeManager.GetEquipmentMaxLevel(
            Hub.EquipmentCollectionData,
            item.equipmentTypeID,
            item.EquipmentRarity
        );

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
