using static com.quorvane.KOVA.PerkType;

namespace Kova.Content;

/// <summary>The playable heroes, in the order that screens list them.</summary>
public static class HeroCatalogue
{
    public static HeroCollectionData Collection => field ??= new() { _heroDefinitions = [Greyson()] };

    private static HeroDefinition Greyson() =>
        new()
        {
            typeID = "hero_001",
            drivingPrefab = Drivers.Greyson,
            lootingPrefab = Heroes.Greyson,
            inMenuHeroPrefab = Heroes.GreysonInMenu.Get<InMenuHero>(),
            icon = Art.Sprite("heroes/greyson-icons#icon"),
            posterIcon = Art.Sprite("heroes/greyson-icons#poster"),
            postersIcon = Art.Sprite("heroes/greyson-icons#posters"),
            posterParticleTexture = Art.Sprite("heroes/greyson-icons#poster"),
            name = "hero_nm_greyson",
            description = "hero_des_greyson",
            gameplayHeroID = GameplayHeroID.Greyson,
            introductionMaximumPostersReward = 10,
            perkData = new()
            {
                levelPerks =
                [
                    AtLevel(10, Perk.Of(AddAttackPercentage, 0.05f)),
                    AtLevel(20, Perk.Of(AddHealthPercentage, 0.05f)),
                    AtLevel(30, Perk.Counting(AddAttackValue, 20), forAllHeroes: true),
                    AtLevel(45, Perk.Counting(AddHealthValue, 150), forAllHeroes: true),
                    AtLevel(60, Perk.Of(AddAttackPercentage, 0.1f)),
                ],
                starRatingPerks = StarPerks(
                    "greyson",
                    Perk.Of(AddCashFromEnemiesPercent, 0.1f),
                    Perk.Of(AddHealthPercentage, 0.1f),
                    Perk.Of(IncreaseCriticalChance, 0.05f),
                    Perk.Of(AddAttackPercentage, 0.1f),
                    Perk.Counting(AddLevelUpPowerupCandidate, 1)
                ),
            },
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
