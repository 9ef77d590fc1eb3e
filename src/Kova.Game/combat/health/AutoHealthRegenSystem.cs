/*
 * Steps through the registered regenerations every frame, drops those whose health component is
 * gone, and heals those that are due. IsDue only reads, while Heal records the time and the share
 * given, on which the next IsDue depends.
 */
namespace com.quorvane.KOVA;

/// <summary>Runs every regeneration.</summary>
public sealed class AutoHealthRegenSystem : Behaviour
{
    protected override void Update()
    {
        for (int index = HealthRegen.instances.Count - 1; index >= 0; index--)
        {
            var regen = HealthRegen.instances.list2[index];
            if (!regen.healthComponent.Exists())
                HealthRegen.instances.RemoveAtSwapBack(index);
            else if ((regen.regenOutsideOfGameplay || LootingTime.inGameplay) && IsDue(regen))
                Heal(regen);
        }
    }

    private static bool IsDue(HealthRegen regen)
    {
        var (settings, health) = (regen.settings, regen.healthComponent);
        // A limit of zero or less means no limit. It is tested before the heal, so the last one
        // may pass it: with limit 0.5 and heals of 0.2, three are given, 0.6 in all.
        float limit = settings.maximumHealthGeneratePercentage;
        return (limit <= 0f || regen.totalHealthPercentGenerated < limit)
            && !health.InDeath
            && health.HealthPercentage < settings.triggerAtHealthPercent
            && Time.Now - regen.lastTriggerTime >= settings.healIntervalSeconds;
    }

    private void Heal(HealthRegen regen)
    {
        var (settings, health) = (regen.settings, regen.healthComponent);
        // Set before the targeting check, so a heal withheld from a targeted character still uses
        // up the interval.
        regen.lastTriggerTime = Time.Now;
        if (settings.stopRegeneratingWhenTargeted && regen.targetableComponent.OrNull() is { IsBeingTargeted: true })
            return;

        health.AddLife(
            health.MaxHealthValue * settings.healPercentage,
            settings.source,
            GameObject,
            applyHealModifiers: true,
            show: true
        );
        regen.totalHealthPercentGenerated += settings.healPercentage;
    }
}
