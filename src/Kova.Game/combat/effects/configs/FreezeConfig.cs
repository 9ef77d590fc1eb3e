/*
 * Packs the duration and movement scale into an active AttackerFreezeEffect; isLiquidNitrogen
 * stays false, so it acts as an ordinary freeze.
 */
namespace com.quorvane.KOVA;

/// <summary>The tuning of a freeze.</summary>
public struct FreezeConfig()
{
    public float duration = 2.5f; // seconds
    public float movementScale = 0.7f;

    public readonly AttackerFreezeEffect GenerateEffect() =>
        new()
        {
            active = true,
            effect = new() { duration = duration, movementScale = movementScale },
        };
}
