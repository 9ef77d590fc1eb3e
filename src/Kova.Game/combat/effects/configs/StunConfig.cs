/*
 * Builds an active stun from two times; the health damage fields stay zero, so this stun schedules
 * no damage ticks.
 */
namespace com.quorvane.KOVA;

/// <summary>The tuning of a stun, in seconds.</summary>
public struct StunConfig()
{
    public float effectTime = 1f;
    public float cooldownTime = 1f;

    public readonly AttackerStunEffect GenerateEffect() =>
        new()
        {
            active = true,
            effectTime = effectTime,
            cooldownTime = cooldownTime,
            effectHashOverride = -1,
        };
}
