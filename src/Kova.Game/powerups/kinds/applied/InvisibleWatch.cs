/*
 * Works out how long the hero stays untargetable and how often that comes round, and hands both to
 * the InvisibleWatchBehaviour on the player's object, which must be there for the pick to have an
 * effect. Both values are computed afresh from Level, so repeated calls do not pile up.
 */
namespace com.quorvane.KOVA;

/// <summary>Every so often in a fight the hero cannot be targeted for a while; longer, and more often, with each level.</summary>
public sealed class InvisibleWatch : BasePowerup
{
    [Authored]
    internal float _ignoreTargetingTimeBase = 2f; // seconds

    [Authored]
    internal float _ignoreTargetingTimePerLevelIncrease = 1f;

    [Authored]
    internal float _triggerTimeElapsBase = 10f; // seconds

    /// <summary>
    /// Negative because it is added to the base: level 3 waits 10 - 3 = 7 seconds.
    /// </summary>
    [Authored]
    internal float _triggerTimeElapsPerLevelReduce = -1f;

    [Authored]
    internal float _triggerTimeMin = 1f;

    public override PowerupType PowerupType => PowerupType.InvisibleWatch;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.gameObject.GetComponent<InvisibleWatchBehaviour>() is not { } watch)
            return;
        watch.InvisibilityDuration = _ignoreTargetingTimeBase + _ignoreTargetingTimePerLevelIncrease * Level;
        // With the defaults the floor is reached at level 9 (10 - 9 = 1); without it level 12
        // would give -2.
        watch.TriggerInterval = MathF.Max(
            _triggerTimeMin,
            _triggerTimeElapsBase + _triggerTimeElapsPerLevelReduce * Level
        );
    }

    /// <summary>
    /// The level-up text receives only the gain in duration, not the shorter wait.
    /// </summary>
    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        string seconds = _ignoreTargetingTimeBase.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
        string every = _triggerTimeElapsBase.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
        string more = _ignoreTargetingTimePerLevelIncrease.ToString(
            "0.#",
            System.Globalization.CultureInfo.InvariantCulture
        );
        definition.baseDescription = new(definition.baseDescription.value, seconds, every);
        definition.levelUpDescription = new(definition.levelUpDescription.value, more);
        return true;
    }
}
