/*
 * Gives trigger areas their two shared steps. OpponentOf decides whether a collider belongs to
 * someone to affect, and Afflict builds the configured effect and applies it. Subclasses call the
 * first on entry and pass its result to the second, at once or at each tick.
 */
namespace com.quorvane.KOVA;

/// <summary>A trigger that puts its effect on characters of other teams.</summary>
public abstract class EffectZone : EffectSource
{
    [Authored]
    internal TeamComponent _teamComponent = null!;

    protected PowerupBehaviourComponent? OpponentOf(Collider other) =>
        other.TryGetComponent<PowerupBehaviourComponent>(out var receiver)
        && receiver.EntityComponent.OrNull()?.GetGameplayComponent<TargetableComponent>() is { } target
        && target.Team != _teamComponent.team
            ? receiver
            : null;

    /// <summary>The effects that need no damage to start from.</summary>
    protected void Afflict(PowerupBehaviourComponent receiver)
    {
        // Compares for equality, so a combined mask applies nothing; fire is left out too, as it
        // starts from a damage value.
        if (_effectType == EffectType.StunEffect)
            _stunEffectConfig.GenerateEffect().Apply(receiver, Time.Now, _effectType, ignoreImmunity: false);
        else if (_effectType == EffectType.RadiationEffect)
            _radiationEffectConfig.GenerateEffect(GameObject).Apply(receiver, Time.Now);
        else if (_effectType == EffectType.FreezeEffect)
            _freezeEffectConfig.GenerateEffect().Apply(receiver, Time.Now);
    }
}
