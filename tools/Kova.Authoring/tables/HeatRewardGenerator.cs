namespace Kova.Authoring;

/// <summary>The first-win rewards of heat mode. All its tokens together pay for every premium skill tier.</summary>
internal sealed class HeatRewardGenerator : TableGenerator<HeatModeConfig>
{
    protected override IEnumerable<HeatModeConfig> Rows() =>
        from stage in Figures.Stages
        from difficulty in Figures.Between(1, 3)
        select new HeatModeConfig
        {
            name = $"{Ids.Stage(stage)}_{difficulty}",
            Stage = stage,
            Difficulty = difficulty,
            Gold = 15 * difficulty + 5 * (stage / 5),
            SkillTreeTokens = difficulty,
        };
}
