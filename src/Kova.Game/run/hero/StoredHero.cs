/*
 * Moves the hero's progress between the live components and the save data of a paused run. Store
 * reads health, level, counters and powerup state into plain fields, and Restore writes them back,
 * with helpers for health and level. Most values are assigned directly, but the attack and reload
 * counts are replayed through the weapon so that their effects build up again. Both methods need a
 * PlayerComponents that has already gathered its hero, and a field added to one needs its
 * counterpart in the other.
 */
namespace com.quorvane.KOVA;

/// <summary>Copies the hero into the stored run, and back.</summary>
internal static class StoredHero
{
    public static void Store(PauseStateSaveData stored, PlayerComponents hero)
    {
        HealthComponent health = hero.health;
        stored.healthValue = health.HealthValue;
        stored.maxHealthValueScale = health.MaxHealthValueScale;
        // Zero stands for no barrier: RestoreHealth switches the barrier on only for a value above
        // zero, so an active but empty one comes back inactive.
        stored.healthBarrierValue = health.barrier.active ? health.barrier.value : 0f;
        stored.numLives = hero.playerComponent.reviveSettings.numberOfLives;
        health.armourStats.GetValuesForSave(
            out stored.armourAdded,
            out stored.armourRemoved,
            out stored.firstArmourRemoved
        );
        stored.totalHits = health.hitStats.totalHits;

        stored.playerLevel = hero.level.Level;
        stored.experience = hero.level.Experience;
        stored.experienceConsumed = hero.level.ExperienceConsumed;
        stored.attackCount = hero.attackStatsComponents.weapon.AttackCount;
        stored.reloadCount = hero.attackStatsComponents.weapon.ReloadCount;
        stored.machineKills = hero.killStats.machineKills;
        stored.zombieKills = hero.killStats.zombieKills;

        PowerupBehaviourComponent effects = hero.powerupBehaviour;
        // A hero without this behaviour stores 0, and Restore then skips the call if it is still
        // absent.
        stored.bonetoothCount = hero.gameObject.GetComponent<BonetoothBehaviour>()?.ToothCount ?? 0;
        stored.reaperLevel = effects.grimReaper.level;
        stored.krakenEyeStackAmount = effects.krakenEye.stackCount;
        stored.krakenEyeLevel = effects.krakenEye.level;
        stored.gunPartHealed = effects.playerComponent?.gunPartHealed ?? 0f;
    }

    public static void Restore(PauseStateSaveData stored, PlayerComponents hero, DamageSystem damageSystem)
    {
        RestoreHealth(stored, hero.health);
        hero.playerComponent.reviveSettings.numberOfLives = stored.numLives;
        RestoreLevel(stored, hero.level);

        // Counted up one at a time, because perks grow with each.
        AttackStatsComponent weapon = hero.attackStatsComponents.weapon;
        // The loops add to the counts the weapon already has, so they reach the stored totals only
        // if those start at zero. The flag marks these attacks as replayed and not fired.
        for (int i = 0; i < stored.attackCount; i++)
            weapon.IncrementAttackCount(loadingFromUnpause: true);
        for (int i = 0; i < stored.reloadCount; i++)
            weapon.IncrementReloadCount(damageSystem);

        hero.killStats.machineKills = stored.machineKills;
        hero.killStats.zombieKills = stored.zombieKills;
        hero.powerupBehaviour.playerComponent?.gunPartHealed = stored.gunPartHealed;
        hero.gameObject.GetComponent<BonetoothBehaviour>()?.RestoreFromPause(stored.bonetoothCount);
        // The reaper and kraken eye values go back in one call to this behaviour, although Store
        // read them from the powerup component.
        hero.gameObject.GetComponent<GrimReaperBehaviour>()
            ?.RestoreLevelFromPause(stored.reaperLevel, stored.krakenEyeLevel, stored.krakenEyeStackAmount);
    }

    private static void RestoreHealth(PauseStateSaveData stored, HealthComponent health)
    {
        // A stored scale of zero or less is ignored, and the health component keeps the scale it
        // has.
        if (stored.maxHealthValueScale > 0f)
            health.MaxHealthValueScale = stored.maxHealthValueScale;
        health.HealthValue = stored.healthValue;
        health.barrier.active = stored.healthBarrierValue > 0f;
        // Last frame's value is set along with the current one, so that loading does not look like
        // a gain or loss of barrier between two frames.
        health.barrier.value = health.barrier.valueLastFrame = MathF.Max(stored.healthBarrierValue, 0f);
        health.barrier.totalValueLossInCurrentRoom = 0f;
        health.armourStats.RestoreFromSave(stored.armourAdded, stored.armourRemoved, stored.firstArmourRemoved);
        health.hitStats.totalHits = stored.totalHits;
    }

    private static void RestoreLevel(PauseStateSaveData stored, LevelComponent level)
    {
        level.Level = stored.playerLevel;
        level.Experience = stored.experience;
        level.ExperienceConsumed = stored.experienceConsumed;
        // The threshold is not stored but worked out from the level, so Level must be assigned
        // first.
        level.ExperienceNextLevel = level.GetExperienceNeededForLevel(level.Level);
    }
}
