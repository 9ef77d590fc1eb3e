namespace Kova.Tests;

/// <summary>
/// The pools of the shots that only the hero's weapons fire: a run readies the carried gun's alone, when the hero
/// first stands in a room, and the libraries that every level builds hold none of them.
/// </summary>
public sealed class WeaponBulletPoolTests : PowerupTest
{
    private static PlayerComponents Hero => PlayerComponents.instance;

    [Theory]
    [InlineData(WeaponType.Shotgun)]
    [InlineData(WeaponType.Katana)]
    [InlineData(WeaponType.Revolver)]
    public void ARunReadiesTheBulletsOfTheCarriedWeaponAlone(WeaponType carried)
    {
        Run.PoolingSystem.CreatePoolingInstances(BootScene.Pools);
        // As the run makes him: a switched-off copy whose equipped gun is switched on, then the hero in the room.
        var body = Heroes.Greyson.GameObject.Clone();
        body.SetActive(false);
        Hero.Setup(body);
        var held = Hero.weaponSelector.weaponDefinitions;
        var gun = held.Single(weapon => weapon.weaponType == carried);
        gun.weaponRoot!.SetActive(true);
        body.SetActive(true);

        int shot = gun.playerWeaponDefinition!.bulletObjectHash;
        var othersReadied = held.Select(weapon => weapon.playerWeaponDefinition!.bulletObjectHash)
            .Where(other => other != shot && !IsFiredByOthers(other))
            .Where(other => Run.PoolingSystem.TryGetByHash(other, out _));
        Assert.Empty(othersReadied);
        var bullet = Run.PoolingSystem.GetByHash(shot);
        Assert.NotNull(bullet?.GetComponent<Projectile>());
        Assert.False(bullet.GameObject.ActiveSelf, "a copy wakes only when it is fired");
        Assert.Equal(shot, Hero.weaponSelector.primaryShooting.SpawnPoolingObjectHash);
    }

    [Fact]
    public void TheLibrariesKeepOnlyTheWeaponShotsThatOthersFireToo()
    {
        var pools = new GameObject("pools").AddComponent<PoolingSystem>();
        pools.CreatePoolingInstances(BootScene.Pools);
        var readied = Bullets.WeaponShots.Where(shot => pools.TryGetByHash(shot.Key, out _)).Select(shot => shot.Key);
        Assert.Equal([Bullets.Revolver.Key, Bullets.LaserBolt.Key], readied);
    }

    // The survival machines fire the revolver's rounds, and the mad scientist the laser's bolts.
    private static bool IsFiredByOthers(int shot) => shot == Bullets.Revolver.Key || shot == Bullets.LaserBolt.Key;
}
