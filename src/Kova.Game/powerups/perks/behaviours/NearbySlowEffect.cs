/*
 * An enemy that enters gets a speed modifier under this component's InstanceId, and loses it on
 * leaving. The list remembers whose modifiers are in place, so that OnDisable can remove them from
 * enemies still inside.
 */
namespace com.quorvane.KOVA;

/// <summary>Enemies inside the area around the hero move slower.</summary>
public sealed class NearbySlowEffect : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>
    /// The share of speed taken away; at 0 both trigger callbacks do nothing.
    /// </summary>
    [Authored]
    public float speedReduction = 0.3f;

    private readonly List<ValueModifierCollection> _activeValueModifierCollections = [];

    public void OnTriggerEnter(Collider other)
    {
        if (speedReduction == 0f || EnemyIn(other) is not { } enemy)
            return;
        var speed = enemy.MovementSpeedModifierCollection;
        // An enemy may enter with several colliders, yet its collection is listed once.
        if (!_activeValueModifierCollections.Contains(speed))
            _activeValueModifierCollections.Add(speed);
        // The value is the share that remains, 0.7 for a reduction of 0.3.
        speed.AddValueModify(
            StatsModifierMetaTag.None,
            InstanceId,
            ValueModifierCollection.ModifierIDType.ComponentID,
            1f - speedReduction,
            stackable: false
        );
    }

    public void OnTriggerExit(Collider other)
    {
        if (speedReduction == 0f || EnemyIn(other) is not { } enemy)
            return;
        var speed = enemy.MovementSpeedModifierCollection;
        _activeValueModifierCollections.Remove(speed);
        speed.RemoveValueModify(InstanceId, ValueModifierCollection.ModifierIDType.ComponentID);
    }

    protected override void OnDisable()
    {
        // Removal needs the same ID and ID type as the adding call, or it would miss the modifier.
        foreach (var speed in _activeValueModifierCollections)
            speed.RemoveValueModify(InstanceId, ValueModifierCollection.ModifierIDType.ComponentID);
        _activeValueModifierCollections.Clear();
    }

    /// <summary>
    /// Yields null unless the collider belongs to something with a living targetable on the enemy
    /// team.
    /// </summary>
    private static PowerupBehaviourComponent? EnemyIn(Collider other) =>
        other.GetComponentInParent<PowerupBehaviourComponent>() is { } effects
        && effects.TargetableComponent.Exists()
        && effects.TargetableComponent.Team == Team.Enemy
            ? effects
            : null;
}
