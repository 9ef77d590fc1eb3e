namespace com.quorvane.KOVA;

/// <summary>The explosion that a bullet carries.</summary>
public struct ExplosiveBulletEffect
{
    public bool active;
    public float damage;
    public int level;
    public GameObject? trigger;
    public EffectType effectType;
}
