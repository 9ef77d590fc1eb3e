namespace Kova.Tests;

public sealed class StagePreloaderTests : EngineTest
{
    // Every boss's template in the enemy library was baked as each level's loading screen lifted, at its own size beside
    // the boss that the stage's room shows: over a million pixels that no run shows, on the level's pages at its
    // highest moment. A boss stands in its room from the start, and no spawn table names one.
    [Fact]
    public void ALevelBakesAheadTheBossThatItsRunMeetsInItsRoomAndNoOtherBoss()
    {
        var bossTemplates = LootingEnemies
            .Library.enemyEntries.Where(entry => entry.enemyCategory == LootingEnemyLibrary.EnemyCategory.Boss)
            .SelectMany(entry => entry.AllPrefabs)
            .ToHashSet();
        Assert.NotEmpty(bossTemplates);
        foreach (var stage in StageRooms.All.DistinctBy(stage => stage.BossHash))
        {
            var preloader = stage
                .Background.Describe()
                .SelectMany(root => root.GetComponentsInChildren<ArtPreloader>(includeInactive: true))
                .Single();
            var room = BossRooms.All.Single(pair => pair.Key.GetHashCodeEquivalent() == stage.BossHash).Value;

            Assert.Contains(room.GameObject, preloader._templates);
            Assert.Contains(
                room.GameObject.GetComponentsInChildren<TeamComponent>(includeInactive: true),
                team => team.bossType == EnemyBossType.MainBoss
            );
            Assert.DoesNotContain(preloader._templates, bossTemplates.Contains);
        }
    }
}
