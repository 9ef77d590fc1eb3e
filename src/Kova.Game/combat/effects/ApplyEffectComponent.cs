namespace com.quorvane.KOVA;

/// <summary>The status effects that its object deals.</summary>
public sealed class ApplyEffectComponent : Behaviour
{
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

    public EffectType ApplyType => _effectType;
    public FireDamageConfig FireEffectConfig => _fireEffectConfig;
    public FreezeConfig FreezeEffectConfig => _freezeEffectConfig;
    public RadiationConfig RadiationEffectConfig => _radiationEffectConfig;
    public StunConfig StunEffectConfig => _stunEffectConfig;
    public TarConfig TarEffectConfig => _tarEffectConfig;
}
