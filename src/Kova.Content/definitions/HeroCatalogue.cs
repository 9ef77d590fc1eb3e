using static com.quorvane.KOVA.PerkType;

namespace Kova.Content;

/// <summary>The playable heroes, in the order that screens list them.</summary>
public static class HeroCatalogue
{
    public static HeroCollectionData Collection =>
        field ??= new() { _heroDefinitions = [Greyson(), Sofia(), Chib(), Duke()] };

    private static HeroDefinition Greyson() =>
        Hero(
            "hero_001",
            "greyson",
            Heroes.Greyson,
            Heroes.GreysonInMenu,
            GameplayHeroID.Greyson,
            feature: 0,
            [
                AtLevel(10, Perk.Of(AddAttackPercentage, 0.05f)),
                AtLevel(20, Perk.Of(AddHealthPercentage, 0.05f)),
                AtLevel(30, Perk.Counting(AddAttackValue, 20), forAllHeroes: true),
                AtLevel(45, Perk.Counting(AddHealthValue, 150), forAllHeroes: true),
                AtLevel(60, Perk.Of(AddAttackPercentage, 0.1f)),
            ],
            Perk.Of(AddCashFromEnemiesPercent, 0.1f),
            Perk.Of(AddHealthPercentage, 0.1f),
            Perk.Of(IncreaseCriticalChance, 0.05f),
            Perk.Of(AddAttackPercentage, 0.1f),
            Perk.Counting(AddLevelUpPowerupCandidate, 1)
        );

    /// <summary>A quick shot who trades toughness for speed.</summary>
    private static HeroDefinition Sofia() =>
        Hero(
            "hero_002",
            "sofia",
            Heroes.Sofia,
            Heroes.SofiaInMenu,
            GameplayHeroID.Sofia,
            feature: 1,
            [
                AtLevel(10, Perk.Of(IncreaseAttackSpeed, 0.05f)),
                AtLevel(20, Perk.Of(AddAttackPercentage, 0.05f)),
                AtLevel(30, Perk.Of(IncreaseCriticalChance, 0.03f), forAllHeroes: true),
                AtLevel(45, Perk.Counting(AddAttackValue, 30), forAllHeroes: true),
                AtLevel(60, Perk.Of(IncreaseAttackSpeed, 0.1f)),
            ],
            Perk.Of(IncreaseAttackSpeed, 0.1f),
            Perk.Of(IncreaseCriticalChance, 0.05f),
            Perk.Of(AddAttackPercentage, 0.1f),
            Perk.Of(AddCashFromEnemiesPercent, 0.15f),
            Perk.Of(IncreaseCriticalChance, 0.1f)
        );

    /// <summary>Young and lucky: more cash, more choices.</summary>
    private static HeroDefinition Chib() =>
        Hero(
            "hero_003",
            "chib",
            Heroes.Chib,
            Heroes.ChibInMenu,
            GameplayHeroID.Chib,
            feature: 2,
            [
                AtLevel(10, Perk.Of(AddCashFromEnemiesPercent, 0.05f)),
                AtLevel(20, Perk.Of(AddHealthPercentage, 0.05f)),
                AtLevel(30, Perk.Of(AddCashFromEnemiesPercent, 0.05f), forAllHeroes: true),
                AtLevel(45, Perk.Counting(AddHealthValue, 200), forAllHeroes: true),
                AtLevel(60, Perk.Of(AddAttackPercentage, 0.1f)),
            ],
            Perk.Of(AddCashFromEnemiesPercent, 0.15f),
            Perk.Counting(AddLevelUpPowerupCandidate, 1),
            Perk.Of(AddHealthPercentage, 0.1f),
            Perk.Of(AddAttackPercentage, 0.1f),
            Perk.Of(AddCashFromEnemiesPercent, 0.2f)
        );

    /// <summary>A wall of a man who shrugs off bites.</summary>
    private static HeroDefinition Duke() =>
        Hero(
            "hero_004",
            "duke",
            Heroes.Duke,
            Heroes.DukeInMenu,
            GameplayHeroID.Duke,
            feature: 3,
            [
                AtLevel(10, Perk.Of(AddHealthPercentage, 0.05f)),
                AtLevel(20, Perk.Of(ZombieResistance, 0.05f)),
                AtLevel(30, Perk.Counting(AddHealthValue, 150), forAllHeroes: true),
                AtLevel(45, Perk.Of(AddHealthPercentage, 0.05f), forAllHeroes: true),
                AtLevel(60, Perk.Of(AddHealthPercentage, 0.1f)),
            ],
            Perk.Of(AddHealthPercentage, 0.1f),
            Perk.Of(ZombieResistance, 0.1f),
            Perk.Of(AddAttackPercentage, 0.05f),
            Perk.Of(AddHealthPercentage, 0.15f),
            Perk.Of(ZombieResistance, 0.15f)
        );

    private static HeroDefinition Hero(
        string typeID,
        string name,
        Template fighter,
        Template inMenu,
        GameplayHeroID gameplayHeroID,
        int feature,
        HeroPerkData.LevelPerk[] levelPerks,
        params PerkDefinition[] starPerks
    ) =>
        new()
        {
            typeID = typeID,
            drivingPrefab = Drivers.Greyson,
            lootingPrefab = fighter,
            inMenuHeroPrefab = inMenu.Get<InMenuHero>(),
            icon = Art.Sprite($"heroes/{name}-icons#icon"),
            posterIcon = Art.Sprite($"heroes/{name}-icons#poster"),
            postersIcon = Art.Sprite($"heroes/{name}-icons#posters"),
            posterParticleTexture = Art.Sprite($"heroes/{name}-icons#poster"),
            name = $"hero_nm_{name}",
            description = $"hero_des_{name}",
            featureGraphicVisibleBinding = feature,
            gameplayHeroID = gameplayHeroID,
            introductionMaximumPostersReward = 10,
            perkData = new() { levelPerks = levelPerks, starRatingPerks = StarPerks(name, starPerks) },
        };

    private static HeroPerkData.LevelPerk AtLevel(int level, PerkDefinition perk, bool forAllHeroes = false) =>
        new()
        {
            level = level,
            isGlobal = forAllHeroes,
            perk = perk,
        };

    private static HeroPerkData.StarRatingPerk[] StarPerks(string hero, params PerkDefinition[] perks) =>
        [
            .. perks.Select(
                (perk, index) =>
                    new HeroPerkData.StarRatingPerk
                    {
                        stars = index + 1,
                        name = $"hero_star_{hero}_{index + 1}",
                        perk = perk,
                    }
            ),
        ];
}
