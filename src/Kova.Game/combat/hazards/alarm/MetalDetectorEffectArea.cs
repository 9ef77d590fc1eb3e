/*
 * Puts one damage modifier on each enemy the area accepts and takes it off again. Apply and Undo
 * are the base class's hooks, and both find their target through Enemy. The entry is keyed by this
 * area's InstanceId, and the list remembers which collections hold one, so that OnDisable can
 * strip the enemies that never went through Undo.
 */
namespace com.quorvane.KOVA;

/// <summary>The hero's metal detector: enemies in its circle take a damage deduction, negative so they take more.</summary>
public sealed class MetalDetectorEffectArea : EnemyEffectArea
{
    [Authored]
    public float damageDeduction;

    private readonly List<ValueModifierCollection> _activeValueModifierCollections = [];

    protected override bool IsActive => damageDeduction != 0f;

    protected override bool Apply(Collider other)
    {
        if (Enemy(other) is not { } health)
            return false;
        var deductions = health.DamageDeductionModifierCollection;
        deductions.AddValueModify(
            StatsModifierMetaTag.None,
            InstanceId,
            ValueModifierCollection.ModifierIDType.ComponentID,
            damageDeduction,
            stackable: false
        );
        _activeValueModifierCollections.Add(deductions);
        return true;
    }

    protected override bool Undo(Collider other)
    {
        if (Enemy(other) is not { } health)
            return false;
        var deductions = health.DamageDeductionModifierCollection;
        _activeValueModifierCollections.Remove(deductions);
        // The ID and its type must be the pair given in Apply, since no amount is passed to tell
        // the entry by.
        deductions.RemoveValueModify(InstanceId, ValueModifierCollection.ModifierIDType.ComponentID);
        return true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var deductions in _activeValueModifierCollections)
            deductions.RemoveValueModify(InstanceId, ValueModifierCollection.ModifierIDType.ComponentID);
        _activeValueModifierCollections.Clear();
    }

    /// <summary>
    /// Both components must sit on the collider's own object, because parents are not searched.
    /// </summary>
    private static HealthComponent? Enemy(Collider other) =>
        other.TryGetComponent<HealthComponent>(out var health)
        && other.TryGetComponent<TeamComponent>(out var side)
        && side.team == Team.Enemy
            ? health
            : null;
}
