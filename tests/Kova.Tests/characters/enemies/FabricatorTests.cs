/*
 * Makes the fabricator attack three times and reads which muzzle each volley used, expecting
 * right, left, right.
 */
namespace Kova.Tests;

public sealed class FabricatorTests : EnemyTest
{
    [Fact]
    public void TheFabricatorFiresItsRightGunFirstAndThenEachInTurn()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var turns = Place<HomingTurretAlterBarrel>(LootingEnemies.Fabricator, 4f, 3f);
        var barrel = turns.GetComponent<ShootingImplementation>()!;
        var attack = turns.GetComponent<AnimationDrivenShootingAttack>()!;
        SeeHero(turns);

        var used = new List<string>();
        for (int volley = 0; volley < 3; volley++)
        {
            Attack(attack);
            // Read as soon as the attack has started and before time runs on, so the name belongs
            // to this volley.
            used.Add(barrel.SpawnBulletTransform.Name);
            Play(2f);
        }

        Assert.Equal(["muzzle right", "muzzle left", "muzzle right"], used);
    }
}
