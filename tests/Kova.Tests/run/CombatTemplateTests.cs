/*
 * Checks that a record pointing back at its owner points at the clone after cloning, and that the
 * clone check reports nothing.
 */
namespace Kova.Tests;

public sealed class CombatTemplateTests : EngineTest
{
    [Fact]
    public void RecordsThatHoldTheirOwnerFollowTheCloneAndPassTheCheck()
    {
        Template.Named("gun").Inactive().With<AttackStatsComponent>(out var template).With<ShootingComponent>();

        var stats = template.Clone();

        Assert.Same(stats, stats.criticalChance._attackStats);
        Assert.Empty(CloneLint.Problems(template.GameObject));
    }
}
