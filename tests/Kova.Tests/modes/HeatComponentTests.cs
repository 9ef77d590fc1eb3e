/*
 * Places real enemies, bosses and bombs under chosen heat settings and checks whether the fire
 * effect of their hits is on. Burn writes the modifiers into the shared looting context and must
 * run before a carrier is placed or switched on, because that is when the effect is decided.
 * Burning then builds one carrier by name and returns a flag for each of its hits, which the
 * theory compares with the expected answer.
 */
namespace Kova.Tests;

/// <summary>The real enemies' heat components: which of their hits burn under which modifiers.</summary>
public sealed class HeatComponentTests : EnemyTest
{
    // A touch switched off and on again ends its contacts with the dreadnought's cannons, which are bodies of their own.
    public HeatComponentTests() => Run.CollisionDetectionSystem._damageSystem = Run.DamageSystem;

    /// <summary>
    /// Columns are the carrier, the heat modifiers, whether Incinerate is on, and whether the hits
    /// should burn. A carrier name must match a case in Burning: an unknown one falls through to
    /// the dreadnought without an error.
    /// </summary>
    public static TheoryData<string, EnemyModifier[], bool, bool> Hits =>
        new()
        {
            // An enemy's touch, and its blow, burn under Ignite or Incinerate; a boss's only under Incinerate.
            { "barrel", [EnemyModifier.Ignite], false, true },
            { "barrel", [EnemyModifier.FireRicochet], false, false },
            { "barrel", [], true, true },
            { "charger", [EnemyModifier.Ignite], false, true },
            { "dreadnought", [EnemyModifier.Ignite], false, false },
            { "dreadnought", [], true, true },
            { "keeper", [EnemyModifier.Ignite], false, false },
            { "keeper", [], true, true },
            // A thrown bomb burns where bullets ricochet, or under Incinerate.
            { "bomb", [EnemyModifier.FireRicochet], false, true },
            { "bomb", [EnemyModifier.Ignite], false, false },
            { "bomb", [], true, true },
        };

    [Theory]
    [MemberData(nameof(Hits))]
    public void HitsBurnAsTheHeatAsks(string carrier, EnemyModifier[] heat, bool incinerate, bool burns)
    {
        Burn(heat, incinerate);
        var burning = Burning(carrier);
        // Assert.All passes on an empty list, so without this a carrier whose hits were not found
        // would count as a success.
        Assert.NotEmpty(burning);
        Assert.All(burning, hit => Assert.Equal(burns, hit));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABossesShotsBurnOnlyUnderIncinerate(bool incinerate)
    {
        Burn([EnemyModifier.Ignite, EnemyModifier.FireRicochet], incinerate);
        var boss = Place<HealthComponent>(Bosses.Blossom, 3f);
        var gun = boss.GetComponentsInChildren<ShootingComponent>(includeInactive: true)[0];
        var shot = Bullets.Pellet.Template.GameObject.Clone(Vector3.Zero, Quaternion.Identity);
        shot.SetActive(true);
        // The event is raised by hand with a cloned pellet, so the test covers what the listeners
        // do to a shot without waiting for the boss to fire.
        gun.onShootBulletEvent.Invoke(shot);
        Assert.Equal(incinerate, shot.GetComponent<BulletsBehaviour>()!.fireEffect.active);
    }

    [Fact]
    public void APooledTouchDropsTheFireOfAnEarlierRun()
    {
        Burn([EnemyModifier.Ignite], incinerate: false);
        var touch = Assert.Single(
            Place<HealthComponent>(LootingEnemies.Barrel, 3f).GetComponentsInChildren<BulletsBehaviour>()
        );
        Assert.True(touch.fireEffect.active);

        Burn([], incinerate: false);
        // Switching the same object off and on stands for the pool handing it out again. The new,
        // empty heat reaches the touch only then, and has to put out the old fire.
        touch.GameObject.SetActive(false);
        touch.GameObject.SetActive(true);
        Assert.False(touch.fireEffect.active);
    }

    [Fact]
    public void EveryEnemyThatHurtsByTouchCarriesItsComponent()
    {
        // Walks the library's prefabs, inactive children included, so an enemy added there is
        // checked too. A missing component and a missing bullet reference both end as null and
        // fail.
        var touches = LootingEnemies
            .Library.enemyEntries.SelectMany(entry =>
                entry.enemyPrefab.GetComponentsInChildren<DamageComponent>(includeInactive: true)
            )
            .Where(dealer => dealer.GameObject.Name == EnemyBuilder.Touch)
            .ToList();
        Assert.NotEmpty(touches);
        Assert.All(touches, touch => Assert.NotNull(touch.GetComponent<HeatModeHitComponent>()?._bulletBehaviour));
    }

    private void Burn(EnemyModifier[] heat, bool incinerate)
    {
        _ = Hub.HeatModeManager;
        Run._enemyLibrary = LootingEnemies.Library;
        SkillLooting.context.heatModeEnemyModifiers = heat;
        // Cleared so that a second Burn in one test starts from its own arguments alone.
        SkillLooting.context.activeStageModifiers.Clear();
        if (incinerate)
            SkillLooting.context.activeStageModifiers.Add(StageModifiers.Incinerate());
    }

    // Whether each hit of one carrier burns, switched on as in a fight: a charger's touch hurts only while it charges.
    private List<bool> Burning(string carrier)
    {
        if (carrier == "bomb")
        {
            var bomb = Bullets.Bomb.Template.GameObject.Clone(Vector3.Zero, Quaternion.Identity);
            bomb.SetActive(true);
            return [bomb.GetComponent<BulletsBehaviour>()!.fireEffect.active];
        }
        Template template = carrier switch
        {
            "barrel" => LootingEnemies.Barrel,
            "charger" => LootingEnemies.Charger,
            "keeper" => Bosses.Keeper,
            _ => Bosses.Dreadnought,
        };
        var enemy = Place<HealthComponent>(template, 3f);
        List<bool> burning = [.. enemy.GetComponents<MeleeAttack>().Select(blow => blow.fireEffect.active)];
        // Inactive children are included because a touch may be off until its attack begins.
        // Switching it off first makes the enabling code run even if it was already on.
        foreach (var heat in enemy.GetComponentsInChildren<HeatModeHitComponent>(includeInactive: true))
        {
            heat.GameObject.SetActive(false);
            heat.GameObject.SetActive(true);
            burning.Add(heat._bulletBehaviour!.fireEffect.active);
        }
        return burning;
    }
}
