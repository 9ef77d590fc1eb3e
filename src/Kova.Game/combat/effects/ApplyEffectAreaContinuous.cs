namespace com.quorvane.KOVA;

/// <summary>Keeps putting status effects on whoever is inside.</summary>
public sealed class ApplyEffectAreaContinuous : Behaviour
{
    [Authored]
    internal TeamComponent _teamComponent = null!;

    [Authored]
    internal DamageComponent? _damageComponent;

    [Authored]
    internal float _tickRate = 1f; // seconds

    [Authored]
    internal EffectType _effectType = EffectType.FireEffect;

    [Authored]
    internal FireDamageConfig _fireEffectConfig = new();

    [Authored]
    internal FreezeConfig _freezeEffectConfig = new();

    [Authored]
    internal RadiationConfig _radiationEffectConfig = new();

    [Authored]
    internal StunConfig _stunEffectConfig = new();

    [Authored]
    internal TarConfig _tarEffectConfig = new();
    internal float _lastTickTime;
    internal readonly List<PowerupBehaviourComponent> _entitiesInZoneList = [];

    // TODO: apply the effects at each tick.
}
