/*
 * Turns contact between a dealer and a receiver into damage. ProcessCollisionDamage either strikes
 * at once through ProcessMeleeDamage or, for damage over time, adds a container to
 * _damageOverTimeContainers. Update ticks those that are due until ProcessCollisionDamageExit
 * removes them, so each start needs a matching exit. Removed containers wait in _spareContainers
 * for reuse.
 */
namespace com.quorvane.KOVA;

public sealed partial class DamageSystem
{
    private readonly Stack<DamageOverTimeContainer> _spareContainers = new(64);

    /// <summary>Hits once, or starts the ticks that last as long as the contact.</summary>
    public DamageResult ProcessCollisionDamage(
        GameObject receiver,
        GameObject attacker,
        TeamComponent? teamComponentReceiver,
        TeamComponent? teamComponentAttacker
    )
    {
        if (
            !MaskConsts.Damager.Contains(attacker.Layer)
            || !attacker.TryGetComponent<DamageComponent>(out var dealer)
            || !receiver.TryGetComponent<HealthComponent>(out var health)
        )
            return DamageResult.noDamage;

        // Must precede the strike, because it changes the DamageValue from which the blow takes
        // its base.
        DampByDistance(dealer, health);
        var dealing = new AttackerComponents
        {
            gameObject = attacker,
            damageComponent = dealer,
            teamComponent = teamComponentAttacker,
        };
        var receiving = new ReceiverComponents
        {
            gameObject = receiver,
            healthComponent = health,
            teamComponent = teamComponentReceiver,
        };
        if (!dealer.IsDamageOverTime)
            return ProcessMeleeDamage(dealing, receiving, attacker.Transform.Position, ignoreSameframeCheck: false);

        // A spare still holds its last contact, so its fields are all set again. A last time of 0
        // lets the first tick come early: at stage time 12 with an interval of 0.5, the next
        // Update deals it.
        var contact = _spareContainers.TryPop(out var spare) ? spare : new();
        (contact.attacker, contact.receiver) = (dealing, receiving);
        (contact.lastDamageTime, contact.damageOverTimeSource) = (0f, dealer.DamageOverTimeSource);
        _damageOverTimeContainers.Add(contact);
        return DamageResult.noDamage;
    }

    /// <summary>Ends this pair's ticks, and sweeps up those of the dead and the gone.</summary>
    public void ProcessCollisionDamageExit(GameObject receiver, GameObject attacker)
    {
        bool found = false;
        // Runs backwards because a removal moves the last entry into the gap, and that entry has
        // by then been checked.
        for (int index = _damageOverTimeContainers.Count - 1; index >= 0; index--)
        {
            var contact = _damageOverTimeContainers[index];
            // Ends one matching contact per call, so a pair that was entered twice needs two
            // exits.
            bool isPair = !found && contact.receiver.gameObject == receiver && contact.attacker.gameObject == attacker;
            found |= isPair;
            if (!isPair && contact.IsValid)
                continue;
            _damageOverTimeContainers.RemoveAtSwapBack(index);
            _spareContainers.Push(contact);
        }
    }

    public void OnDestroyCurrentRoom() => _damageOverTimeContainers.Clear();

    protected override void Update()
    {
        float now = LootingTime.timeSinceStageStart;

        // A tick may end contacts, and so shorten the list.
        for (int index = 0; index < _damageOverTimeContainers.Count; index++)
        {
            var contact = _damageOverTimeContainers[index];
            if (
                contact.IsValid
                && now - contact.lastDamageTime > contact.attacker.damageComponent.DamageOverTimeInterval
            )
                Tick(contact, now);
        }
    }

    private void Tick(DamageOverTimeContainer contact, float now)
    {
        var health = contact.receiver.healthComponent;
        contact.lastDamageTime = now;
        // Two dealers of the same known source on one receiver give one tick per interval: the
        // first to come due resets the clock of both. Unknown dealers each keep their own clock.
        if (contact.damageOverTimeSource != DamageOverTimeSource.Unknown)
        {
            // Finishes before the blow is dealt, because the blow may change this list and a
            // foreach does not survive that.
            foreach (var other in _damageOverTimeContainers)
                if (
                    other.damageOverTimeSource == contact.damageOverTimeSource
                    && other.receiver.healthComponent == health
                )
                    other.lastDamageTime = now;
        }

        var spot = health.DamageOverTimeAttackPositionTransform.OrNull() ?? health.Transform;
        // The interval already sets the pace, so the repeat guard is not needed here.
        ProcessMeleeDamage(contact.attacker, contact.receiver, spot.Position, ignoreSameframeCheck: true);
    }

    // A weapon that has no curve of its own loses nothing with distance.
    private void DampByDistance(DamageComponent dealer, HealthComponent receiver)
    {
        if (
            dealer is not { HasDistanceDamping: true, DistanceDampingCurve: { Keys.Count: > 0 } damping }
            || !dealer.TryGetComponent<ProjectileMovementComponent>(out var flight)
        )
            return;

        float factor = damping.Evaluate(flight.DistanceTravelled);
        if (TryGetDamageProfile(dealer.DamageProfileType, out var profile))
        {
            // The profile's curves add to the factor instead of multiplying it: 0.6 from the
            // weapon, 0.1 for distance and 0.2 for health make 0.9, and a DamageValue of 50
            // becomes 45.
            factor += profile.BonusDamageFalloff?.Evaluate(flight.DistanceTravelled) ?? 0f;
            factor += profile.EnemyHealthToBonusDamageCurve?.Evaluate(receiver.HealthPercentage) ?? 0f;
        }
        dealer.DamageValue *= factor;
    }
}
