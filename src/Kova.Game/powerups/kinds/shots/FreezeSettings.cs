/*
 * Turns a powerup level into the duration and movement scale of a freeze.
 */
namespace com.quorvane.KOVA;

/// <summary>How a powerup level slows what it freezes.</summary>
public sealed class FreezeSettings
{
    public float baseDuration = 1f; // seconds
    public float perLevelDurationIncrease = 0.1f;
    public float baseSpeedReduce = 0.5f;
    public float perLevelSpeedReduce = 0.1f;

    /// <summary>
    /// Level counts from 1, so level 3 lasts 1 + 0.1 * 2 = 1.2 seconds. The 0.01 floor keeps the
    /// movement scale above zero.
    /// </summary>
    public FreezeEffect CreateEffect(int level) =>
        new()
        {
            duration = baseDuration + perLevelDurationIncrease * (level - 1),
            movementScale = MathF.Max(0.01f, 1f - baseSpeedReduce + perLevelSpeedReduce * (level - 1)),
        };
}
