/*
 * Lays out the discount lab: the daily, weekly and monthly tabs, the bonus prizes for repeated
 * purchases, and the dollar prices of the paid bundles. Each tab lists its bundles first and then
 * sets that pick four of them by id. Small factory methods build the bundles, prizes and reward
 * lines, so the tables read as plain data. Config is built once and kept, while Prices is made
 * anew on each read. Bundles and prices are joined only by the product id, so a paid bundle needs
 * an entry in both.
 */
using Bundle = com.quorvane.KOVA.DiscountLabBundleDefinition;
using Line = com.quorvane.KOVA.RewardItemDefinition;
using Milestone = com.quorvane.KOVA.DiscountLabBonusRewardMilestone;
using Set = com.quorvane.KOVA.DiscountLabBundleSetDefinition;
using Type = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace Kova.Content;

/// <summary>
/// The discount lab's bundles. Each tab shows four: two that cost a video and two for money, larger the longer the
/// tab lasts. A tab's first set holds tech parts, so a player who can't use them yet is shown the set after it.
/// </summary>
public static class DiscountLabCatalogue
{
    /// <summary>
    /// Bundle ids, set references and product ids are plain strings that nothing checks while this
    /// is built. A renamed bundle has to be renamed in each set that uses it.
    /// </summary>
    public static DiscountLabConfig Config =>
        field ??= new()
        {
            dailySettings = new()
            {
                bundles =
                [
                    Free("daily_rations", 1, Cash(600), Blueprints(4)),
                    Free("daily_keys", 1, Key(Type.KeyNormal, 1)),
                    Paid("daily_supply", "lab_daily_supply", 2, Gold(60), Cash(2000)),
                    Paid("daily_workshop", "lab_daily_workshop", 1, Key(Type.KeyPremium, 1), Blueprints(15)),
                    Paid("daily_mods", "lab_daily_mods", 1, Key(Type.KeyTechParts, 1), Cash(1500)),
                ],
                sets =
                [
                    new()
                    {
                        // The two daily sets differ only in their fourth bundle, daily_mods here
                        // and daily_workshop in the next. The order of the sets matters, because
                        // the one without tech parts has to come after this one.
                        id = 1,
                        bundle1Id = "daily_rations",
                        bundle2Id = "daily_keys",
                        bundle3Id = "daily_supply",
                        bundle4Id = "daily_mods",
                    },
                    new()
                    {
                        id = 2,
                        bundle1Id = "daily_rations",
                        bundle2Id = "daily_keys",
                        bundle3Id = "daily_supply",
                        bundle4Id = "daily_workshop",
                    },
                ],
            },
            weeklySettings = new()
            {
                bundles =
                [
                    Free("weekly_crate", 1, Key(Type.KeyPremium, 1)),
                    Free("weekly_blueprints", 2, Blueprints(12)),
                    Paid(
                        "weekly_arsenal",
                        "lab_weekly_arsenal",
                        1,
                        Gold(200),
                        Equipment(EquipmentRarity.Rare),
                        Blueprints(30)
                    ),
                    Paid("weekly_vault", "lab_weekly_vault", 1, Gold(350), Key(Type.KeyPremium, 3)),
                    Paid("weekly_mods", "lab_weekly_mods", 1, Key(Type.KeyTechParts, 3), Gold(150)),
                ],
                sets =
                [
                    new()
                    {
                        // Set ids start again at 1 in each tab, so an id identifies a set only
                        // within its own tab. Here weekly_mods holds the tech-parts keys, and the
                        // second set puts weekly_vault in its place.
                        id = 1,
                        bundle1Id = "weekly_crate",
                        bundle2Id = "weekly_blueprints",
                        bundle3Id = "weekly_arsenal",
                        bundle4Id = "weekly_mods",
                    },
                    new()
                    {
                        id = 2,
                        bundle1Id = "weekly_crate",
                        bundle2Id = "weekly_blueprints",
                        bundle3Id = "weekly_arsenal",
                        bundle4Id = "weekly_vault",
                    },
                ],
            },
            monthlySettings = new()
            {
                bundles =
                [
                    Free("monthly_gold", 3, Gold(30)),
                    Free("monthly_cash", 3, Cash(2500)),
                    Paid("monthly_hoard", "lab_monthly_hoard", 1, Gold(900), Cash(20000), Key(Type.KeyPremium, 5)),
                    Paid("monthly_legend", "lab_monthly_legend", 1, Equipment(EquipmentRarity.Epic), Blueprints(60)),
                    Paid("monthly_mods", "lab_monthly_mods", 1, Key(Type.KeyTechParts, 6), Gold(500)),
                ],
                sets =
                [
                    new()
                    {
                        // Follows the same pattern as the other tabs: monthly_mods carries the
                        // tech-parts keys, and monthly_legend replaces it in the second set.
                        id = 1,
                        bundle1Id = "monthly_gold",
                        bundle2Id = "monthly_cash",
                        bundle3Id = "monthly_hoard",
                        bundle4Id = "monthly_mods",
                    },
                    new()
                    {
                        id = 2,
                        bundle1Id = "monthly_gold",
                        bundle2Id = "monthly_cash",
                        bundle3Id = "monthly_hoard",
                        bundle4Id = "monthly_legend",
                    },
                ],
            },
            // Equally long, as the screen builds its prizes once.
            bonusMilestoneSets =
            [
                new()
                {
                    // Both sets ask for 1, 3, 6 and 10 purchases and differ only in the second
                    // prize, hero posters here and 10000 cash in the other. A prize added to one
                    // set needs a partner in the other to keep the lengths equal.
                    id = 1,
                    milestones =
                    [
                        Prize(1, Gold(50)),
                        Prize(3, Posters(10)),
                        Prize(6, MonthsEquipment(EquipmentRarity.Epic)),
                        Prize(10, Key(Type.KeyPremium, 5)),
                    ],
                },
                new()
                {
                    id = 2,
                    milestones =
                    [
                        Prize(1, Gold(50)),
                        Prize(3, Cash(10000)),
                        Prize(6, MonthsEquipment(EquipmentRarity.Epic)),
                        Prize(10, Key(Type.KeyPremium, 5)),
                    ],
                },
            ],
            bonusEquipmentsList = Months(
                "weapon_04",
                "armour_02",
                "helmet_02",
                "gadget_02",
                "boot_02",
                "attachment_02"
            ),
            bonusHeroPostersList = Months("hero_002", "hero_003", "hero_004"),
        };

    /// <summary>The product ids of the bundles sold for money, with their prices in dollars.</summary>
    public static IEnumerable<(string Id, decimal Price)> Prices =>
        [
            ("lab_daily_supply", 0.99m),
            ("lab_daily_workshop", 1.99m),
            ("lab_daily_mods", 1.99m),
            ("lab_weekly_arsenal", 4.99m),
            ("lab_weekly_vault", 4.99m),
            ("lab_weekly_mods", 4.99m),
            ("lab_monthly_hoard", 19.99m),
            ("lab_monthly_legend", 14.99m),
            ("lab_monthly_mods", 9.99m),
        ];

    /// <summary>
    /// Leaves iapIdentifier unset, which is the only difference in shape from a paid bundle.
    /// </summary>
    private static Bundle Free(string id, int quantity, params Line[] rewards) =>
        new()
        {
            id = id,
            quantity = quantity,
            rewards = rewards,
        };

    /// <summary>
    /// The product must also be listed in Prices. The bundle's id and its product id are separate
    /// strings: daily_supply is sold as lab_daily_supply.
    /// </summary>
    private static Bundle Paid(string id, string product, int quantity, params Line[] rewards) =>
        new()
        {
            id = id,
            quantity = quantity,
            iapIdentifier = product,
            rewards = rewards,
        };

    /// <summary>
    /// The milestones of a set are written with rising purchase counts, and each gives a single
    /// reward line.
    /// </summary>
    private static Milestone Prize(int purchases, Line reward) =>
        new() { numPurchasesRequired = purchases, reward = reward };

    /// <summary>
    /// The amount is passed on as it stands, with no check for zero or negative values.
    /// </summary>
    private static Line Cash(int amount) => new() { rewardType = Type.Cash, amount = amount };

    private static Line Gold(int amount) => new() { rewardType = Type.Gold, amount = amount };

    /// <summary>
    /// Takes the reward type itself, so one method serves normal, premium and tech-parts keys. The
    /// compiler accepts any other reward type as well, so pass only a key type.
    /// </summary>
    private static Line Key(Type key, int amount) => new() { rewardType = key, amount = amount };

    private static Line Blueprints(int amount) => new() { rewardType = Type.Blueprint, amount = amount };

    /// <summary>
    /// Carries a fixed hero id, the same one that opens the monthly list of poster heroes. Only the
    /// first bonus set uses this line.
    /// </summary>
    private static Line Posters(int amount) =>
        new()
        {
            rewardType = Type.HeroPosters,
            amount = amount,
            heroId = "hero_002",
        };

    /// <summary>Equipment of the month's type for a bonus, else a random normal piece.</summary>
    private static Line Equipment(EquipmentRarity rarity) =>
        new()
        {
            rewardType = Type.RandomEquipmentNormal,
            amount = 1,
            equipmentRarity = rarity,
        };

    /// <summary>A bonus piece of the month's type; the lab writes the type in.</summary>
    private static Line MonthsEquipment(EquipmentRarity rarity) =>
        new()
        {
            rewardType = Type.Equipment,
            amount = 1,
            equipmentId = "weapon_04",
            equipmentRarity = rarity,
        };

    /// <summary>Twelve months, the given ids in turn.</summary>
    private static DiscountLabConfig.DiscountLabBonusRewardEquipmentList Months(params string[] ids)
    {
        // Months count from 1, so 1 is taken off before the remainder. With six equipment ids,
        // July gives 6 % 6 = 0 and starts again at weapon_04, and December gives 11 % 6 = 5,
        // attachment_02. With three heroes, April is back at hero_002. At least one id is needed,
        // since an empty list would divide by zero.
        string Of(int month) => ids[(month - 1) % ids.Length];
        return new()
        {
            _january = Of(1),
            _febuary = Of(2),
            _march = Of(3),
            _april = Of(4),
            _may = Of(5),
            _june = Of(6),
            _july = Of(7),
            _august = Of(8),
            _september = Of(9),
            _october = Of(10),
            _november = Of(11),
            _december = Of(12),
        };
    }
}
