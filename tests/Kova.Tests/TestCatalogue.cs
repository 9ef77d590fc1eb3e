/*
 * Supplies small, fixed configurations that HubTest puts into the hub it builds. Each method makes
 * new objects on every call, so a test may change what it gets without affecting the next one;
 * FlowTest does so with the roads and stages. The ids tie the pieces together: sets name bundles,
 * and bonus lists name heroes, so an id changed in one place must be changed in the others.
 */
namespace Kova.Tests;

/// <summary>A few definitions of each kind, so that tests of the rules don't change with the game's content.</summary>
public static class TestCatalogue
{
    /// <summary>
    /// The S-grade and tech part ids are constants so that tests can name the same items that
    /// Config defines.
    /// </summary>
    public const string SGradeWeapon = "weapon_07";
    public const string SGradeHelmet = "helmet_03";
    public const string TechPart = "tech_attack_05";

    /// <summary>
    /// Holds three stages, one road, two weapons, one helmet and one tech part. Equipment lists not
    /// mentioned here keep whatever their type starts with.
    /// </summary>
    public static ConfigCollection Config() =>
        new()
        {
            _garageData = new(),
            _equipmentCollectionData = new()
            {
                _weaponConfigs =
                [
                    new()
                    {
                        // The weapon named by the player defaults has to be defined here, or a new
                        // player's state would refer to an item that the collection lacks. It sets
                        // no rank, which sets it apart from the S-grade one below.
                        typeID = PlayerStateDefaults.weapon,
                        equipmentPerkConfig = new(),
                        playerWeaponDefinition = new(),
                    },
                    new()
                    {
                        typeID = SGradeWeapon,
                        equipmentRank = EquipmentRank.SGrade,
                        equipmentPerkConfig = new(),
                        playerWeaponDefinition = new(),
                    },
                ],
                _helmetConfigs =
                [
                    new()
                    {
                        typeID = SGradeHelmet,
                        equipmentRank = EquipmentRank.SGrade,
                        equipmentPerkConfig = new(),
                    },
                ],
                _attackTechPartsConfigs = [new() { typeID = TechPart }],
            },
            _sceneCollection = new()
            {
                _lootingLevelConfigs = [Stage(0), Stage(1), Stage(2)],
                _drivingLevelConfigs = [new() { id = PlayerStateDefaults.drivingLevel, lockey = "old_drive" }],
            },
        };

    /// <summary>Daily specials of the one normal weapon, at two rarities.</summary>
    public static DailySpecialsConfig DailySpecials() =>
        new()
        {
            _equipmentDiscountProbabilities = [new(0.3f, 1)],
            _equipmentProbabilties =
            [
                new(EquipmentType.Weapon, EquipmentRarity.Uncommon, 1, 100),
                new(EquipmentType.Weapon, EquipmentRarity.Rare, 2, 200), // a last entry of weight 1 is never drawn
            ],
            _blueprintsDiscountProbabilities = [new(0.1f, 1)],
            _heroFoodDiscountProbabilities = [new(0.5f, 1)],
            _heroPostersDiscountProbabilities = [new(0.5f, 1)],
        };

    /// <summary>
    /// A lab of one daily set whose paid bundle holds tech parts, and a set without them; one weekly and one monthly
    /// set; and two bonus tracks of three milestones, the first with hero posters.
    /// </summary>
    public static DiscountLabConfig DiscountLab()
    {
        // Makes a reward of a plain amount, without naming a particular item.
        static RewardItemDefinition Line(RewardItemDefinition.RewardType type, int amount) =>
            new() { rewardType = type, amount = amount };

        // An empty product id marks a bundle with no store product behind it. Each bundle has a
        // quantity of 2, so a test can buy one and still have one left.
        static DiscountLabBundleDefinition Bundle(string id, string product, params RewardItemDefinition[] rewards) =>
            new()
            {
                id = id,
                iapIdentifier = product,
                quantity = 2,
                rewards = rewards,
            };

        // The first three places follow from the prefix and only the fourth varies. With daily and
        // daily_mods, the set holds daily_a, daily_b, daily_c and daily_mods.
        static DiscountLabBundleSetDefinition Set(int id, string prefix, string last) =>
            new()
            {
                id = id,
                bundle1Id = prefix + "_a",
                bundle2Id = prefix + "_b",
                bundle3Id = prefix + "_c",
                bundle4Id = last,
            };

        // Each tab gets the same four bundles whichever sets use them, two without a product and
        // two with one. The weekly and monthly sets name no mods bundle, so theirs is defined but
        // never offered by a set.
        static DiscountLabConfig.TabSettings Tab(string prefix, params DiscountLabBundleSetDefinition[] sets) =>
            new()
            {
                bundles =
                [
                    Bundle(prefix + "_a", "", Line(RewardItemDefinition.RewardType.Cash, 100)),
                    Bundle(prefix + "_b", "", Line(RewardItemDefinition.RewardType.Gold, 5)),
                    Bundle(prefix + "_c", prefix + "_product", Line(RewardItemDefinition.RewardType.Gold, 50)),
                    Bundle(
                        prefix + "_mods",
                        prefix + "_mods_product",
                        Line(RewardItemDefinition.RewardType.KeyTechParts, 1)
                    ),
                ],
                sets = sets,
            };

        // The threshold is a number of purchases; the tracks below use 1, 3 and 6, in rising
        // order.
        static DiscountLabBonusRewardMilestone Prize(int purchases, RewardItemDefinition reward) =>
            new() { numPurchasesRequired = purchases, reward = reward };

        // Daily set 1 ends in the tech parts bundle. Daily set 2 ends in daily_c, which is then in
        // both its third and fourth places, and so it holds no tech parts. The bonus lists cover
        // few months on purpose of contrast: March has equipment but no hero posters, while April
        // has both.
        return new()
        {
            dailySettings = Tab("daily", Set(1, "daily", "daily_mods"), Set(2, "daily", "daily_c")),
            weeklySettings = Tab("weekly", Set(1, "weekly", "weekly_c")),
            monthlySettings = Tab("monthly", Set(1, "monthly", "monthly_c")),
            bonusMilestoneSets =
            [
                new()
                {
                    // The two tracks differ only at three purchases, where this one gives 5 hero
                    // posters and the other 500 cash.
                    id = 1,
                    milestones =
                    [
                        Prize(1, Line(RewardItemDefinition.RewardType.Gold, 10)),
                        Prize(3, Line(RewardItemDefinition.RewardType.HeroPosters, 5)),
                        Prize(6, new() { rewardType = RewardItemDefinition.RewardType.Equipment, amount = 1 }),
                    ],
                },
                new()
                {
                    id = 2,
                    milestones =
                    [
                        Prize(1, Line(RewardItemDefinition.RewardType.Gold, 10)),
                        Prize(3, Line(RewardItemDefinition.RewardType.Cash, 500)),
                        Prize(6, new() { rewardType = RewardItemDefinition.RewardType.Equipment, amount = 1 }),
                    ],
                },
            ],
            bonusEquipmentsList = new() { _march = "march_item", _april = "april_item" },
            bonusHeroPostersList = new() { _april = "hero_002" },
        };
    }

    /// <summary>
    /// Includes hero_002, which the lab's April posters refer to.
    /// </summary>
    public static HeroCollectionData Heroes() =>
        new() { _heroDefinitions = [new() { typeID = "hero_001" }, new() { typeID = "hero_002" }] };

    /// <summary>
    /// The id and the old save key count from one, the level index from zero: index 0 gives
    /// Looting_01, old_stage_1 and level 0. The stages share one text key, so a test cannot tell
    /// them apart by name.
    /// </summary>
    public static SceneCollection.StandardLootingLevelConfig Stage(int index) =>
        new()
        {
            id = $"Looting_{index + 1:00}",
            include = true,
            stageData = new() { levelIndex = index, legacySaveKey = $"old_stage_{index + 1}" },
            uiData = new() { locKey = "stage_01" },
        };
}
