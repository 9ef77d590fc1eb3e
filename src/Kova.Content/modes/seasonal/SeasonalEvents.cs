/*
 * Builds the data of four yearly events in code, along with the price of each product they sell.
 * Library is put together on first read and then kept, so later readers share the same objects.
 * Season assembles one event from a name and two hues, and the small helpers below it wrap
 * rewards, offers, bundles and mission steps. Missions defines the kinds of mission while the
 * events refer to them by id, so both sides must use the same id formula. Prices walks the
 * finished Library and takes the product ids from there instead of building them again.
 */
using System.Text.Json;
using Kind = com.quorvane.KOVA.SeasonalEventMissionType;
using Line = com.quorvane.KOVA.RewardItemDefinition.RewardType;
using Slot = com.quorvane.KOVA.RepeatingCalendar.Slot;

namespace Kova.Content;

/// <summary>
/// The seasonal events: one for each season of every year, back to back, so that one is always on. Winter's starts
/// in December and runs into the new year. Each has its missions, its exchange, a bonus pass of twelve levels and
/// three bundles.
/// </summary>
public static class SeasonalEvents
{
    /// <summary>
    /// Season passes the levels 1 to 12 to Level, whose threshold is 40 * level * (level + 1) / 2:
    /// 40 for level 1, 120 for level 2, 240 for level 3 and 3120 for level 12. Keys replace the
    /// usual reward on levels 3, 6, 9 and 12 of the free tier, on 4, 8 and 12 of tier A, and on 6
    /// and 12 of tier B.
    /// </summary>
    private const int PassLevels = 12;

    // Each bundle's price, and the full price struck through beside it.
    private static readonly (decimal Price, decimal Full)[] BundlePrices =
    [
        (4.99m, 9.99m),
        (9.99m, 19.99m),
        (19.99m, 49.99m),
    ];
    /// <summary>
    /// Prices pairs this with iapTierA, in every season alike.
    /// </summary>
    private const decimal MidTierPrice = 4.99m;
    /// <summary>
    /// Goes with iapTierB. The order matters, since the screen calls A the mid tier and B the
    /// premium one.
    /// </summary>
    private const decimal PremiumTierPrice = 9.99m;

    /// <summary>What the seasons' bundles and pass tiers cost; each year's run of a season sells the same products.</summary>
    public static IEnumerable<(string Id, decimal Price)> Prices =>
        Library.yearlyEvents.SelectMany(yearly =>
        {
            var season = yearly.Event;
            // The order here must be that of BundlePrices, because the two are matched by
            // position. The cast gives the collection expression a type, which var alone can't.
            var bundles = (SeasonalEventDefinition.BundleItem[])[season.Bundle1, season.Bundle2, season.Bundle3];
            // Zip stops at the shorter side, so a bundle without a row in BundlePrices would drop
            // out with no error. Three bundles with two ids each, plus two pass tiers, make eight
            // pairs a season and 32 over the four. The query is lazy and runs again on each
            // enumeration, though over the same kept Library.
            return bundles
                .Zip(BundlePrices)
                .SelectMany(pair =>
                    new[]
                    {
                        (pair.First.iapIdentifier, pair.Second.Price),
                        (pair.First.fullPriceIapIdentifier, pair.Second.Full),
                    }
                )
                .Append((season.BonusPassSettings.iapTierA, MidTierPrice))
                .Append((season.BonusPassSettings.iapTierB, PremiumTierPrice));
        });

    /// <summary>
    /// Building waits for the first read, so the icons and sprites that the themes ask for are not
    /// fetched before then. Missions walks the whole enum, so any kind named in a season has its
    /// definition here. Its text key is the kind in snake case: SelectPowerup gives
    /// seasonal_mission_select_powerup.
    /// </summary>
    public static SeasonalEventLibrary Library =>
        field ??= new()
        {
            missionDefinitions = [.. Missions()],
            yearlyEvents =
            [
                new(new Slot(12, 1, 89), Season("winter", Hue.Blue, Hue.Teal)),
                new(new Slot(3, 1, 92), Season("spring", Hue.Green, Hue.Gold)),
                new(new Slot(6, 1, 92), Season("summer", Hue.Orange, Hue.Red)),
                new(new Slot(9, 1, 91), Season("autumn", Hue.Red, Hue.Orange)),
            ],
        };

    /// <summary>Every kind of mission, each under its own id.</summary>
    private static IEnumerable<SeasonalEventMissionDefinition> Missions() =>
        Enum.GetValues<Kind>()
            .Select(kind => new SeasonalEventMissionDefinition
            {
                missionType = kind,
                id = 100 + (int)kind,
                analyticsId = kind.ToString(),
                locDescription = $"seasonal_mission_{JsonNamingPolicy.SnakeCaseLower.ConvertName(kind.ToString())}",
                customRequirement = kind == Kind.SelectPowerup ? Crc32.Of("Gasoline") : 0,
            });

    /// <summary>
    /// Must give the same number as the id set in Missions, or an event's mission would point at no
    /// definition. The id follows the enum's numeric value, so renumbering the kinds changes the
    /// ids.
    /// </summary>
    private static int Mission(Kind kind) => 100 + (int)kind;

    /// <summary>
    /// The seasons differ in their name and hues alone; missions, rewards, costs and levels are the
    /// same for all four. The name runs into the event id, the currency's names, the product ids of
    /// bundles and pass tiers, and the menu background, so renaming a season changes all of these
    /// at once.
    /// </summary>
    private static SeasonalEventDefinition Season(string name, Hue main, Hue accent) =>
        new()
        {
            _eventId = $"season_{name}",
            _eventDescriptionKey = $"season_{name}",
            _currencyAnalyticsName = $"{name}_tokens",
            _currencyNameLocalizationKey = $"season_{name}_tokens",
            _currencyIcon = Icons.EventToken,
            _bundle1 = Bundle(name, 1, [Cash(3000), Blueprints(40), Tokens(300)]),
            _bundle2 = Bundle(
                name,
                2,
                [Gold(400), Item(Ids.Weapon(WeaponType.Shotgun), EquipmentRarity.Epic), Tokens(600)]
            ),
            _bundle3 = Bundle(name, 3, [Gold(900), Keys(Line.KeySGrade, 2), Tokens(1200)]),
            _bundleBonus2Rewards = [Keys(Line.KeyPremium, 3), Tokens(400)],
            _bundleBonus3Rewards = [Item(Ids.Weapon(WeaponType.Shotgun), EquipmentRarity.Legendary), Tokens(800)],
            _missions =
            [
                Steps(Kind.TotalLoginDays, (1, 30), (3, 60), (7, 90)),
                Steps(Kind.CompleteRooms, (5, 20), (15, 40), (40, 60), (80, 100)),
                Steps(Kind.DestroyEnemies, (50, 20), (150, 40), (400, 80)),
                Steps(Kind.DefeatBosses, (1, 40), (3, 80)),
                Steps(Kind.PlayDailyChallenge, (1, 30), (3, 60), (5, 90)),
                Steps(Kind.OpenFreeGifts, (1, 20), (5, 50)),
                Steps(Kind.WatchAds, (2, 20), (6, 50)),
                Steps(Kind.OpenEquipmentCrates, (1, 20), (5, 50), (10, 80)),
                Steps(Kind.OpenDailyMissionCrates, (1, 30), (3, 60)),
                Steps(Kind.CompleteRoomsNoDamage, (5, 30), (15, 60)),
                Steps(Kind.OpenChallengeModeChests, (1, 30), (3, 60)),
                Steps(Kind.SelectPowerup, (3, 30)),
                Steps(Kind.DestroyEnemiesWithWeapon, (100, 40), (300, 80)),
                Steps(Kind.BeatHeatModeLevel, (1, 40), (2, 60), (3, 80), (4, 100), (5, 120), (6, 150)),
                Steps(Kind.ReachVaultRooms, (2, 30), (6, 60)),
            ],
            _bonusPass = new()
            {
                iapTierA = PassTierId(name, "a"),
                iapTierB = PassTierId(name, "b"),
                tiers = [.. Enumerable.Range(1, PassLevels).Select(Level)],
            },
            _merchantItems =
            [
                Offer(Cash(1500), 60, quantity: 0),
                Offer(Item(Ids.Weapon(WeaponType.Shotgun), EquipmentRarity.Rare), 250, quantity: 1),
                Offer(Gold(50), 80, quantity: 5),
                Offer(Blueprints(30), 50, quantity: 0),
                Offer(Keys(Line.KeyNormal, 1), 40, quantity: 10),
                Offer(Keys(Line.KeyPremium, 1), 120, quantity: 5),
                Offer(Keys(Line.KeyTechParts, 1), 150, quantity: 3),
                Offer(
                    new()
                    {
                        rewardType = Line.RandomEquipmentNormal,
                        amount = 1,
                        equipmentRarity = EquipmentRarity.Epic,
                    },
                    400,
                    quantity: 2
                ),
                Offer(Keys(Line.KeySGrade, 1), 600, quantity: 1),
            ],
            _theme = Theme(name, main, accent),
        };

    /// <summary>Each level a little further than the last; the paid tiers pay more.</summary>
    private static SeasonalEventBonusPassTier Level(int level) =>
        new()
        {
            tokensRequired = 40 * level * (level + 1) / 2,
            rewardFreeTier = level % 3 == 0 ? Keys(Line.KeyNormal, 1) : Cash(500 * level),
            rewardPaidTierA = level % 4 == 0 ? Keys(Line.KeyPremium, 1) : Gold(20 * level),
            rewardPaidTierB = level % 6 == 0 ? Keys(Line.KeySGrade, 1) : Blueprints(10 * level),
        };

    /// <summary>
    /// Keeps the steps in the order written, so list them with rising targets. DefeatBosses with
    /// (1, 40), (3, 80) becomes a target of 1 that pays 40, then a target of 3 that pays 80.
    /// </summary>
    private static SeasonalEventMission Steps(Kind kind, params (int Target, int Reward)[] steps) =>
        new()
        {
            missionId = Mission(kind),
            targets = [.. steps.Select(step => new SeasonalEventMission.Target(step.Target, step.Reward))],
        };

    /// <summary>
    /// The number picks the title key, both product ids and the icon, which shows one of the
    /// bundle's own rewards: cash, gold or S grade keys. The title key leaves the season out, so
    /// the seasons share three titles, while the product ids are separate for each season. Any
    /// number but 1 or 2 gets the key icon.
    /// </summary>
    private static SeasonalEventDefinition.BundleItem Bundle(
        string season,
        int number,
        RewardItemDefinition[] rewards
    ) =>
        new()
        {
            bundleNameLocalizationKey = $"season_bundle_{number}",
            iapIdentifier = BundleId(season, number),
            fullPriceIapIdentifier = FullPriceId(season, number),
            icon = number switch
            {
                1 => Icons.Cash,
                2 => Icons.Gold,
                _ => Icons.KeySGrade,
            },
            rewards = rewards,
        };

    /// <summary>
    /// For winter's second bundle this ends in season.winter.bundle_2.
    /// </summary>
    private static string BundleId(string season, int number) => $"com.quorvane.kova.season.{season}.bundle_{number}";

    /// <summary>
    /// Built on BundleId, so the pair stays matched if the format changes. This product carries the
    /// struck-through price.
    /// </summary>
    private static string FullPriceId(string season, int number) => $"{BundleId(season, number)}_full";

    /// <summary>
    /// The tier is the letter a or b, matching iapTierA and iapTierB.
    /// </summary>
    private static string PassTierId(string season, string tier) => $"com.quorvane.kova.season.{season}.pass_{tier}";

    /// <summary>
    /// The price is in event tokens, not in gold or real money.
    /// </summary>
    private static SeasonalEventMerchantItemDefinition Offer(RewardItemDefinition reward, int price, int quantity) =>
        new()
        {
            reward = reward,
            tokensCost = price,
            quantityAvailable = quantity,
        };

    private static RewardItemDefinition Cash(int amount) => new() { rewardType = Line.Cash, amount = amount };

    private static RewardItemDefinition Gold(int amount) => new() { rewardType = Line.Gold, amount = amount };

    /// <summary>
    /// On the pass these fill tier B, 10 for each level number: level 11 gives 110.
    /// </summary>
    private static RewardItemDefinition Blueprints(int amount) =>
        new() { rewardType = Line.Blueprint, amount = amount };

    /// <summary>
    /// Every bundle and both bundle bonuses include some; the exchange and the pass give none.
    /// </summary>
    private static RewardItemDefinition Tokens(int amount) =>
        new() { rewardType = Line.EventCurrency, amount = amount };

    /// <summary>
    /// Key kinds are reward types of their own, so the caller passes the type itself. Nothing here
    /// checks that it is a key.
    /// </summary>
    private static RewardItemDefinition Keys(Line key, int amount) => new() { rewardType = key, amount = amount };

    /// <summary>
    /// For one named piece of equipment. The exchange's random epic is written out by hand instead,
    /// since it has a rarity but no id.
    /// </summary>
    private static RewardItemDefinition Item(string id, EquipmentRarity rarity) =>
        new()
        {
            rewardType = Line.Equipment,
            amount = 1,
            equipmentId = id,
            equipmentRarity = rarity,
        };

    /// <summary>
    /// The main hue colours the resting parts, such as banner, side buttons and progress bars; the
    /// accent marks what is selected or claimable, so winter is blue with teal highlights. Slate
    /// grounds and the purple of tier 2 don't depend on the season, while tier 3 takes the accent.
    /// </summary>
    private static SeasonalEventTheme Theme(string season, Hue main, Hue accent) =>
        new()
        {
            mainMenuBackgroundTag = MenuBackground.SeasonTag(season),
            mainMenuBackgroundMaterial = MenuBackground.SeasonLook(season),
            topBannerColor = main.Shade,
            sideButtonMainColor = main.Main,
            sideButtonSecondaryColor = main.Light,
            sideButtonBorderColor = main.Deep,
            sideButtonSelectedColor = accent.Main,
            sideButtonSelectedGlowColor = accent.Light.WithAlpha(0.5f),
            merchantCharacterIcon = Art.Sprite("portraits/merchant"),
            missionsButtonIcon = Icons.Missions,
            merchantButtonIcon = Icons.Shop,
            bonusPassButtonIcon = Icons.Trophy,
            bundlesButtonIcon = Icons.Gift,
            missionBackgroundColor = Hue.Slate.Main,
            missionBorderColor = main.Deep,
            missionClaimableBackgroundColor = accent.Shade,
            missionClaimableBorderColor = accent.Deep,
            missionClaimableGradientColor = accent.Main,
            missionProgressForegroundColor = main.Main,
            merchantItemMainColor = Hue.Slate.Main,
            merchantItemSecondaryColor = main.Main.WithAlpha(0.5f),
            merchantItemBorderColor = main.Deep,
            bonusPassTier2Color = Hue.Purple.Shade,
            bonusPassItemTier2Color = Hue.Purple.Main,
            bonusPassTier3Color = accent.Shade,
            bonusPassItemTier3Color = accent.Main,
            bonusPassProgressForegroundColor = main.Main,
            bundle1MainColor = Hue.Slate.Shade,
            bundle1GradientColor = main.Main.WithAlpha(0.7f),
            bundle2MainColor = main.Shade,
            bundle3MainColor = accent.Shade,
            bundle3GradientColor = accent.Light.WithAlpha(0.7f),
        };
}
