namespace com.quorvane.KOVA;

/// <summary>The tuning of tar, which slows attacks.</summary>
public struct TarConfig()
{
    public float duration = 3f; // seconds
    public float attackCooldownMultiplier = 2f;

    public readonly TarEffect GenerateEffect() =>
        new()
        {
            active = true,
            duration = duration,
            attackCooldownMultiplier = attackCooldownMultiplier,
        };
}
