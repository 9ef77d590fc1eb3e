namespace com.quorvane.KOVA;

/// <summary>The tuning of a stun that grows with a level, in seconds.</summary>
public struct StunEffectSettings()
{
    public float baseTime = 1.5f;
    public float timePerLevel = 0.5f;
    public float cooldownTime = 2f;
    public int effectHashOverride = -1;

    public readonly AttackerStunEffect CreateStunEffect(int level) =>
        new()
        {
            active = true,
            effectTime = baseTime + timePerLevel * level,
            cooldownTime = cooldownTime,
            effectHashOverride = effectHashOverride,
        };
}
