namespace com.quorvane.KOVA;

/// <summary>The tuning of a burn. Times are seconds.</summary>
public struct FireDamageConfig()
{
    public float duration = 1.5f;
    public float percentDamagePerTick = 0.04f; // of the dealer's damage
    public float tickInterval = 0.2f;

    public float DefaultDamageValue { get; set; } // for a bullet that has none

    // TODO: arm dealers with fire.
    public void ApplyFireEffect(ref FireDamageEffect effect, float damage, GameObject? performer) { }

    public bool TryIgniteMelee(MeleeAttack melee) => false;

    public bool TryIgniteBullet(BulletsBehaviour bullet) => false;
}
