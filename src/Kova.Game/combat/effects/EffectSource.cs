namespace com.quorvane.KOVA;

/// <summary>Something that deals a status effect, with the tuning of each kind.</summary>
public abstract class EffectSource : Behaviour
{
    [Authored, IgnoreFlags(typeof(EffectType))]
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
}
