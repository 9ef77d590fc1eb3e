/*
 * Listens to the hero's health component and, for each heal within the room's allowance, tries to
 * take one armour from each enemy whose health is enabled. The count is kept here and starts over
 * when a room loads.
 */
namespace com.quorvane.KOVA;

/// <summary>Each time the hero heals, every enemy loses one armour, a few times a room.</summary>
public sealed class RemoveEnemyArmourOnHeal : Behaviour
{
    [Authored]
    internal HealthComponent _healthComponent = null!;

    public int maxRemovePerRoom = 3;

    private int _armourRemovedThisRoom;

    protected override void OnEnable()
    {
        _healthComponent.onAddHealth.AddListener(OnHeal);
        Room.onRoomLoaded.AddListener(OnRoomLoaded);
    }

    protected override void OnDisable()
    {
        _healthComponent.onAddHealth.RemoveListener(OnHeal);
        Room.onRoomLoaded.RemoveListener(OnRoomLoaded);
    }

    private void OnHeal(HealthComponent.AddLifeSource source, float amount)
    {
        if (source == HealthComponent.AddLifeSource.ToxicRoomRegen || _armourRemovedThisRoom >= maxRemovePerRoom)
            return;
        // The heal is counted before the loop, whatever it takes: with a limit of 3, the fourth
        // heal does nothing, even if no enemy had armour to lose.
        _armourRemovedThisRoom++;
        foreach (var enemy in LootingEnemy.instances)
        {
            if (enemy.healthComponent is { Enabled: true } health && health != _healthComponent)
                health.armourStats.TryRemoveArmour(1, bypassFirstRemoval: false);
        }
    }

    private void OnRoomLoaded(Room room) => _armourRemovedThisRoom = 0;
}
