/*
 * Tabulates the hero curves of Growth, one row a level.
 */
namespace Kova.Authoring;

/// <summary>Hero levels 1 to 60, after the level 0 that serves until heroes unlock.</summary>
internal sealed class HeroLevelGenerator : TableGenerator<HeroLevels>
{
    /// <summary>
    /// Both ends count, which makes 61 rows. Levels 0 and 1 cost nothing; level 2 costs 25 food and
    /// 310 cash.
    /// </summary>
    protected override IEnumerable<HeroLevels> Rows() =>
        Figures
            .Between(0, Growth.HeroLevels)
            .Select(level => new HeroLevels
            {
                name = $"level_{level:00}",
                Level = level,
                Food = Growth.HeroFood(level),
                Cash = Growth.HeroCash(level),
                Attack = Growth.HeroAttack(level),
                Hp = Growth.HeroHealth(level),
            });
}
