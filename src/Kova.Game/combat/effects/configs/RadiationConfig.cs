/*
 * Builds the radiation a dealer carries, copying the tuning into the nested effect and keeping the
 * stacks added per hit beside it.
 */
namespace com.quorvane.KOVA;

/// <summary>The tuning of radiation.</summary>
public struct RadiationConfig()
{
    public int damageCap = 4;
    public int stackCap = 15;
    public float damageInterval = 0.3f; // seconds
    public int perAttackRadiationStack = 1;
    public bool useDamageCurve;
    public Curve damageMaxHealthCurve = new();

    /// <summary>
    /// The curve is handed over by reference, so dealers made from one config share it.
    /// </summary>
    public readonly AttackerRadiationEffect GenerateEffect(GameObject? performer) =>
        new()
        {
            active = true,
            perAttackRadiationStack = perAttackRadiationStack,
            effect = new()
            {
                damageInterval = damageInterval,
                damageCap = damageCap,
                stackCap = stackCap,
                damagePerformer = performer,
                useDamageCurve = useDamageCurve,
                damageMaxHealthCurve = damageMaxHealthCurve,
            },
        };
}
