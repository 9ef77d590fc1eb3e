/*
 * Sets the number of lumps on the hero's junk ring at each pick, then gives each lump its damage,
 * owner and size. The damage and the critical-chance flag are copied at that moment, so later
 * changes reach the lumps only at the next pick, whereas ArmourRemovalOnHit is read at each hit.
 */
namespace com.quorvane.KOVA;

/// <summary>Lumps of junk circle the hero and hurt the enemies they strike; two more with each level.</summary>
public sealed class KineticJunk : BasePowerup
{
    [Authored]
    internal float _damageScale = 0.5f; // of the hero weapon's scaled damage

    [Authored]
    public float randomScaleMin = 1.3f;

    [Authored]
    public float randomScaleMax = 1.425f;

    /// <summary>
    /// Zero or less removes no armour.
    /// </summary>
    public int ArmourRemovalOnHit { get; set; }
    public bool CalculateCriticalChanceUsingAttackStats { get; set; }

    public override PowerupType PowerupType => PowerupType.KineticJunk;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.powerupBehaviour.OrNull()?.playerComponent.OrNull()?.kineticJunkChildOrbit is not { } ring)
            return;
        if (Level == 0)
            ring.Transform.LocalRotation = Quaternion.Identity;
        var weapon = player.shootingComponents.weapon;
        // A scaled damage of 20 with a coefficient of 1 and the default scale gives 10.
        float damage = weapon.ScaledDamage * weapon.PowerupAdjustCoefficient * _damageScale;
        // The shared generator is reseeded for each lump below, so its state is put back
        // afterwards to leave other random draws undisturbed.
        var outside = Rng.State;
        // Level 0 gives 2 lumps, level 1 gives 4 and level 2 gives 6.
        foreach (ChildOrbitItem item in ring.SetNumberOfChild(Level * 2 + 2))
        {
            if (item.GetComponent<DamageComponent>() is { } hurt)
            {
                (hurt.DamageValue, hurt.DamageProfileType) = (damage, DamageProfileType.BasePlayer);
                // A lump kept from an earlier pick may already have the listener; removing it
                // first stops armour from being taken twice per hit.
                hurt.onPerformDamage.RemoveListener(OnPerformDamage);
                hurt.onPerformDamage.AddListener(OnPerformDamage);
            }
            if (item.GetComponent<OwnerComponent>() is { } owner)
            {
                (owner.UseTriggerAsAttackPerformer, owner.Trigger) = (true, player.gameObject);
                owner.CalculateCriticalChanceUsingAttackStats = CalculateCriticalChanceUsingAttackStats;
                owner.AttackStats = player.attack.Stats;
            }
            // Each lump draws its size from its own seed, so that it keeps it from pick to pick.
            Rng.Seed(item.GameObject.InstanceId);
            item.Transform.LocalScale = new(Rng.Range(randomScaleMin, randomScaleMax));
        }
        Rng.State = outside;
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        ShotListeners.DescribeWithCount(definition, 2, 2);

    public void OnPerformDamage(HealthComponent target)
    {
        if (ArmourRemovalOnHit > 0)
            target.armourStats.TryRemoveArmour(ArmourRemovalOnHit, bypassFirstRemoval: false);
    }
}
