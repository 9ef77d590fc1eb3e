/*
 * Checks that healing the hero strips armour from enemies, up to a limit for each room, and that
 * toxic room regeneration does not count as such a heal.
 */
namespace Kova.Tests;

public sealed class ArmourOnHealTests : HarmTest
{
    [Fact]
    public void HealsStripArmourAFewTimesARoomAndToxicRegenerationNever()
    {
        var hero = Hero(health: 200f);
        // Well below the maximum of 200, so that every heal has health to restore.
        hero.HealthValue = 50f;
        var stripper = hero.GameObject.AddComponent<RemoveEnemyArmourOnHeal>(remover =>
            (remover._healthComponent, remover.maxRemovePerRoom) = (hero, 3)
        );
        var zombie = Zombie(100f, zombie => zombie.With<LootingEnemy>());
        zombie.GetComponent<LootingEnemy>()!.Validate();
        zombie.armourStats.Setup(0.1f, maxRemoval: 10);

        hero.AddLife(1f, HealthComponent.AddLifeSource.ToxicRoomRegen, null, false, false);
        Assert.Equal(0, zombie.armourStats.CurrentArmourRemoved);
        // Four heals against a limit of 3, so the last one must strip nothing.
        for (int heal = 0; heal < 4; heal++)
            hero.AddLife(1f, HealthComponent.AddLifeSource.Powerup, null, false, false);
        Assert.Equal(3, zombie.armourStats.CurrentArmourRemoved);

        // Loading a room resets the count but not the armour already lost, so one more heal makes
        // 3 + 1 = 4.
        Room.onRoomLoaded.Dispatch(null!);
        hero.AddLife(1f, HealthComponent.AddLifeSource.Powerup, null, false, false);
        Assert.Equal(4, zombie.armourStats.CurrentArmourRemoved);
        Assert.Equal(0, hero.armourStats.CurrentArmourRemoved);
        stripper.Enabled = false;
    }
}
