/*
 * Lists opponents as they enter and drops them when they leave or vanish, or when the area is
 * disabled. Once per _tickRate, Update goes through the list and sends fire to Ignite and other
 * effects to Afflict. Ticks follow the room's clock, while the effects are started with Time.Now.
 */
namespace com.quorvane.KOVA;

/// <summary>Keeps putting a status effect on whoever is inside.</summary>
public sealed class ApplyEffectAreaContinuous : EffectZone, ITriggerEnter, ITriggerExit
{
    [Authored]
    internal DamageComponent? _damageComponent; // what a burn is a share of

    [Authored]
    internal float _tickRate = 1f; // seconds

    private readonly List<PowerupBehaviourComponent> _entitiesInZoneList = [];
    private float _lastTickTime; // since the room started

    public void OnTriggerEnter(Collider other)
    {
        if (OpponentOf(other) is { } receiver)
            _entitiesInZoneList.Add(receiver);
    }

    public void OnTriggerExit(Collider other)
    {
        // No team check here, so that someone who changed sides inside is still removed.
        if (other.TryGetComponent<PowerupBehaviourComponent>(out var receiver))
            _entitiesInZoneList.Remove(receiver);
    }

    protected override void OnDisable() => _entitiesInZoneList.Clear();

    protected override void Update()
    {
        _entitiesInZoneList.RemoveAll(static receiver => !receiver.Exists() || !receiver.EntityComponent.Exists());

        // The clock starts again in each room, which a pooled area outlives.
        float now = LootingTime.timeSinceRoomStart;
        // With a last tick at 90 and a new room at 2, the area would otherwise idle until 90 had
        // passed again.
        if (now < _lastTickTime)
            _lastTickTime = 0f;
        if (_entitiesInZoneList.Count == 0 || now < _lastTickTime + _tickRate)
            return;

        // Left alone while the area is empty, so someone entering after a long gap is affected at
        // the next Update.
        _lastTickTime = now;
        for (int index = 0; index < _entitiesInZoneList.Count; index++)
        {
            if (_effectType == EffectType.FireEffect)
                Ignite(_entitiesInZoneList[index]);
            else
                Afflict(_entitiesInZoneList[index]);
        }
    }

    private void Ignite(PowerupBehaviourComponent receiver)
    {
        var fire = new FireDamageEffect();
        _fireEffectConfig.ApplyFireEffect(ref fire, _damageComponent.OrNull()?.DamageValue ?? 0f, GameObject);
        fire.Apply(receiver, Time.Now, isCritical: false);
    }
}
