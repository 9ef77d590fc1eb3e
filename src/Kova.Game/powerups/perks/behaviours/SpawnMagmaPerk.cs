/*
 * Keeps one shot at a time planned for a burning enemy. On each update of the run it looks for a
 * next attack time of zero, has RoomShot pick the place, and then sets the time of the shot on the
 * room's clock.
 */
namespace com.quorvane.KOVA;

/// <summary>While its enemy burns, it spits gobs of magma at random places of the room, a moment apart.</summary>
public sealed class SpawnMagmaPerk : Behaviour, IValidatedComponent
{
    [Authored]
    internal PowerupBehaviourComponent? _powerupBehaviour;

    [Authored]
    internal AttackStatsComponent _attackStats = null!;

    [Authored]
    internal ShootingComponent _shooting = null!;

    [Authored]
    internal Rangef _shotIntervalRange = new(0.5f, 2f); // seconds

    public void Validate() => _powerupBehaviour ??= GetComponentInParent<PowerupBehaviourComponent>();

    protected override void OnEnable() => SkillLooting.onSkillLootingUpdate.AddListener(OnUpdate);

    protected override void OnDisable() => SkillLooting.onSkillLootingUpdate.RemoveListener(OnUpdate);

    private void OnUpdate(SkillLooting skillLooting)
    {
        bool burning = _powerupBehaviour is { InFireEffect: true } or { InNeonFireEffect: true };
        // Any time other than zero means that a shot is already planned, and neither its aim nor
        // its time is touched. A shot planned while burning is not called off here when the fire
        // goes out.
        if (!burning || _attackStats.manualAttackState.nextAttackTime != 0f)
            return;
        RoomShot.AimAtRandomPlace(skillLooting, _shooting);
        _attackStats.manualAttackState.nextAttackTime =
            LootingTime.timeSinceRoomStart + _shotIntervalRange.GetRandomValue();
    }
}
