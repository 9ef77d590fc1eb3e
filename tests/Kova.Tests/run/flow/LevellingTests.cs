/*
 * Checks how ApplyLevelStats sets a character's health and damage, and how TryLevelUpPlayer spends
 * experience. Character builds an enemy from sleeping components, and Hero turns one into the
 * player and registers it with the run. The stage scales and the minimum enemy level live in the
 * shared SkillLooting.context, which the constructor fills before each test.
 */
namespace Kova.Tests;

public sealed class LevellingTests : RunTest
{
    /// <summary>
    /// Counts how often the level-up choice was opened. xUnit creates the class anew for each test,
    /// so it starts at zero, and the constructor points the shared callback at the new instance.
    /// </summary>
    private int _offers;

    public LevellingTests()
    {
        Table<EnemyStats>.Use(
            new EnemyStats
            {
                name = "brute",
                HealthBase = 100,
                HealthIncreaseBasePct = 0.1f,
                MeleeDamage = 20,
                ShootingDamage = 30,
                DamageScaleIncreaseLevel = 0.2f,
                CustomMeleeAttacks = new Dictionary<string, int> { ["slam"] = 50 },
            }
        );
        SkillLooting.context.minimumEnemyLevel = 5;
        (SkillLooting.context.statScales.enemyHealth, SkillLooting.context.statScales.enemyAttack) = (1.5f, 2f);
        SkillLooting.context.uiBindings.showLevelUpRewardSelection = () => _offers++;
    }

    /// <summary>
    /// With the tutorial over, health is 100 × (1 + 0.1 × 5) × 1.5 = 225 and melee 20 × (1 + 0.2 ×
    /// 5) × 2 = 80. Shooting comes to 120, split over two bullets, and the slam to 200. Before that
    /// the row's plain values apply, though the bullets still share the 30.
    /// </summary>
    [Theory]
    [InlineData(true, 225f, 80f, 60f, 200f)]
    [InlineData(false, 100f, 20f, 15f, 50f)]
    public void AnEnemyGrowsWithItsLevelAndTheStageOnceTheTutorialIsOver(
        bool tutorialFinished,
        float health,
        float melee,
        float bullet,
        float slam
    )
    {
        Run._gameManager = Hub;
        Hub.TutorialData.lootingRoomComplete = tutorialFinished;
        LevelComponent enemy = Character(EnemyStats.IdOfEntity("brute").ToString());
        var fist = new DamageComponent();
        enemy._customMeleeAttacks = [new() { name = "slam", damageComponents = [fist] }];
        enemy.ShootingComponent!.WeaponNumberOfBullet = 2;

        enemy.ApplyLevelStats(Run);

        Assert.Equal((health, melee, bullet), Stats(enemy));
        Assert.Equal(slam, fist.DamageValue);
    }

    [Fact]
    public void AnEnemyWithoutARowIsScaledFromItsAuthoredValuesInEveryLife()
    {
        LevelComponent enemy = Character();
        // Each life must scale from the authored value again: a blow of 7 stays at 7 × 2 = 14 and
        // does not grow to 28 on the second pass. Without a row the enemy level adds nothing.
        for (int life = 0; life < 3; life++)
        {
            enemy.ApplyLevelStats(Run);
            Assert.Equal((150f, 14f, 20f), Stats(enemy));
        }
    }

    [Fact]
    public void TheHerosHealthCurvesCompound()
    {
        LevelComponent hero = Hero();
        hero.RoomBasedMaxHealthIncrease.AddRange(Curve.Constant(0.1f), Curve.Constant(0.2f));

        hero.ApplyLevelStats(Run);

        // 100 × 1.1 × 1.2 = 132, where adding the two increases would give 130.
        Assert.Equal(132f, hero.HealthComponent!.MaxHealthValue, 0.001f);
    }

    [Fact]
    public void LevelsComeOneAtATimeAndOnlyTheFirstInterruptsAChoice()
    {
        LevelComponent hero = Hero();
        hero.Experience = 35;
        LootingPauseState.selectMerchantPowerupVisible = true;
        // Level 0 costs 10 experience and level 1 costs 20. The first level-up goes through
        // although a choice is open, while the second has to wait for it to close.
        Assert.Equal([true, false], [Run.TryLevelUpPlayer(), Run.TryLevelUpPlayer()]);

        LootingPauseState.selectMerchantPowerupVisible = false;
        Assert.Equal([true, false], [Run.TryLevelUpPlayer(), Run.TryLevelUpPlayer()]);
        // 35 − 10 − 20 leaves 5, short of the 30 that level 2 asks for, so the last call returned
        // false.
        Assert.Equal((2, 5, 30, 2), (hero.Level, hero.Experience, hero.ExperienceConsumed, _offers));
    }

    [Fact]
    public void TheFinalRoomRaisesTheLevelWithoutAnOffer()
    {
        Hero().Experience = 10;
        Run._gameManager = Hub;
        Run._roomData.currentRoomInstance = Asleep<Room>();
        Run.CurrentRoomInstance!.Stats = new() { isFinalRoom = true };

        Assert.True(Run.TryLevelUpPlayer());
        Assert.Equal(0, _offers);
    }

    [Fact]
    public void ARunThatThePlayerHasQuitRaisesTheLevelWithoutAnOffer()
    {
        LevelComponent hero = Hero();
        hero.Experience = 10;
        LootingGameStats.instance.quitReason = QuitReason.QuitInLooting;

        Assert.True(Run.TryLevelUpPlayer());
        Assert.Equal((1, 0), (hero.Level, _offers));
    }

    private static (float Health, float Melee, float Bullet) Stats(LevelComponent character) =>
        (
            character.HealthComponent!.MaxHealthValue,
            character.DamageComponent!.DamageValue,
            character.ShootingComponent!.Damage
        );

    /// <summary>
    /// An empty row name leaves the enemy without database stats. Validate comes last, when the row
    /// and all three components are in place.
    /// </summary>
    private LevelComponent Character(string row = "")
    {
        var level = Asleep<LevelComponent>();
        level._enemyStatsDatabaseEntryID = row;
        level.GameObject.AddComponent<HealthComponent>(health => health._skillLooting = Run);
        level.GameObject.AddComponent<ShootingComponent>();
        level.GameObject.AddComponent<DamageComponent>(blow => blow._damageValue = 7f);
        level.Validate();
        return level;
    }

    /// <summary>
    /// The cost of a level rises in a straight line from 10 at level 0 to 100 at level 9. Stats are
    /// applied once here, so a test that changes the curves afterwards must apply them again.
    /// </summary>
    private LevelComponent Hero()
    {
        LevelComponent hero = Character();
        (hero._isPlayer, hero.MetaHealthValue, hero._experiencedToLevelUp) = (
            true,
            100f,
            Curve.Linear((0, 10), (9, 100))
        );
        PlayerComponent._instance = hero.GameObject.AddComponent<PlayerComponent>();
        Run._playerComponents = new() { level = hero };
        hero.ApplyLevelStats(Run);
        return hero;
    }
}
