/*
 * Builds the four playable heroes into one collection on its first read. Each hero has a method
 * that supplies its name, prefabs, gameplay ID and perks, and Hero derives the rest from the
 * number and name: type ID, sprites and text keys. LevelPerks and StarPerks then attach the perks
 * to levels and stars purely by their order in the arrays, so moving a perk changes when it is
 * gained. The driving prefab is the same for all four.
 */
using static com.quorvane.KOVA.PerkType;

namespace Kova.Content;

/// <summary>The playable heroes, in the order that screens list them.</summary>
public static class HeroCatalogue
{
    /// <summary>
    /// The order here has to agree with the numbers that the methods pass to Hero, since those
    /// numbers, not the list positions, make the type IDs and the zero-based graphic binding.
    /// Greyson, number 1, becomes hero_001 with binding 0.
    /// </summary>
    public static HeroCollectionData Collection =>
        field ??= new() { _heroDefinitions = [Greyson(), Sofia(), Chib(), Duke()] };

    /// <summary>
    /// The level perks line up with PerkLevels, so this hero gains attack 0.05 at level 10, health
    /// 0.05 at 20, a flat 20 attack at 30, a flat 150 health at 45 and attack 0.1 at 60. The third
    /// and fourth are the ones that serve all heroes, which is worth remembering when changing
    /// those two places for any hero. Perk.Counting carries the whole numbers and Perk.Of the
    /// fractions.
    /// </summary>
    private static HeroDefinition Greyson() =>
        Hero(
            1,
            "greyson",
            Heroes.Greyson,
            Heroes.GreysonInMenu,
            GameplayHeroID.Greyson,
            levelPerks:
            [
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Counting(AddAttackValue, 20),
                Perk.Counting(AddHealthValue, 150),
                Perk.Of(AddAttackPercentage, 0.1f),
            ],
            starPerks:
            [
                Perk.Of(AddCashFromEnemiesPercent, 0.1f),
                Perk.Of(AddHealthPercentage, 0.1f),
                Perk.Of(IncreaseCriticalChance, 0.05f),
                Perk.Of(AddAttackPercentage, 0.1f),
                Perk.Counting(AddLevelUpPowerupCandidate, 1),
            ]
        );

    /// <summary>A quick shot who trades toughness for speed.</summary>
    private static HeroDefinition Sofia() =>
        Hero(
            2,
            "sofia",
            Heroes.Sofia,
            Heroes.SofiaInMenu,
            GameplayHeroID.Sofia,
            levelPerks:
            [
                Perk.Of(IncreaseAttackSpeed, 0.05f),
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Of(IncreaseCriticalChance, 0.03f),
                Perk.Counting(AddAttackValue, 30),
                Perk.Of(IncreaseAttackSpeed, 0.1f),
            ],
            starPerks:
            [
                Perk.Of(IncreaseAttackSpeed, 0.1f),
                Perk.Of(IncreaseCriticalChance, 0.05f),
                Perk.Of(AddAttackPercentage, 0.1f),
                Perk.Of(AddCashFromEnemiesPercent, 0.15f),
                Perk.Of(IncreaseCriticalChance, 0.1f),
            ]
        );

    /// <summary>Young and lucky: more cash, more choices.</summary>
    private static HeroDefinition Chib() =>
        Hero(
            3,
            "chib",
            Heroes.Chib,
            Heroes.ChibInMenu,
            GameplayHeroID.Chib,
            levelPerks:
            [
                Perk.Of(AddCashFromEnemiesPercent, 0.05f),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(AddCashFromEnemiesPercent, 0.05f),
                Perk.Counting(AddHealthValue, 200),
                Perk.Of(AddAttackPercentage, 0.1f),
            ],
            starPerks:
            [
                Perk.Of(AddCashFromEnemiesPercent, 0.15f),
                Perk.Counting(AddLevelUpPowerupCandidate, 1),
                Perk.Of(AddHealthPercentage, 0.1f),
                Perk.Of(AddAttackPercentage, 0.1f),
                Perk.Of(AddCashFromEnemiesPercent, 0.2f),
            ]
        );

    /// <summary>A wall of a man who shrugs off bites.</summary>
    private static HeroDefinition Duke() =>
        Hero(
            4,
            "duke",
            Heroes.Duke,
            Heroes.DukeInMenu,
            GameplayHeroID.Duke,
            levelPerks:
            [
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(ZombieResistance, 0.05f),
                Perk.Counting(AddHealthValue, 150),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(AddHealthPercentage, 0.1f),
            ],
            starPerks:
            [
                Perk.Of(AddHealthPercentage, 0.1f),
                Perk.Of(ZombieResistance, 0.1f),
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Of(AddHealthPercentage, 0.15f),
                Perk.Of(ZombieResistance, 0.15f),
            ]
        );

    /// <summary>The levels at which every hero gains a perk, and whether that perk serves all heroes.</summary>
    private static readonly (int Level, bool ForAllHeroes)[] PerkLevels =
    [
        (10, false),
        (20, false),
        (30, true),
        (45, true),
        (60, false),
    ];

    /// <summary>A hero, numbered from 1 in the order that screens list them; its perks in the order of its levels and stars.</summary>
    private static HeroDefinition Hero(
        int number,
        string name,
        Template fighter,
        Template inMenu,
        GameplayHeroID gameplayHeroID,
        PerkDefinition[] levelPerks,
        PerkDefinition[] starPerks
    ) =>
        new()
        {
            typeID = $"hero_{number:000}",
            drivingPrefab = Drivers.Greyson,
            lootingPrefab = fighter,
            inMenuHeroPrefab = inMenu.Get<InMenuHero>(),
            icon = Art.Sprite($"heroes/{name}-icons#icon"),
            posterIcon = Art.Sprite($"heroes/{name}-icons#poster"),
            postersIcon = Art.Sprite($"heroes/{name}-icons#posters"),
            posterParticleTexture = Art.Sprite($"heroes/{name}-icons#poster"),
            name = $"hero_nm_{name}",
            description = $"hero_des_{name}",
            featureGraphicVisibleBinding = number - 1,
            gameplayHeroID = gameplayHeroID,
            introductionMaximumPostersReward = 10,
            perkData = new() { levelPerks = LevelPerks(levelPerks), starRatingPerks = StarPerks(name, starPerks) },
        };

    /// <summary>
    /// Zip pairs the perks with PerkLevels by position and stops at the shorter of the two. A sixth
    /// perk would be dropped without an error, and a hero with only four would gain nothing at
    /// level 60. To add a perk level, extend PerkLevels and every hero's array together.
    /// </summary>
    private static HeroPerkData.LevelPerk[] LevelPerks(PerkDefinition[] perks) =>
        [
            .. perks.Zip(
                PerkLevels,
                (perk, at) =>
                    new HeroPerkData.LevelPerk
                    {
                        level = at.Level,
                        isGlobal = at.ForAllHeroes,
                        perk = perk,
                    }
            ),
        ];

    /// <summary>
    /// Stars count from 1, so the first perk belongs to one star, and the number of stars with a
    /// perk is simply the length of the array. The star also goes into the perk's text key: Sofia's
    /// third is hero_star_sofia_3. Reordering the perks thus leaves the keys in place, and the
    /// texts behind them have to be moved to match.
    /// </summary>
    private static HeroPerkData.StarRatingPerk[] StarPerks(string hero, PerkDefinition[] perks) =>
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
