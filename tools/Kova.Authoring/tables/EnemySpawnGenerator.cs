namespace Kova.Authoring;

/// <summary>The waves of every room of every stage.</summary>
internal sealed class EnemySpawnGenerator : TableGenerator<EnemySpawnConfig>
{
    protected override IEnumerable<EnemySpawnConfig> Rows() =>
        Figures.Stages.SelectMany(stage => Waves.Of<EnemySpawnConfig>(stage, stageColumn: stage, Waves.CastOf(stage)));
}
