/*
 * Picks the main bosses out of the looting library by the BossComponent on their prefabs and
 * checks how each one's health bar is wired, reading the prefab itself without spawning it. The
 * theory data carries only entry names, so the test looks each prefab up again, and Single fails
 * if two entries share a name.
 */
namespace Kova.Tests;

/// <summary>A main boss's bar is the HUD's: his own health feeds it, and no part of him lends it an overhead bar.</summary>
public sealed class BossBarTests
{
    public static TheoryData<string> Bosses =>
        [
            .. LootingEnemies
                .Library.enemyEntries.Where(entry =>
                    entry.enemyPrefab.GetComponent<BossComponent>()
                        is { teamComponent.bossType: EnemyBossType.MainBoss }
                )
                .Select(entry => entry.name),
        ];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void ABossFeedsTheHUDBarFromHisOwnHealthAndEachPartKeepsItsOwnBar(string name)
    {
        var prefab = LootingEnemies.Library.enemyEntries.Single(entry => entry.name == name).enemyPrefab;
        var boss = prefab.GetComponent<BossComponent>()!;
        var bar = boss.healthBarComponent;
        Assert.NotNull(bar);
        Assert.Same(boss.healthComponent, bar.healthComponent);
        Assert.Null(bar.enemyHealthBar);
        // Inactive views are checked too, and a prefab with no views at all passes the loop.
        foreach (var view in prefab.GetComponentsInChildren<EnemyHealthBar>(includeInactive: true))
            Assert.Same(view, view.GetComponentInParent<HealthBarComponent>(includeInactive: true)!.enemyHealthBar);
    }
}
