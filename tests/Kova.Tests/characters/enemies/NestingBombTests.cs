/*
 * Kills nesting bombs and watches what they leave: a bomb above tier 0 opens into two of the tier
 * below, and its shell flies apart. The constructor gives the run the library, damage system and
 * looting that these tests need. Kill strikes in the hero's name, and after some time has played
 * Tiers reads the living bombs from the shared instance list.
 */
namespace Kova.Tests;

public sealed class NestingBombTests : EnemyTest
{
    public NestingBombTests()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        Run.CollisionDetectionSystem._damageSystem = Run.DamageSystem;
        Run.RewardSystem._skillLooting = Run;
    }

    /// <summary>A blow that it cannot survive, from the hero.</summary>
    private void Kill(Component enemy) =>
        Run.DamageSystem.SelfDestruct(enemy.GetComponent<HealthComponent>()!, Hero.gameObject);

    /// <summary>The tiers of the bombs still standing.</summary>
    private static int[] Tiers() =>
        [
            .. LootingEnemy
                .instances.Where(enemy => enemy.GetComponent<HealthComponent>()!.HealthValue > 0f)
                .Select(enemy => enemy.GetComponent<NestingBombTier>()!.tier)
                .Order(),
        ];

    [Fact]
    public void ANestingBombOpensIntoTwoOfTheTierBelowAndTheLastTierIntoNothing()
    {
        var bomb = Place<HealthComponent>(LootingEnemies.NestingBomb, 4f);
        Assert.Equal([2], Tiers());

        Kill(bomb);
        Play(0.5f);
        Assert.Equal([1, 1], Tiers());

        // ToList fixes the two nestlings before either dies, so the loop does not walk a list that
        // deaths and spawns can change.
        foreach (
            var nestling in LootingEnemy
                .instances.Where(enemy => enemy.GetComponent<NestingBombTier>()!.tier == 1)
                .ToList()
        )
            Kill(nestling);
        Play(0.5f);
        Assert.Equal([0, 0, 0, 0], Tiers());

        Kill(LootingEnemy.instances.Last(enemy => enemy.GetComponent<HealthComponent>()!.HealthValue > 0f));
        Play(1f);
        // A bomb of tier 0 leaves nothing behind, so four become three.
        Assert.Equal([0, 0, 0], Tiers());
    }

    [Fact]
    public void ItsShellIsHiddenUntilItOpensAndThenFliesApart()
    {
        var bomb = Place<HealthComponent>(LootingEnemies.NestingBomb, 4f);
        var pieces = bomb.GetComponentsInChildren<AttachToWall>();
        Assert.Equal(2, pieces.Length);
        Assert.All(pieces, piece => Assert.False(piece.GetComponentInChildren<SpriteRenderer>()!.Enabled));

        Kill(bomb);
        Play(0.1f);

        Assert.All(pieces, piece => Assert.True(piece.GetComponentInChildren<SpriteRenderer>()!.Enabled));
        // The first piece flies left and the second right, so the order of the shell's children
        // matters.
        Assert.True(pieces[0].GetComponent<Body>()!.Velocity.X < 0f);
        Assert.True(pieces[1].GetComponent<Body>()!.Velocity.X > 0f);
    }
}
