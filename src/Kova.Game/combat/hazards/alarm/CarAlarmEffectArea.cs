/*
 * Supplies the enemy test and the two changes that EnemyEffectArea asks for as colliders enter and
 * leave. Apply sets a movement speed modifier and an attack cooldown factor in the car alarm's own
 * slots, and Undo takes both back. An amount of 0 switches its half off, and with both at 0 the
 * base class ignores whatever enters or leaves.
 */
namespace com.quorvane.KOVA;

/// <summary>The enraging area of a car alarm: enemies inside move and attack faster.</summary>
public sealed class CarAlarmEffectArea : EnemyEffectArea
{
    /// <summary>
    /// A negative amount speeds enemies up: -0.3 gives a factor of 1.3.
    /// </summary>
    [Authored]
    public float speedReduction; // the speed factor is 1 - this

    [Authored]
    public float attackCooldownReduction; // the cooldown factor

    protected override bool IsActive => speedReduction != 0f || attackCooldownReduction != 0f;

    protected override bool Apply(Collider other)
    {
        if (Enemy(other) is not { } enemy)
            return false;
        if (speedReduction != 0f)
            enemy.MovementSpeedModifierCollection.AddValueModify(
                StatsModifierMetaTag.CarAlarmRage,
                (int)MovementSpeedModifierID.CarAlarm,
                ValueModifierCollection.ModifierIDType.Unique,
                1f - speedReduction,
                stackable: false
            );
        bool attacks = attackCooldownReduction != 0f && enemy.AttackComponent is { } attack;
        if (attacks)
            enemy.AttackComponent!.Stats.cooldownModifiers.carAlarm = attackCooldownReduction;
        return attacks || speedReduction != 0f;
    }

    /// <summary>
    /// The amounts are tested again here, so they must not become 0 while enemies are inside. A
    /// cooldown factor of 1 changes nothing.
    /// </summary>
    protected override bool Undo(Collider other)
    {
        if (Enemy(other) is not { } enemy)
            return false;
        if (speedReduction != 0f)
            enemy.MovementSpeedModifierCollection.RemoveValueModify(MovementSpeedModifierID.CarAlarm);
        bool attacks = attackCooldownReduction != 0f && enemy.AttackComponent is not null;
        if (attacks)
            enemy.AttackComponent!.Stats.cooldownModifiers.carAlarm = 1f;
        return attacks || speedReduction != 0f;
    }

    private static PowerupBehaviourComponent? Enemy(Collider other) =>
        other.TryGetComponent<PowerupBehaviourComponent>(out var behaviour)
        && behaviour.EntityComponent.OrNull()?.GetGameplayComponent<TargetableComponent>() is { Team: Team.Enemy }
            ? behaviour
            : null;
}
