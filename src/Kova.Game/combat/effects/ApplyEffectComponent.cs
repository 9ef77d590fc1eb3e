/*
 * Writes the configured effect into the MeleeAttack and the BulletsBehaviour on the same object
 * whenever it is enabled. Fire goes through the config's own ignite methods, while Arm handles
 * freeze, radiation and stun. A later change of _effectType reaches the attack only at the next
 * enabling.
 */
namespace com.quorvane.KOVA;

/// <summary>Arms the melee attack or the bullet on its object with a status effect.</summary>
public sealed class ApplyEffectComponent : EffectSource
{
    public EffectType ApplyType => _effectType;
    /// <summary>
    /// Returned by ref, so that callers can edit this component's own config in place.
    /// </summary>
    public ref FireDamageConfig FireEffectConfig => ref _fireEffectConfig;
    public FreezeConfig FreezeEffectConfig => _freezeEffectConfig;
    public RadiationConfig RadiationEffectConfig => _radiationEffectConfig;
    public StunConfig StunEffectConfig => _stunEffectConfig;
    public TarConfig TarEffectConfig => _tarEffectConfig;

    protected override void OnEnable()
    {
        bool burns = _effectType == EffectType.FireEffect;
        if (TryGetComponent<MeleeAttack>(out var melee))
        {
            if (burns)
                _fireEffectConfig.TryIgniteMelee(melee);
            Arm(ref melee.freezeEffect, ref melee.radiationEffect, ref melee.stunEffect);
        }
        if (TryGetComponent<BulletsBehaviour>(out var bullet))
        {
            if (burns)
                _fireEffectConfig.TryIgniteBullet(bullet);
            Arm(ref bullet.freezeEffect, ref bullet.radiationEffect, ref bullet.stunEffect);
        }
    }

    /// <summary>
    /// Takes the fields by ref so that the effect lands in the attack itself; those of the other
    /// kinds stay as they were.
    /// </summary>
    private void Arm(
        ref AttackerFreezeEffect freeze,
        ref AttackerRadiationEffect radiation,
        ref AttackerStunEffect stun
    )
    {
        if (_effectType == EffectType.FreezeEffect)
            freeze = _freezeEffectConfig.GenerateEffect();
        else if (_effectType == EffectType.RadiationEffect)
            radiation = _radiationEffectConfig.GenerateEffect(GameObject);
        else if (_effectType == EffectType.StunEffect)
            stun = _stunEffectConfig.GenerateEffect();
    }
}
