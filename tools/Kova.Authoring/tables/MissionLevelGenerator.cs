namespace Kova.Authoring;

/// <summary>The mission star track. Every level after the first pays gold, or the game would not record it.</summary>
internal sealed class MissionLevelGenerator : TableGenerator<MissionRewardConfig>
{
    private const int Levels = 60;

    protected override IEnumerable<MissionRewardConfig> Rows() =>
        Figures
            .Between(1, Levels)
            .Select(level => new MissionRewardConfig
            {
                name = $"level_{level:00}",
                StarsRequired = Enumerable.Range(0, level - 1).Sum(step => 3 + step / 2),
                Gold =
                    level == 1 ? 0
                    : level % 5 == 0 ? 50
                    : 20,
            });
}
