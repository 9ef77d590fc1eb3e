namespace Kova.Tests;

public sealed class BulletGunTests : EngineTest
{
    // The bullet-gun perk wakes the gun on the shots of the hero's own weapon and on no others, and every pooled copy of a
    // bullet carries whatever its template does: a gun on any other bullet would only ever wait, switched off.
    [Fact]
    public void OnlyTheShotsOfTheHerosWeaponsCarryTheGunThatThePerkWakes()
    {
        var fired = EquipmentCatalogue
            .Collection.AllEquipmentConfigs.OfType<WeaponConfig>()
            .Select(weapon => weapon.playerWeaponDefinition.bulletObjectHash)
            .ToHashSet();

        var bullets = Bullets.Pools.entries;

        Assert.Equal(
            bullets.Where(entry => fired.Contains(entry.name.GetHashCodeEquivalent())).Select(entry => entry.name),
            bullets
                .Where(entry =>
                    entry.objectPrefab.GetComponent<BulletsBehaviour>()?.EquipmentPerkEnabledRoot is not null
                )
                .Select(entry => entry.name)
        );
    }
}
