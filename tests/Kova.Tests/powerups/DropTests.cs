/*
 * Checks what falls when an enemy dies and what a pickup gives. The constructor copies prefabs and
 * the coin hash from a template's reward system into the run's own, fills the pools and empties
 * the shared item list. Kill then spawns one zombie and hands its reward component to SpawnReward,
 * and the tests count LootingCollectableItem.instances. The pickup test skips Kill and follows one
 * item from spawn to arrival.
 */
namespace Kova.Tests;

public sealed class DropTests : PowerupTest
{
    private readonly Room _room = Asleep<Room>();

    public DropTests()
    {
        Stock(PowerupType.Drill);
        var authored = Template
            .Named("run")
            .WithDrops(new SkillLooting(), new GameObject("drops").Transform)
            .Get<RewardSystem>();
        (Rewards._collectablePrefabs, Rewards._spawnCoinHash) = (authored._collectablePrefabs, authored._spawnCoinHash);
        (Rewards._skillLooting, Rewards._spawnCollectablesRoot) = (Run, authored._spawnCollectablesRoot);
        Run.PoolingSystem.CreatePoolingInstances(new() { objectLibraries = [Drops.Pools] });
        (SkillLooting._instance, Run._roomData.currentRoomInstance) = (Run, _room);
        // The list is static and outlives a test, so items left by an earlier one would be added
        // to the counts below.
        LootingCollectableItem.instances.Clear();
    }

    private RewardSystem Rewards => Run.RewardSystem;

    /// <summary>
    /// Cash is split by the number of targetable enemies: 40 among four is a share of 10, shown as
    /// 2 coins. The count does not grow in step with cash, as 7 gives 2 and 500 gives 20. Zero
    /// enemies gives the same 2 coins as one.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 2)]
    [InlineData(500, 1, 20)]
    [InlineData(40, 4, 2)]
    [InlineData(7, 0, 2)]
    public void AKillShowsItsShareInCoins(int cash, int enemies, int coins)
    {
        _room.RewardToAllocate.cash = cash;
        Kill(enemies);
        Assert.Equal(coins, LootingCollectableItem.instances.Count);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 1, 0)]
    public void EquipmentFallsOnlyFromTheLastEnemyOfTheLastWave(int waves, int enemies, int pickups)
    {
        // The array's length sets the number of waves; its entries stay null. With one wave and
        // one enemy the equipment falls, while a second enemy or a second wave holds it back.
        _room._enemySpawnConfigCandidates = new LootingEnemySpawnConfigCandidate[waves];
        _room.RewardDrop.equipmentDrops.Add(new() { config = new WeaponConfig() });
        Kill(enemies);
        Assert.Equal(pickups, LootingCollectableItem.instances.Count);
    }

    [Theory]
    [InlineData(EnemyBossType.None, 1, 1)]
    [InlineData(EnemyBossType.Miniboss, 1, 2)]
    [InlineData(EnemyBossType.Miniboss, 5, 3)]
    [InlineData(EnemyBossType.MainBoss, 1, 0)]
    public void TheLooterGetsGunPartsUpToTheRoomsLimit(EnemyBossType boss, int drawn, int parts)
    {
        // One value with probability 1 in each table takes chance out of the draw, so the rows
        // differ by boss type and drawn count alone. A miniboss drawing 1 yields 2 parts, but
        // drawing 5 yields 3, where the limit cuts in.
        var config = new GunPartsConfig
        {
            spawnProbabilityPerEnemy = 1f,
            powerupProbabilities = new() { values = [this[PowerupType.Drill].PowerupID], probabilities = [1f] },
            dropCountProbabilities = new() { values = [drawn], probabilities = [1f] },
        };
        Rewards._looterPerkConfig = new()
        {
            gunPartSettings = new() { values = [config], probabilities = [1f] },
        };
        // The right side still reads the old collection, so the powerup prefab is carried over as
        // the gun part's before the collection is replaced.
        Rewards._collectablePrefabs = new()
        {
            gunPart = [new() { powerupType = PowerupType.Drill, collectable = Rewards._collectablePrefabs.powerup }],
        };
        SkillLooting.context.activePerkTypes.Add(PerkType.EnableLooter);

        Kill(enemies: 1, boss);

        Assert.Equal(parts, LootingCollectableItem.instances.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APickupGrantsItsPowerupOnceOnArrivalToAHeroStillInTheRun(bool heroFallsOnTheWay)
    {
        var hero = new GameObject("hero");
        PlayerComponents.instance.Setup(hero);
        try
        {
            LootingCollectableItem item = Rewards.SpawnPowerup(this[PowerupType.Drill], hero.Transform)!;

            item.CollectToTarget(hero.Transform);
            // The repeated call must not grant twice: Notices is still empty here, because the
            // grant waits for arrival, and holds a single Drill after 1.5 seconds. If the hero is
            // cleared meanwhile, the item still leaves the list but grants nothing.
            item.CollectToTarget(hero.Transform);
            Assert.Empty(Notices);
            if (heroFallsOnTheWay)
                PlayerComponents.instance.Clear();
            Seconds(1.5f);

            Assert.Equal(heroFallsOnTheWay ? [] : [this[PowerupType.Drill]], Notices);
            Assert.Empty(LootingCollectableItem.instances);
        }
        finally
        {
            // PlayerComponents.instance is static, so the hero is cleared even when an assertion
            // fails.
            PlayerComponents.instance.Clear();
        }
    }

    /// <summary>
    /// The enemy count must be set before SpawnReward, which divides the cash by it. However large
    /// the count, a single zombie is rewarded.
    /// </summary>
    private void Kill(int enemies, EnemyBossType boss = EnemyBossType.None)
    {
        var enemy = Template
            .Named("zombie")
            .Inactive()
            .With<RewardComponent>()
            .With<TeamComponent>(team => (team.characterType, team.bossType) = (CharacterType.Zombie, boss));
        Run.TargetSystem.enemyTargetableComponentCount = enemies;
        Rewards.SpawnReward(enemy.Spawn().GetComponent<RewardComponent>());
    }
}
