namespace com.quorvane.KOVA;

/// <summary>Puts status effects on whoever enters.</summary>
public sealed class ApplyEffectArea : Behaviour
{
    [Authored]
    internal TeamComponent _teamComponent = null!;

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

    // TODO: apply the effects.
}
