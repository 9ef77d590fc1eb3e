/*
 * Places the scientist near the hero and checks that his brain stays disabled through his entrance
 * and that his coil's level rises as his health falls.
 */
namespace Kova.Tests;

public sealed class MadScientistTests : EnemyTest
{
    [Fact]
    public void TheScientistHoldsHisFireUntilHisCarriageHasSprungOntoItsMarkAndShuddered()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var brain = Place<GroundSpawnerAI>(LootingEnemies.Scientist, 4f);
        var carriage = brain.Transform.Find("carriage")!;
        Assert.False(brain.Enabled);

        // Place has already played 0.1 seconds, so this is 1.7 seconds after the spawn; the brain
        // must be on by 2.9.
        Play(1.6f);
        Assert.False(brain.Enabled);
        Assert.InRange(carriage.Position.X, 3.5f, 4.5f);

        Play(1.2f);
        Assert.True(brain.Enabled);
    }

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(0.5f, 3)]
    [InlineData(0.2f, 5)]
    public void HisCoilCracklesEverFasterAsHisHealthFalls(float health, int level)
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var life = Place<HealthComponent>(LootingEnemies.Scientist, 4f);
        var arcs = life.GetComponentInChildren<Spawner>()!;

        life.HealthValue = life.MaxHealthValue * health;
        Play(0.1f);

        Assert.Equal(level, arcs.skillLevel);
    }
}
