/*
 * Raises the damage of the chosen shooters, then writes the parasite's bite and slowness into the
 * hero's PowerupBehaviourComponent. Strengths are recomputed from Level at each pick, while the
 * time of a bite already pending is kept.
 */
namespace com.quorvane.KOVA;

/// <summary>More damage, from a parasite that slows and nibbles its host.</summary>
public sealed class DermodaWorm : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.DEFAULT_TYPES;

    [Authored]
    internal float _damagePercentageIncreasePerlevel = 0.1f;

    [Authored]
    internal float _infectedDamageHealthPercentagePerlevel = 0.005f;

    [Authored]
    internal float _infectedMovementSpeedPercetageChangePerLevel = -0.1f;

    [Authored]
    internal float _infectedDamageElaps = 1f; // seconds between bites

    [Authored]
    internal bool _infectedCanKillOwner;

    public override PowerupType PowerupType => PowerupType.DermodaWorm;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        using var scope = new PlayerShootingComponents.ComponentScope(
            player.shootingComponents,
            _affectedShootingComponents
        );
        foreach (ShootingComponent shooter in scope.ShootingComponents)
            shooter.damageScaleMods.addDermodaWorm = _damagePercentageIncreasePerlevel * (Level + 1);
        Infect(player.powerupBehaviour);
    }

    private void Infect(PowerupBehaviourComponent host)
    {
        // The ref makes the writes below land in the host's own field and not in a local copy.
        ref DermodaWormPowerupEffect worm = ref host.dermodaWorm;
        float nextBite = Time.Now + _infectedDamageElaps;
        if (!host.InDermodaWormEffect)
        {
            host.SetDermodaWormActive(true);
            // A new infection needs a fresh time first, or the minimum below could pick an old,
            // earlier one.
            worm.damageTime = nextBite;
        }
        worm.damageInterval = _infectedDamageElaps;
        worm.damageHealthPercentage = _infectedDamageHealthPercentagePerlevel * (Level + 1);
        // A further pick cannot put off a pending bite: at time 10, one due at 10.4 stays there
        // and does not move to 11.
        worm.damageTime = MathF.Min(nextBite, worm.damageTime);
        // Level 0 leaves 0.9 of the speed and Level 2 leaves 0.7. The floor keeps the host moving
        // from Level 9 on.
        worm.movementSpeedPercentageChange = MathF.Max(
            0.01f,
            1f + _infectedMovementSpeedPercetageChangePerLevel * (Level + 1)
        );
        worm.canKillOwner = _infectedCanKillOwner;
    }
}
