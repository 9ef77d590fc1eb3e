namespace Kova.Tests;

/// <summary>
/// No enemy gun reaches the hero from farther than he reaches back: what can shoot him he can turn to. The guns that
/// see the whole room, as a sentry's, are the exception: he answers them once he comes within his reach.
/// </summary>
public sealed class HeroReachTests
{
    private const float WholeRoom = 60f;

    public static TheoryData<string> Shooters =>
        [
            .. LootingEnemies
                .Library.enemyEntries.Where(entry =>
                    entry.enemyPrefab.GetComponentsInChildren<ShootingComponent>(includeInactive: true).Length > 0
                )
                .Select(entry => entry.name),
        ];

    [Theory]
    [MemberData(nameof(Shooters))]
    public void TheHeroReachesAsFarAsEveryEnemyGun(string name)
    {
        var hero = Heroes.Greyson.GameObject;
        var eyes = hero.GetComponent<WeaponSelector>()!.primaryTargeting;
        var gun = hero.GetComponent<WeaponSelector>()!.primaryShooting;
        var enemy = LootingEnemies.Library.enemyEntries.Single(entry => entry.name == name).enemyPrefab;
        float spread = enemy.GetComponent<BasicZombieAI>()?._randomAttackOffsetRange ?? 0f;
        foreach (var shooter in enemy.GetComponentsInChildren<ShootingComponent>(includeInactive: true))
        {
            var reach = shooter._attackRange + new Vector2(spread, 0f);
            if (reach.X >= WholeRoom)
                continue;
            Assert.True(reach.X <= eyes._range.X && reach.Y <= eyes._range.Y, $"{shooter.Name} reaches {reach}");
            Assert.True(
                reach.X <= gun._attackRange.X && reach.Y <= gun._attackRange.Y,
                $"{shooter.Name} outshoots his gun"
            );
        }
    }

    [Fact]
    public void TheCombatCameraShowsAWideScreenAllThatTheHeroTurnsTo()
    {
        var eyes = Heroes.Greyson.GameObject.GetComponent<WeaponSelector>()!.primaryTargeting;
        var camera = LootingScenes.Controller().Get<LootingCameraSystem>();
        const float Wide = 16f / 9f;
        const float HalfAnEnemy = 0.5f;
        for (float away = 0f; away <= eyes._range.X / 2f; away += 0.25f)
        {
            float shown = camera._targetDistanceZoomCurve.Evaluate(away) * Wide;
            Assert.True(shown >= away + HalfAnEnemy, $"an enemy {away} away is off a wide screen that shows {shown}");
        }
    }
}
