namespace Kova.Authoring;

/// <summary>The daily challenge's waves. The game drops enemies that the player has not met, so all come from early stages.</summary>
internal sealed class ChallengeSpawnGenerator : TableGenerator<EnemySpawnConfig_DailyChallenge>
{
    private const int OpeningStage = 4;

    protected override IEnumerable<EnemySpawnConfig_DailyChallenge> Rows()
    {
        var cast = EnemyRoster.All.Where(kind => kind.FirstStage <= OpeningStage).ToList();
        return Waves.Of<EnemySpawnConfig_DailyChallenge>(OpeningStage + 1, stageColumn: 1, cast);
    }
}
